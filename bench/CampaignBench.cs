/*
 * Run plays one of two parts, chosen by the shape of its options. With nothing or a positive count
 * it is the parent: it has each trial played for seeds 1 up to that count, hands the attempts to a
 * CampaignReport and turns the verdict into the exit code. With a trial's name and a seed it is
 * the child, and writes one JSON object a line for PlayInChild to read back.
 */
using System.Diagnostics;
using System.Text.Json;
using Tests.Campaign;

namespace Bench;

/// <summary>
/// Lets the scripted player play the campaign over several seeds and prints how each world went. The game's state is process-wide,
/// so every seed is played by a child process, which prints its attempts as JSON lines.
/// </summary>
internal static class CampaignBench
{
    private const int DefaultSeeds = 10;
    private const int SeedsAtOnce = 3;
    private const string Usage = "Usage: campaign [SEEDS] | campaign (full|unequipped|motionless) SEED";

    /// <summary>
    /// The keys are also written out in Usage and Report, so a trial must be renamed in all three.
    /// </summary>
    private static readonly Dictionary<string, Func<int, IEnumerable<Attempt>>> TrialsByName = new()
    {
        ["full"] = seed => Trials.Campaign(seed),
        ["unequipped"] = Trials.Unequipped,
        ["motionless"] = Trials.Motionless,
    };

    /// <returns>The exit code: 1 when a promise about the balance is broken.</returns>
    public static int Run(string[] options)
    {
        switch (options)
        {
            case []:
                return Report(DefaultSeeds);
            // A count of zero or less matches no case and ends at the usage text with exit code 2.
            case [var text] when int.TryParse(text, out var seeds) && seeds > 0:
                return Report(seeds);
            case [var name, var text] when TrialsByName.TryGetValue(name, out var trial) && int.TryParse(text, out var seed):
                foreach (var attempt in trial(seed))
                {
                    Console.WriteLine(JsonSerializer.Serialize(attempt));
                }

                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    private static int Report(int seeds)
    {
        var report = new CampaignReport(PlayAll("full", seeds), PlayAll("unequipped", seeds), PlayAll("motionless", seeds));
        report.Print();
        return report.HoldsEveryPromise ? 0 : 1;
    }

    private static Attempt[][] PlayAll(string trial, int seeds)
    {
        var runs = new Attempt[seeds][];
        // Each index fills its own slot, so no lock is needed and the runs stay in seed order,
        // with seed 1 at index 0.
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = SeedsAtOnce }, i => runs[i] = PlayInChild(trial, i + 1));
        return runs;
    }

    private static Attempt[] PlayInChild(string trial, int seed)
    {
        string[] arguments = [typeof(CampaignBench).Assembly.Location, "campaign", trial, $"{seed}"];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait, since a child that fills the pipe would
        // block and never exit.
        var lines = child.StandardOutput.ReadToEnd().Split('\n');
        child.WaitForExit();
        // Only lines that open with a brace are attempts, so other output is dropped. Standard
        // error is not redirected, so the child's own message is already on the console when this
        // throws.
        return child.ExitCode == 0
            ? [.. lines.Where(line => line.StartsWith('{')).Select(line => JsonSerializer.Deserialize<Attempt>(line)!)]
            : throw new InvalidOperationException($"'campaign {trial} {seed}' failed with the error above");
    }
}

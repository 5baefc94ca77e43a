using Platform;
using Tests;

namespace Bench;

/// <summary>The long runs that try to break the game. A case that fails is printed with its seed, and the others go on.</summary>
internal static class SoakBench
{
    private const int Sittings = 50;
    private const int FramesASitting = 20_000;
    private const int Installations = 20;
    private const int KillsAnInstallation = 10;
    private const int Rounds = 100;

    private static readonly SortedSet<string> Seen = [];

    private static bool hasFailed;

    public static int Run()
    {
        Cases("kills", KillsAnInstallation, Enumerable.Range(1, Installations), seed => Seen.UnionWith(KillRun.Run(seed, KillsAnInstallation, 3000)));
        Cases("random_frames", FramesASitting, Enumerable.Range(1, Sittings), seed => Seen.UnionWith(MonkeyRun.Run(seed, FramesASitting)));
        Cases("popups_reached", 1, MonkeyRun.Popups, popup => Assert.Contains(popup, Seen));
        DamageFiles();
        var outages = from service in Enum.GetValues<Service>() from fault in Enum.GetValues<Fault>().Skip(1) select (service, fault);
        Cases("outages", 1, outages.Index(), outage => OutageRun.Run(outage.Item.service, outage.Item.fault, outage.Index, frames: 2000));
        Cases("rounds", Rounds, [Rounds], PlayRounds);
        return hasFailed ? 1 : 0;
    }

    private static void DamageFiles()
    {
        using var run = new DamageRun();
        var cases = from file in run.Files from damage in Enum.GetValues<Damage>() from offline in new[] { false, true } select (file, damage, offline);
        Cases("damaged_files", 1, cases, one => run.Run(one.file, one.damage, one.offline));
    }

    private static void PlayRounds(int rounds)
    {
        foreach (var figure in RoundsRun.Run(cycle: 10, warmUpRounds: 20, rounds, rooms: 3))
        {
            Measure.Report($"soak_{figure.Name}_before", figure.Before);
            Measure.Report($"soak_{figure.Name}_after", figure.After);
        }
    }

    /// <param name="worth">What one case adds to the reported figure.</param>
    private static void Cases<T>(string name, int worth, IEnumerable<T> cases, Action<T> run)
    {
        var (passed, failed) = (0, 0);
        foreach (var one in cases)
        {
            try
            {
                run(one);
                passed += worth;
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{name} {one}: {error.Message}");
                failed++;
                hasFailed = true;
            }
        }

        Measure.Report($"soak_{name}", passed);
        Measure.Report($"soak_{name}_failures", failed);
    }
}

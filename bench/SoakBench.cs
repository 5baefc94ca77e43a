/*
 * Runs groups of long cases one after another through Cases, which catches what a case throws,
 * counts it, times the group and sets hasFailed, from which Run takes the exit code. The
 * in-process kill runs and the random runs hand the scenes they saw to Sit, which fills Seen and
 * Sittings. The popup check and the list of rarest popups read those two, so they must come after
 * both kinds of sitting.
 */
using Platform;
using Tests;

namespace Bench;

/// <summary>The long runs that try to break the game. A case that fails is printed with its seed, and the others go on.</summary>
internal static class SoakBench
{
    private const int RandomSittings = 50;
    private const int FramesASitting = 20_000;
    private const int Installations = 20;
    private const int KillsAnInstallation = 10;
    private const int ProcessInstallations = 2;
    private const int ProcessKillsAnInstallation = 12;
    private const int Rounds = 100;

    private static readonly SortedSet<string> Seen = [];

    /// <summary>How many sittings of random play, with kills or without, each scene was seen in.</summary>
    private static readonly Dictionary<string, int> Sittings = [];

    /// <summary>
    /// Set by any failing case and never cleared, so one failure in any group makes the exit code
    /// 1.
    /// </summary>
    private static bool hasFailed;

    public static int Run()
    {
        // The worth is the number of kills in a case, so 20 passing installations report 200.
        Cases("kills", KillsAnInstallation, Enumerable.Range(1, Installations), seed => Sit(KillRun.Run(seed, KillsAnInstallation, 3000)));
        Cases("process_kills", ProcessKillsAnInstallation, Enumerable.Range(1, ProcessInstallations), seed =>
            ProcessKillRun.Run(seed, ProcessKillsAnInstallation, longestLife: TimeSpan.FromSeconds(12)));
        Cases("random_frames", FramesASitting, Enumerable.Range(1, RandomSittings), seed => Sit(MonkeyRun.Run(seed, FramesASitting)));
        // Each popup is a case of its own, so every one that no sitting saw is named in the
        // errors.
        Cases("popups_reached", 1, MonkeyRun.Popups, popup => Assert.Contains(popup, Seen));
        // A popup that was never seen has no entry and counts as 0, which puts it first.
        var rarest = MonkeyRun.Popups.Select(popup => (Name: popup, Count: Sittings.GetValueOrDefault(popup))).OrderBy(popup => popup.Count).Take(3);
        Console.WriteLine(
            $"soak_rarest_popups: {string.Join(", ", rarest.Select(popup => $"{popup.Name} in {popup.Count}"))} of {Installations + RandomSittings} sittings");
        DamageFiles();
        // The values come sorted by number, so Skip(1) leaves out the lowest Fault. Each remaining
        // pair of service and fault is run with its own index.
        var outages = from service in Enum.GetValues<Service>() from fault in Enum.GetValues<Fault>().Skip(1) select (service, fault);
        Cases("outages", 1, outages.Index(), outage => OutageRun.Run(outage.Item.service, outage.Item.fault, outage.Index, frames: 2000));
        // All the rounds are a single case, so the figure is either 100 or 0.
        Cases("rounds", Rounds, [Rounds], PlayRounds);
        return hasFailed ? 1 : 0;
    }

    private static void Sit(SortedSet<string> seen)
    {
        // Seen only tells whether a scene turned up; the loop below adds one for each sitting,
        // since a set holds a scene once.
        Seen.UnionWith(seen);
        foreach (var scene in seen)
        {
            Sittings[scene] = Sittings.GetValueOrDefault(scene) + 1;
        }
    }

    private static void DamageFiles()
    {
        using var run = new DamageRun();
        // Each file meets each damage twice, online and offline. The query is walked inside Cases,
        // while the shared run is not yet disposed.
        var cases = from file in run.Files from damage in Enum.GetValues<Damage>() from offline in new[] { false, true } select (file, damage, offline);
        Cases("damaged_files", 1, cases, one => run.Run(one.file, one.damage, one.offline));
    }

    private static void PlayRounds(int rounds)
    {
        foreach (var figure in RoundsRun.Run(cycle: 10, warmUpRounds: 150, rounds, rooms: 3))
        {
            Measure.Report($"soak_{figure.Name}_before", figure.Before);
            Measure.Report($"soak_{figure.Name}_after", figure.After);
        }
    }

    /// <param name="worth">What one case adds to the reported figure.</param>
    private static void Cases<T>(string name, int worth, IEnumerable<T> cases, Action<T> run)
    {
        // Passes grow by worth but failures by one: if 49 of 50 random sittings pass, the figures
        // are 980,000 frames and 1 failure.
        var (passed, failed, clock) = (0, 0, System.Diagnostics.Stopwatch.StartNew());
        foreach (var one in cases)
        {
            try
            {
                run(one);
                passed += worth;
            }
            catch (Exception error)
            {
                // The case itself is printed, which for the seeded groups is the seed needed to
                // play it again.
                Console.Error.WriteLine($"{name} {one}: {error.Message}");
                failed++;
                hasFailed = true;
            }
        }

        Measure.Report($"soak_{name}", passed);
        Measure.Report($"soak_{name}_failures", failed);
        Measure.Report($"soak_{name}_seconds", clock.Elapsed.TotalSeconds);
    }
}

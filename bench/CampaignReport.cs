/*
 * Turns the attempts, grouped by trial and then by seed, into a Markdown table with one row a
 * world and a list of promises marked yes or NO. The table's figures start from Visits, which
 * picks one world's attempts out of each campaign, while the other two trials feed only NeverWins.
 * Promises is worked out afresh on each read, so Print and HoldsEveryPromise judge the same arrays
 * separately.
 */
using Tests.Campaign;

namespace Bench;

/// <summary>The table of worlds and the promises about the balance. Each trial holds the attempts of each seed.</summary>
internal sealed class CampaignReport(Attempt[][] campaigns, Attempt[][] unequipped, Attempt[][] motionless)
{
    private const int TutorialRooms = 3;

    public bool HoldsEveryPromise => Promises.All(promise => promise.Holds);

    private static IEnumerable<int> Worlds => Enumerable.Range(1, CampaignPlayer.Worlds);

    /// <summary>
    /// Each campaign run needs at least one attempt, because its first and last are read by index.
    /// The list's order is the order in which Print shows it.
    /// </summary>
    private (string Text, bool Holds)[] Promises =>
    [
        ("The tutorial rooms are always cleared", campaigns.All(run => run[0].Room > TutorialRooms)),
        ("World 1 is won within three attempts", campaigns.All(run => run.Take(3).Any(attempt => attempt.Won))),
        ("Every seed finishes all seven worlds", campaigns.All(run => run[^1] is { Won: true, World: CampaignPlayer.Worlds })),
        ("No world takes more than ten attempts in the median", Worlds.All(world => Median(Tries(world)) <= 10)),
        NeverWins($"Starting gear does not win world {Trials.UnequippedWorld}", unequipped),
        NeverWins($"Standing still does not win world {Trials.MotionlessWorld}", motionless),
    ];

    public void Print()
    {
        Console.WriteLine($"Medians over {campaigns.Length} seeds. The last five columns are of the winning attempt.\n");
        Console.WriteLine("| world | attempts | range | win rate | minutes in all | minutes | boss seconds | level | health | damage |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|");
        foreach (var world in Worlds)
        {
            Console.WriteLine(Row(world));
        }

        Console.WriteLine();
        foreach (var (text, holds) in Promises)
        {
            Console.WriteLine($"- {text}: {(holds ? "yes" : "NO")}");
        }
    }

    /// <summary>
    /// The attempts of all seeds are pooled, so a single win in any of them breaks the promise. The
    /// counts and the median last room go into the text to show how near it came.
    /// </summary>
    private static (string, bool) NeverWins(string text, Attempt[][] runs)
    {
        var attempts = runs.SelectMany(run => run).ToList();
        var wins = attempts.Count(attempt => attempt.Won);
        var room = Median(attempts.Select(attempt => (float)attempt.Room));
        return ($"{text} ({wins} wins in {attempts.Count} attempts, ending in room {room:0})", wins == 0);
    }

    /// <summary>
    /// The two indexes meet for an odd count and straddle the middle for an even one: 1, 2, 4, 9
    /// reads indexes 2 and 1 and gives 3. No values give NaN, which fails a comparison such as
    /// "&lt;= 10".
    /// </summary>
    private static float Median(IEnumerable<float> values) =>
        values.Order().ToArray() is [_, ..] sorted ? (sorted[sorted.Length / 2] + sorted[(sorted.Length - 1) / 2]) / 2 : float.NaN;

    /// <summary>
    /// A seed that never reached the world still gives an empty array, so it counts as zero tries
    /// in the median and the range.
    /// </summary>
    private IEnumerable<Attempt[]> Visits(int world) => campaigns.Select(run => Array.FindAll(run, attempt => attempt.World == world));

    private IEnumerable<float> Tries(int world) => Visits(world).Select(visit => (float)visit.Length);

    private string Row(int world)
    {
        // Wins of all seeds are pooled here, while the tries and total minutes are first summed
        // for each seed.
        var wins = Visits(world).SelectMany(visit => visit).Where(attempt => attempt.Won).ToList();
        float OfWins(Func<Attempt, float> figure) => Median(wins.Select(figure));
        // The cells stay unformatted until the last line formats them with the invariant culture,
        // so decimal points do not follow the machine's settings. The win rate divides by all
        // tries: 7 wins in 28 tries print as 25%.
        FormattableString[] cells =
        [
            $"{world}",
            $"{Median(Tries(world))}",
            $"{Tries(world).Min()}-{Tries(world).Max()}",
            $"{wins.Count / Tries(world).Sum():0%}",
            $"{Median(Visits(world).Select(visit => visit.Sum(attempt => attempt.Minutes))):0.0}",
            $"{OfWins(win => win.Minutes):0.0}",
            $"{OfWins(win => win.BossSeconds):0}",
            $"{OfWins(win => win.HeroLevel):0}",
            $"{OfWins(win => win.Health):0}",
            $"{OfWins(win => win.Damage):0}",
        ];
        return $"| {string.Join(" | ", cells.Select(FormattableString.Invariant))} |";
    }
}

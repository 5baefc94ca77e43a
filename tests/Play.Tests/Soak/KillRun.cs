using Services.StateModule;

namespace Tests;

/// <summary>Kills a game at random moments of random play. Every launch must go on from the last save or the one before it.</summary>
public static class KillRun
{
    /// <returns>The scenes that were on screen.</returns>
    public static SortedSet<string> Run(int seed, int kills, int mostFramesBetween)
    {
        var random = new Random(seed);
        using var game = Players.Start(new PlayOptions { Seed = seed });
        game.ExpectError($"Skipped an unreadable line of {StateCommandLocalStorage.FileName}");
        game.Meta.SaveState();
        var monkey = new Monkey(game, seed);
        for (var kill = 0; kill < kills; kill++)
        {
            monkey.Run(random.Next(1, mostFramesBetween));
            var (last, previous) = monkey.Referee.Saves;
            game.Kill(() => TearAWrite(game.DataFolder, random));
            if (random.Next(4) == 0)
            {
                // Once more, in the middle of the start-up.
                game.Step(random.Next(30));
                game.Kill();
            }

            game.WaitUntil(() => game.Meta.InitDone);
            Assert.Contains(Play.ProgressOf(game.State), new[] { last, previous }.Where(save => save != "").Select(ProgressIn));
            monkey.Rejoin();
        }

        return monkey.Seen;
    }

    private static string ProgressIn(string save) => Play.ProgressOf(SyncDataMerger.Decode(save));

    /// <summary>Leaves what a kill between two steps of a write would: half a new copy, or half a line.</summary>
    private static void TearAWrite(string folder, Random random)
    {
        string[] targets = ["prefs.json.new", "cloud/database.json.new", StateCommandLocalStorage.FileName, "analytics/app.jsonl"];
        if (targets.ElementAtOrDefault(random.Next(2 * targets.Length)) is { } name)
        {
            File.AppendAllText(Path.Combine(folder, name), "{\"Id\":\"half of");
        }
    }
}

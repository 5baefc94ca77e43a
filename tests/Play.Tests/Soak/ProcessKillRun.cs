using System.Diagnostics;
using Desktop.Windowing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Services.StateModule;
using Tests.WindowTests;

namespace Tests;

/// <summary>
/// Ends the real game's process with SIGKILL at random moments of random clicks, drags and keys in its window. What each kill leaves
/// behind must hold the last or the previous copy of the save, the game must go on from it without logging an error, and the process
/// must start again from there. Between two lives the player earns something, so that the two copies differ.
/// </summary>
public static class ProcessKillRun
{
    private static readonly string[] Keys = ["Escape", "Return", "space", "w", "a", "s", "d", "Left", "Up"];

    /// <summary>What a kill in the middle of a write leaves for the next launch to skip.</summary>
    private static readonly string TornLine = $"Skipped an unreadable line of {StateCommandLocalStorage.FileName}";

    /// <summary>The process is watched only through its log; a launch in this process reads each folder that a kill left.</summary>
    public static void Run(int seed, int kills, TimeSpan longestLife)
    {
        var random = new Random(seed);
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        using var checker = Play.InHub(new PlayOptions { Seed = seed, Arrange = Players.Rich, Clock = new SteppedClock { UtcNow = DateTime.UtcNow } });
        checker.ExpectError(TornLine);
        HandOver(checker, folder.Root, random);

        for (var kill = 0; kill < kills; kill++)
        {
            var life = longestLife * random.NextDouble();
            Live(display, folder.Root, life, random);
            var saves = SavesIn(folder.Root);
            Assert.True(saves.Count > 0, $"Kill {kill}, after {life.TotalSeconds:0.0} s, left no save");
            Assert.Empty(ErrorsLogged(folder.Root));

            checker.Kill(() => new FolderCopy(checker.DataFolder, FolderCopy.Of(folder.Root).Files).Restore());
            checker.Clock.UtcNow = DateTime.UtcNow;
            checker.WaitUntil(() => checker.Meta.InitDone);
            Assert.Contains(Play.ProgressOf(checker.State), saves);
            HandOver(checker, folder.Root, random);
        }
    }

    /// <summary>Saves some progress of the launch in this process, and leaves its folder to the next life.</summary>
    private static void HandOver(Play checker, string dataDir, Random random)
    {
        checker.Earn(random.Next(1, 100));
        checker.Meta.SaveState();
        new FolderCopy(dataDir, FolderCopy.Of(checker.DataFolder).Files).Restore();
    }

    /// <summary>Plays at random for that long, then kills the game. A game that ends by itself fails.</summary>
    private static void Live(VirtualDisplay display, string dataDir, TimeSpan life, Random random)
    {
        using var game = Process.Start(GameProcess.Command(display.Name, "--data-dir", dataDir))!;
        var (output, complaints) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < life && !game.HasExited;)
        {
            display.Do(AnyGesture(random));
        }

        if (game.HasExited)
        {
            Assert.Fail($"The game ended by itself with {game.ExitCode}:\n{complaints.Result}");
        }

        game.Kill();
        game.WaitForExit();
        _ = output.Result;
    }

    private static string AnyGesture(Random random)
    {
        var (x, y) = (random.Next(GameWindow.PreferredWidth), random.Next(GameWindow.PreferredHeight));
        var key = Keys[random.Next(Keys.Length)];
        return random.Next(10) switch
        {
            < 6 => $"mousemove {x} {y} click 1",
            < 8 => $"mousemove {x} {y} mousedown 1 mousemove {random.Next(GameWindow.PreferredWidth)} {random.Next(GameWindow.PreferredHeight)} mouseup 1",
            8 => $"key {key}",
            _ => $"keydown {key} sleep 0.{random.Next(1, 9)} keyup {key}",
        };
    }

    /// <summary>The progress in the settings file and in its previous copy, whichever can be read.</summary>
    private static List<string> SavesIn(string dataDir) =>
    [
        .. new[] { "prefs.json", "prefs.json.previous" }
            .Select(name => Path.Combine(dataDir, name))
            .Where(File.Exists)
            .Select(path => SaveIn(File.ReadAllText(path)))
            .OfType<string>()
            .Select(save => Play.ProgressOf(SyncDataMerger.Decode(save))),
    ];

    private static string? SaveIn(string settings)
    {
        try
        {
            return (string?)JObject.Parse(settings)[Tools.Constants.Paths.PlayerStateKey];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static IEnumerable<string> ErrorsLogged(string dataDir) => Path.Combine(dataDir, "game.log") is var log && File.Exists(log)
        ? File.ReadLines(log).Where(line => (line.Contains("[Error]", StringComparison.Ordinal) || line.Contains("[Exception]", StringComparison.Ordinal))
            && !line.Contains(TornLine, StringComparison.Ordinal))
        : [];
}

/*
 * Run is the measuring side: it prepares a data folder, starts each probe several times in new
 * processes and compares the fastest times. OpenBare and OpenHub are the measured side, which
 * Probe.Run picks by method name. The two sides meet in the Ready line: a probe prints it once its
 * goal is reached, and BestMilliseconds takes the time when it reads it.
 */
using System.Diagnostics;
using Desktop;
using Desktop.Windowing;
using Raylib_cs;
using Tests;
using Tests.WindowTests;
using Tools;

namespace Bench;

/// <summary>The time from the start of a process to a hub that takes input, against that to the first frame of an empty window.</summary>
internal static class StartBench
{
    private const int Rounds = 3;
    private const string Ready = "ready";

    public static void Run()
    {
        using var display = new VirtualDisplay();
        // All hub rounds start from this one folder, which is deleted even when a probe fails.
        var dataDir = SaveInHub();
        try
        {
            var bare = BestMilliseconds(display, nameof(OpenBare));
            var hub = BestMilliseconds(display, nameof(OpenHub), dataDir);
            Measure.Report("bare_start_ms", bare);
            Measure.Report("start_ms", hub);
            Measure.Report("start_vs_bare", hub / bare);
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    public static int OpenBare()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(GameWindow.PreferredWidth, GameWindow.PreferredHeight, "Bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        // Printed after the first frame is shown but before the window closes, so closing is not
        // timed.
        Console.WriteLine(Ready);
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>The loading screen takes every tap until it has faded away.</summary>
    public static int OpenHub(string dataDir) => DesktopGame.Play(new HostOptions { AppId = DesktopGame.AppId, DataDir = dataDir }, mustStop: () =>
    {
        // Being in the main scene is not enough: no persistent root may still carry an
        // Initialization.
        var isReady = Scenes.Active.Name == Constants.SceneNames.Main && Scenes.Persistent.Roots.All(root => root.Get<Initialization>() is null);
        if (isReady)
        {
            Console.WriteLine(Ready);
        }

        return isReady;
    });

    private static double BestMilliseconds(VirtualDisplay display, params string[] probe) => Enumerable.Range(0, Rounds).Min(_ =>
    {
        // Lines starts the process only when it is enumerated, so the clock is already running by
        // then. The time is taken as the line is read, yet Single reads on to the end, so a failed
        // probe, a missing line or a second one throws.
        var clock = Stopwatch.StartNew();
        return Probe.Lines(display, probe).Where(line => line == Ready).Select(_ => clock.Elapsed.TotalMilliseconds).Single();
    });

    private static string SaveInHub()
    {
        using var game = Play.InHub(new PlayOptions { Clock = new SteppedClock { UtcNow = DateTime.UtcNow } });
        game.Host.SetPaused(true);
        // The folder's path is taken while the host is alive, and the files are copied after the
        // host is disposed but before the game is. Only files directly in the folder are copied.
        var (folder, copy) = (App.DataDir, Directory.CreateTempSubdirectory("tolmar-bench-").FullName);
        game.Host.Dispose();
        foreach (var file in Directory.GetFiles(folder))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }
}

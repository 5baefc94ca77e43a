using System.Diagnostics;
using Desktop.Rendering;
using Desktop.Windowing;
using Raylib_cs;
using Tests;
using Tests.WindowTests;
using Tools;

namespace Bench;

/// <summary>
/// A visit to the last world under Xvfb, where drawing is done in software: the hub, Play, a fight, and the hub again.
/// Every frame is drawn, and none is left out as a warm-up.
/// </summary>
internal static class FrameBench
{
    private const int BareFrames = 1000;
    private const int HubFrames = 300;
    private const int FightFrames = 2400;
    private const int LastWorld = 6;

    /// <summary>About how much harder than a new hero one hits who has come this far.</summary>
    private const float HeroGrowth = 7;

    public static void Run()
    {
        using var display = new VirtualDisplay();
        foreach (var line in Probe.Lines(display, nameof(Tour)))
        {
            Console.WriteLine(line);
        }
    }

    public static int Tour()
    {
        using var window = new GameWindow("Bench");
        var bare = BareFrameMilliseconds();
        Measure.Report("bare_frame_ms", bare);

        FrameRenderer.PreparePictures();
        using var recorder = new FrameRecorder(window);
        using var game = Play.InHub(state => state.level.current = state.level.last = state.level.last_world = LastWorld);
        game.Device = recorder;
        var hub = recorder.Record(() => game.Step(HubFrames)).Select(frame => frame.Milliseconds).Percentile(50);
        Measure.Report("hub_frame_ms", hub);
        Measure.Report("hub_frame_vs_bare", hub / bare);

        LoadLevel(game, recorder);
        Fight(game, recorder, bare);
        Leave(game);
        Measure.Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024);
        return 0;
    }

    private static double BareFrameMilliseconds() => Enumerable.Range(0, BareFrames).Select(_ => Measure.Milliseconds(() =>
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    })).Percentile(50);

    /// <summary>The fixed waits pass as frames that keep their time, so what is left of the load is how far frames overran.</summary>
    private static void LoadLevel(Play game, FrameRecorder recorder)
    {
        var frames = recorder.Record(() =>
        {
            game.Tap("PLAY");
            game.WaitForBattle();
            var start = game.Hero.Node.Position;
            game.Device.Key(InputKey.W, down: true);
            game.WaitUntil(() => Vector3.Distance(start.Flat, game.Hero.Node.Position.Flat) > 0.05f);
            game.Device.Key(InputKey.W, down: false);
        });
        var period = 1000.0 / App.TargetFrameRate;
        Measure.Report("level_waits_ms", frames.Count * period);
        Measure.Report("level_load_ms", frames.Sum(frame => Math.Max(0, frame.Milliseconds - period)));
    }

    /// <summary>Frames under an ability choice, where the fight stands still, are played but not counted.</summary>
    private static void Fight(Play game, FrameRecorder recorder, double bare)
    {
        game.MakeHeroImmortal();
        game.Hero.Stats.CurrentStats.dpsAllMultiplicator = game.Hero.Stats.DefaultStats.dpsAllMultiplicator = HeroGrowth - 1;
        var end = Time.Elapsed + (float)FightFrames / App.TargetFrameRate;
        var frames = recorder.Record(() => Assert.True(game.FightUntil(() => Time.Elapsed >= end))).FindAll(frame => !frame.IsPaused);
        var slow = frames.Select(frame => frame.Milliseconds).Percentile(99);
        Measure.Report("fight_frame_median_ms", frames.Select(frame => frame.Milliseconds).Percentile(50));
        Measure.Report("fight_frame_ms", slow);
        Measure.Report("fight_frame_vs_bare", slow / bare);
        Measure.Report("fight_main_cpu_ms", frames.Select(frame => frame.MainMilliseconds).Percentile(99));
        Measure.Report("fight_all_cpu_ms", frames.Select(frame => frame.ProcessMilliseconds).Percentile(50));
        Measure.Report("fight_triangles", frames.Max(frame => frame.Triangles));
        Measure.Report("fight_alloc_bytes", frames.Average(frame => frame.Bytes));
        Measure.Report("fight_full_collections", frames.Sum(frame => frame.FullCollections));
    }

    private static void Leave(Play game)
    {
        game.FightUntil(() => Time.Scale > 0);
        game.PressKey(InputKey.Escape);
        game.Tap("Home");
        game.Tap("Leave");
        game.Tap("Collect", limit: 30);
        game.WaitUntil(() => game.SceneName == Constants.SceneNames.Main);
        game.Step(HubFrames);
    }
}

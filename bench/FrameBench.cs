using System.Diagnostics;
using Desktop.Rendering;
using Desktop.Windowing;
using Raylib_cs;
using Tests;
using Tests.WindowTests;

namespace Bench;

/// <summary>Whole frames of the real game under Xvfb, where drawing is done in software, against those of an empty window.</summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 120;
    private const int Frames = 900;
    private const int LastWorld = 6;

    public static void Run()
    {
        using var display = new VirtualDisplay();
        display.Adopt();
        using var window = new GameWindow("Bench");
        var bare = Percentile(Time(() => Rlgl.ClearScreenBuffers(), window), 50);
        Measure.Report("bare_frame_ms", bare);
        Hub(window, bare);
        Fight(window, bare);
    }

    private static void Hub(GameWindow window, double bare)
    {
        using var game = Play.InHub();
        using var renderer = new FrameRenderer();
        var frames = Time(() =>
        {
            game.Step();
            renderer.Draw(window.Viewport);
        }, window);
        Measure.Report("hub_frame_vs_bare", Percentile(frames, 50) / bare);
    }

    private static void Fight(GameWindow window, double bare)
    {
        using var game = Play.Rules();
        using var renderer = new FrameRenderer();
        game.StartLevel(LastWorld);
        game.MakeHeroImmortal();
        game.FightToSection(5);

        // The scripted fighter steps the game between these calls, so its own thinking is counted too.
        var (frames, clock, drawn, mostTriangles) = (new List<double>(), Stopwatch.StartNew(), 0, 0);
        game.FightUntil(() =>
        {
            if (drawn != Engine.Time.Frame && Engine.Time.Scale > 0)
            {
                renderer.Draw(window.Viewport);
                window.Present();
                (drawn, mostTriangles) = (Engine.Time.Frame, Math.Max(mostTriangles, renderer.TriangleCount));
                frames.Add(clock.Elapsed.TotalMilliseconds);
                clock.Restart();
            }
            else if (Engine.Time.Scale == 0)
            {
                clock.Restart();
            }

            return frames.Count >= WarmUpFrames + Frames;
        });
        Measure.Report("fight_frame_median_ms", Percentile(frames, 50));
        Measure.Report("fight_frame_vs_bare", Percentile(frames, 99) / bare);
        Measure.Report("fight_triangles", mostTriangles);
    }

    private static List<double> Time(Action frame, GameWindow window) =>
    [
        .. Enumerable.Range(0, WarmUpFrames + Frames).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            window.Present();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }),
    ];

    private static double Percentile(List<double> frames, int percent) =>
        frames.Skip(WarmUpFrames).Order().ElementAt((frames.Count - WarmUpFrames) * percent / 100);
}

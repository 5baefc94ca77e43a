using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop.Rendering;
using Desktop.Windowing;
using Tests;

namespace Bench;

/// <summary>Steps, draws and shows the frames of a played game, and notes what each cost. The scripted player's own work is left out.</summary>
internal sealed class FrameRecorder(GameWindow window) : PlayDevice, IDisposable
{
    private const int ProcessClock = 2;
    private const int ThreadClock = 3;

    private FrameRenderer? renderer;
    private List<Cost>? costs;

    public List<Cost> Record(Action play)
    {
        var recorded = costs = [];
        play();
        costs = null;
        return recorded;
    }

    public override void Frame(Host host)
    {
        // A new host forgets the renderer, so this one is made after it.
        renderer ??= new FrameRenderer();
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        var (processStart, threadStart) = (Nanoseconds(ProcessClock), Nanoseconds(ThreadClock));
        var start = Stopwatch.GetTimestamp();
        host.Step();
        renderer.Draw(window.Viewport);
        window.Present();
        var cost = new Cost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (Nanoseconds(ThreadClock) - threadStart) / 1e6,
            (Nanoseconds(ProcessClock) - processStart) / 1e6,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            GC.CollectionCount(GC.MaxGeneration) - collections,
            renderer.TriangleCount,
            IsPaused: Time.Scale == 0);
        costs?.Add(cost);
    }

    public void Dispose() => renderer?.Dispose();

    private static long Nanoseconds(int clock) => GetTime(clock, out var time) == 0 ? time.Seconds * 1_000_000_000 + time.Nanoseconds : 0;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    /// <param name="MainMilliseconds">Processor time of this thread, which waits while the rasteriser's threads fill pixels.</param>
    /// <param name="ProcessMilliseconds">Processor time of every thread, those threads among them.</param>
    internal readonly record struct Cost(
        double Milliseconds, double MainMilliseconds, double ProcessMilliseconds, long Bytes, int FullCollections, int Triangles, bool IsPaused);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}

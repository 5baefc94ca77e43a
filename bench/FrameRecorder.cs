using System.Diagnostics;
using Desktop.Rendering;
using Desktop.Windowing;
using Tests;

namespace Bench;

/// <summary>Steps, draws and shows the frames of a played game, and notes what each cost. The scripted player's own work is left out.</summary>
internal sealed class FrameRecorder(GameWindow window) : PlayDevice, IDisposable
{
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
        var start = Stopwatch.GetTimestamp();
        host.Step();
        renderer.Draw(window.Viewport);
        window.Present();
        var cost = new Cost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            GC.CollectionCount(GC.MaxGeneration) - collections,
            renderer.TriangleCount,
            IsPaused: Time.Scale == 0);
        costs?.Add(cost);
    }

    public void Dispose() => renderer?.Dispose();

    internal readonly record struct Cost(double Milliseconds, long Bytes, int FullCollections, int Triangles, bool IsPaused);
}

using System.Runtime.ExceptionServices;

namespace Desktop.Rendering;

/// <summary>
/// Threads that each paint a share of a frame while the drawing thread paints the first. They wait for work without
/// taking any, and a frame's work allocates nothing.
/// </summary>
internal sealed class PaintCrew : IDisposable
{
    private readonly Thread[] helpers;
    private readonly SemaphoreSlim[] starts;
    private readonly CountdownEvent finished = new(0);
    private Action<int>? work;
    private ExceptionDispatchInfo? failure;
    private volatile bool isStopping;

    /// <param name="size">Threads in all, the calling one among them.</param>
    public PaintCrew(int size)
    {
        helpers = new Thread[Math.Max(size, 1) - 1];
        starts = new SemaphoreSlim[helpers.Length];
        for (var i = 0; i < helpers.Length; i++)
        {
            var share = i + 1;
            starts[i] = new SemaphoreSlim(0);
            helpers[i] = new Thread(() => Serve(share)) { IsBackground = true, Name = $"Painter {share}" };
            helpers[i].Start();
        }
    }

    public int Size => helpers.Length + 1;

    /// <summary>Runs share 0 of the work here and the others on the helpers, and returns once all are done.</summary>
    public void Run(Action<int> shareOfWork)
    {
        ObjectDisposedException.ThrowIf(isStopping, this);
        (work, failure) = (shareOfWork, null);
        finished.Reset(helpers.Length);
        foreach (var start in starts)
        {
            start.Release();
        }

        try
        {
            shareOfWork(0);
        }
        finally
        {
            finished.Wait();
            work = null;
        }

        failure?.Throw();
    }

    public void Dispose()
    {
        if (isStopping)
        {
            return;
        }

        isStopping = true;
        foreach (var start in starts)
        {
            start.Release();
        }

        foreach (var helper in helpers)
        {
            helper.Join();
        }

        foreach (var start in starts)
        {
            start.Dispose();
        }

        finished.Dispose();
    }

    private void Serve(int share)
    {
        while (true)
        {
            starts[share - 1].Wait();
            if (isStopping)
            {
                return;
            }

            try
            {
                work!(share);
            }
            catch (Exception error)
            {
                // The first failure is thrown again on the drawing thread; the others are alike or follow from it.
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(error), null);
            }
            finally
            {
                finished.Signal();
            }
        }
    }
}

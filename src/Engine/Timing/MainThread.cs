using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings task continuations and work from other threads back into the frame loop. Each host has its own.</summary>
public sealed class MainThread : SynchronizationContext
{
    /// <summary>Keeps a task that yields in a tight loop from holding the frame for ever.</summary>
    private const int MostPerPump = 10_000;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void Pump()
    {
        for (var i = 0; i < MostPerPump && posted.TryDequeue(out var work); i++)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

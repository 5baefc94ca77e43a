using System.Collections;
using System.Runtime.CompilerServices;

namespace Tolmar.Shadow.Runtime;

/// <summary>
/// A status that goes off, rising, on, falling (the values 0 to 3 of <typeparamref name="TStatus"/>), with a queue of
/// actions waiting for each of the four.
/// </summary>
public sealed class StatusCycle<TStatus>
    where TStatus : struct, Enum
{
    private readonly Queue<Action>[] waiting = [new(), new(), new(), new()];

    public event Action<TStatus>? Changed;

    public TStatus Status { get; private set; }

    /// <summary>Adds a listener to <see cref="Changed"/> and tells it the current status at once.</summary>
    public void Follow(Action<TStatus> listener)
    {
        Changed += listener;
        listener(Status);
    }

    public Queue<Action> WaitingFor(TStatus status) => waiting[IndexOf(status)];

    /// <summary>Runs the action now when the status is the given one, else at that point of the next transition.</summary>
    public void At(TStatus status, Action? action)
    {
        if (IndexOf(status) == IndexOf(Status))
        {
            action?.Invoke();
        }
        else if (action is not null)
        {
            WaitingFor(status).Enqueue(action);
        }
    }

    /// <summary>The step that goes through one status to the next; it does nothing when either is the status already.</summary>
    public IEnumerator Transition(TStatus through, TStatus to, Action before, Func<IEnumerator> during, Action after)
    {
        if (IndexOf(Status) == IndexOf(through) || IndexOf(Status) == IndexOf(to))
        {
            yield break;
        }

        Set(through);
        before();
        RunWaiting(through);
        yield return during();
        RunWaiting(to);
        after();
        Set(to);
    }

    private static int IndexOf(TStatus status) => Unsafe.BitCast<TStatus, int>(status);

    private void Set(TStatus status)
    {
        Status = status;
        Changed?.Invoke(status);
    }

    private void RunWaiting(TStatus status)
    {
        while (WaitingFor(status).TryDequeue(out var action))
        {
            action();
        }
    }
}

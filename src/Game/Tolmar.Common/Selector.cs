namespace Tolmar.Common;

/// <summary>Polls a computed value once a frame and tells its handlers when it changed. Without a comparer it only computes.</summary>
public sealed class Selector<T>
{
    private static readonly Logger _logger = Logger.GetLogger<Selector<T>>();

    private readonly Func<T> _fn;
    private readonly IComparer<T>? _comporator;
    private readonly ListenerList<Action<T>> _listeners = new();
    private readonly IDestructible? _owner;
    private T _lastValue;

    /// <param name="owner">Polling ends with it, without waiting for a garbage collection that may be hours away.</param>
    public Selector(Func<T> fn, IComparer<T>? comparer = null, IDestructible? owner = null)
    {
        _owner = owner;
        _fn = fn;
        _comporator = comparer;
        _lastValue = fn();
        if (comparer != null)
        {
            PollWhileAlive(new WeakReference<Selector<T>>(this)).Forget();
        }
    }

    public T Value => _comporator == null ? _fn() : _lastValue;

    /// <summary>Calls the handler at once and on every change. Returns the action that ends the watch.</summary>
    public Action Watch(Action<T> handler)
    {
        if (_comporator == null)
        {
            throw new InvalidOperationException("Selector dos not have Comparer");
        }

        if (!_listeners.Contains(handler))
        {
            _listeners.Add(handler);
        }

        handler(_lastValue);
        return () => _listeners.Remove(handler);
    }

    // The loop holds its selector weakly, so polling ends once nobody else refers to it.
    private static async Task PollWhileAlive(WeakReference<Selector<T>> selector)
    {
        while (TryPoll(selector))
        {
            await Frames.Next();
        }
    }

    private static bool TryPoll(WeakReference<Selector<T>> reference)
    {
        if (!reference.TryGetTarget(out var selector) || selector._owner is { IsDestroyed: true })
        {
            return false;
        }

        try
        {
            selector.Poll();
            return true;
        }
        catch (Exception error)
        {
            _logger.Error(error, "Selector checker failed");
            return false;
        }
    }

    private void Poll()
    {
        var value = _fn();
        if (_comporator!.Compare(_lastValue, value) == 0)
        {
            return;
        }

        _lastValue = value;
        foreach (var listener in _listeners.Snapshot)
        {
            try
            {
                listener(value);
            }
            catch (Exception error)
            {
                _logger.Error(error, "Handler crash");
            }
        }
    }
}

namespace Minigames.VuzazireTactics;

/// <summary>The listeners of one event: regular ones, and after them those that are called only once.</summary>
public abstract class ChannelBase<THandler>
{
    protected List<THandler> Listener { get; } = [];

    protected List<THandler> OnceListener { get; } = [];

    public Subscription Subscribe(THandler handler) => Add(Listener, handler);

    public Subscription Once(THandler handler) => Add(OnceListener, handler);

    /// <summary>Calls a snapshot, so that listeners may subscribe and unsubscribe.</summary>
    protected void CallListeners(Action<THandler> call) => Array.ForEach([.. Listener], call);

    /// <summary>One that is added meanwhile is dropped with the rest.</summary>
    protected void CallOnceListeners(Action<THandler> call)
    {
        Array.ForEach([.. OnceListener], call);
        OnceListener.Clear();
    }

    private static Subscription Add(List<THandler> handlers, THandler handler)
    {
        handlers.Add(handler);
        return new Subscription(() => handlers.Remove(handler));
    }
}

/// <summary>An event without a payload. A listener's error reaches the publisher.</summary>
public sealed class Channel : ChannelBase<Action>
{
    public void Publish()
    {
        CallListeners(listener => listener());
        CallOnceListeners(listener => listener());
    }
}

/// <summary>An event with a payload. A regular listener's error is logged, and skips only the regular listeners after it.</summary>
public sealed class Channel<T> : ChannelBase<Action<T>>
{
    public void Publish(T payload)
    {
        try
        {
            CallListeners(listener => listener(payload));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        CallOnceListeners(listener => listener(payload));
    }
}

using Tolmar.Common;

namespace Services;

/// <summary>The listener bookkeeping that channels share, whatever they carry.</summary>
public abstract class ChannelBase<TListener>
    where TListener : Delegate
{
    private readonly ListenerList<TListener> listeners = new();

    private protected ReadOnlySpan<TListener> Listeners => listeners.Snapshot;

    /// <summary>Called after the ordinary listeners and then emptied, which drops a one-shot added by a one-shot.</summary>
    private protected TListener? OnceListener { get; set; }

    public Subscription Subscribe(TListener handler)
    {
        listeners.Add(handler);
        return new Subscription(() => listeners.Remove(handler));
    }

    public Subscription SubscribeFirst(TListener handler)
    {
        listeners.AddFirst(handler);
        return new Subscription(() => listeners.Remove(handler));
    }

    private protected Subscription AddOnce(TListener handler)
    {
        OnceListener = (TListener)Delegate.Combine(OnceListener, handler);
        return new Subscription(() => OnceListener = (TListener?)Delegate.Remove(OnceListener, handler));
    }
}

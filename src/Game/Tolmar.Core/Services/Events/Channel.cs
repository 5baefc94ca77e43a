namespace Services;

/// <summary>A synchronous event without payload. A listener's error reaches the publisher.</summary>
public sealed class Channel : ChannelBase<Action>
{
    public Subscription Once(Action handler) => AddOnce(handler);

    public void Publish()
    {
        foreach (var listener in Listeners)
        {
            listener();
        }

        OnceListener?.Invoke();
        OnceListener = null;
    }
}

/// <summary>A synchronous event with one payload. An ordinary listener's error is logged and skips the listeners behind it.</summary>
public sealed class Channel<T> : ChannelBase<Action<T>>
{
    private readonly List<Func<T, Task>> OnceAsyncListeners = [];

    public Subscription Once(Action<T> handler) => AddOnce(handler);

    /// <summary>Asynchronous one-shots run after a publication, each waiting for the one before it.</summary>
    public Subscription Once(Func<T, Task> handler)
    {
        OnceAsyncListeners.Add(handler);
        return new Subscription(() => OnceAsyncListeners.RemoveAll(handler.Equals));
    }

    /// <summary>Hands the payloads to the handler one at a time. A time-out of zero seconds or less means none.</summary>
    public Subscription Subscribe(Func<T, Task> handler, float timeout) => new(new ChannelQueue<T>(this, handler, timeout).Dispose);

    public void ClearAsyncListeners() => OnceAsyncListeners.Clear();

    public void Publish(T t)
    {
        try
        {
            foreach (var listener in Listeners)
            {
                listener?.Invoke(t);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        OnceListener?.Invoke(t);
        OnceListener = null;
        if (OnceAsyncListeners.Count > 0)
        {
            ProcessAsyncListeners(t).Forget();
        }
    }

    private async Task ProcessAsyncListeners(T t)
    {
        while (OnceAsyncListeners is [var next, ..])
        {
            OnceAsyncListeners.RemoveAt(0);
            await next(t);
        }
    }
}

/// <summary>A synchronous event with two payloads; errors are handled as in <see cref="Channel{T}"/>.</summary>
public sealed class Channel<T, T1> : ChannelBase<Action<T, T1>>
{
    public Subscription Once(Action<T, T1> handler) => AddOnce(handler);

    public void Publish(T t, T1 t1)
    {
        try
        {
            foreach (var listener in Listeners)
            {
                listener?.Invoke(t, t1);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        OnceListener?.Invoke(t, t1);
        OnceListener = null;
    }
}

/// <summary>A synchronous event with three payloads; errors are handled as in <see cref="Channel{T}"/>.</summary>
public sealed class Channel<T, T1, T2>
{
    public event Action<T, T1, T2>? Listener;

    public event Action<T, T1, T2>? OnceListener;

    public Subscription Subscribe(Action<T, T1, T2> handler)
    {
        Listener += handler;
        return new Subscription(() => Listener -= handler);
    }

    public Subscription Once(Action<T, T1, T2> handler)
    {
        OnceListener += handler;
        return new Subscription(() => OnceListener -= handler);
    }

    public void Publish(T t, T1 t1, T2 t2)
    {
        try
        {
            Listener?.Invoke(t, t1, t2);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        OnceListener?.Invoke(t, t1, t2);
        OnceListener = null;
    }
}

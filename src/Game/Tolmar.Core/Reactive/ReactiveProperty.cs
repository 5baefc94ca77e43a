using Tolmar.Common;

/// <summary>The game's own observable value: subscribers hear of changes only, in the order they subscribed.</summary>
public sealed class ReactiveProperty<T>
{
    private readonly List<Action<T>> m_subscribers = [];
    private T m_value = default!;

    public T Value
    {
        get => m_value;
        set
        {
            var changed = !EqualityComparer<T>.Default.Equals(value, m_value);
            m_value = value;
            if (changed)
            {
                RaiseCallbacks();
            }
        }
    }

    public IDisposable Subscribe(Action<T> _action, bool executeImmediately)
    {
        if (executeImmediately)
        {
            _action(m_value);
        }

        m_subscribers.Add(_action);
        return new Unsubcriber(() => m_subscribers.Remove(_action));
    }

    private void RaiseCallbacks()
    {
        // A subscriber may build or hide a view that subscribes here, so the walk is over a copy.
        using var lease = ScratchList<Action<T>>.Rent(out var subscribers);
        subscribers.AddRange(m_subscribers);
        foreach (var subscriber in subscribers)
        {
            if (m_subscribers.Contains(subscriber))
            {
                subscriber(m_value);
            }
        }
    }
}

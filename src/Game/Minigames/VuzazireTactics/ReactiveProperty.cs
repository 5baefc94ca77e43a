namespace Minigames.VuzazireTactics;

/// <summary>A value that tells its subscribers when it changes. They must not subscribe or unsubscribe while they are told.</summary>
public sealed class ReactiveProperty<T>
{
    private readonly List<Action<T>> m_subscribers = [];
    private T m_value = default!;

    public T Value
    {
        get => m_value;
        set
        {
            var isSame = EqualityComparer<T>.Default.Equals(m_value, value);
            m_value = value;
            if (!isSame)
            {
                m_subscribers.ForEach(subscriber => subscriber(value));
            }
        }
    }

    /// <summary>The subscriber gets the present value at once.</summary>
    public IDisposable Subscribe(Action<T> subscriber)
    {
        subscriber(m_value);
        m_subscribers.Add(subscriber);
        return new Unsubcriber(() => m_subscribers.Remove(subscriber));
    }
}

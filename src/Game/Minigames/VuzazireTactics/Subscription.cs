namespace Minigames.VuzazireTactics;

/// <summary>Takes a listener off its channel.</summary>
public sealed class Subscription(Action? doIt) : IDisposable
{
    public void Dispose() => doIt?.Invoke();
}

/// <summary>Ends the watching of a value, or a delayed action.</summary>
public sealed class Unsubcriber(Action? m_unsubscribe = null) : IDisposable
{
    public void Dispose() => m_unsubscribe?.Invoke();
}

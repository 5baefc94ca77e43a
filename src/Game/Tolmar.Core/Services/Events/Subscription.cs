namespace Services;

/// <summary>Undoes a channel subscription. Every disposal repeats the action.</summary>
public sealed class Subscription(Action? undo = null) : IDisposable
{
    public Action? doIt = undo;

    public void Dispose() => doIt?.Invoke();
}

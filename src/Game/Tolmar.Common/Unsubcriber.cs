namespace Tolmar.Common;

/// <summary>A token that undoes a registration. Every disposal repeats the action, so owners dispose it once.</summary>
public sealed class Unsubcriber(Action? unsubscribe = null) : IDisposable
{
    public void Dispose() => unsubscribe?.Invoke();
}

/// <summary>A reference that is computed on first use, and again whenever the object it holds is absent or destroyed.</summary>
public sealed class CachedValue<T>(Func<T> _updateValue, bool _prewarm = false)
    where T : class?
{
    private readonly Func<T> updateValue = _updateValue;
    private T? cachedValue = _prewarm ? _updateValue() : null;

    public T Value => cachedValue is null or IDestructible { IsDestroyed: true } ? cachedValue = updateValue() : cachedValue;

    public void Reset() => cachedValue = null;
}

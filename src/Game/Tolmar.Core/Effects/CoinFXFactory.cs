using Tolmar.Common;

/// <summary>Takes coin bursts from their pool.</summary>
public sealed class CoinFXFactory(Node m_original)
{
    private const int PoolSize = 5;

    /// <summary>A burst, and the handle that gives it back.</summary>
    public (CoinFX Burst, IDisposable Release) Create()
    {
        var item = Runtime.Context.GetPool(m_original, PoolSize).Take();
        return (item.Node.Require<CoinFX>(), new Unsubcriber(item.Release));
    }
}

namespace AbilitySystemNextGen.Extensions;

/// <summary>An effect that is told a radius: a blast, a zone or an aura. The module sets the fields before it activates it.</summary>
public abstract class RadiusSupportedFX : Component
{
    [Transient]
    public IPoolFactory? poolFactory;

    /// <summary>A growing blast starts it at 0 and writes it every frame.</summary>
    public float radius;
    public bool useRadiusCurve;
    public float finalRadius;

    public abstract void Activate();

    public abstract void Release();

    /// <summary>Takes an instance of this template from the pool and activates it.</summary>
    public RadiusSupportedFX Show(IPoolFactory pool, Vector3 position, float fullRadius, bool grows = false)
    {
        var effect = pool.TakeFromPool(this);
        effect.poolFactory = pool;
        (effect.radius, effect.useRadiusCurve, effect.finalRadius) = (grows ? 0 : fullRadius, grows, fullRadius);
        effect.Node.Position = position;
        effect.Activate();
        return effect;
    }

    /// <summary>Releases an instance that <see cref="Show"/> gave, and hands it back.</summary>
    public void Hide()
    {
        Release();
        poolFactory!.ReleaseToPool(Node);
    }
}

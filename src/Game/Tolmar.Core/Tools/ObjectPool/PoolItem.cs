namespace Tools.ObjectPool;

/// <summary>Ties a pooled object to its pool.</summary>
public sealed class PoolItem : Component
{
    private Particles? ps;
    private IActivatable? activatable;

    [field: Transient]
    public Pool? owner { get; internal set; }

    internal bool IsIdle { get; set; }

    public void ReActivate()
    {
        ps?.Play();
        activatable?.Activate();
    }

    /// <summary>Hands the object back. Doing so twice is harmless.</summary>
    public void Release() => owner?.Release(this);

    protected override void OnCreate() => (ps, activatable) = (Node.Get<Particles>(), Node.Get<IActivatable>());

    protected override void OnDestroy() => owner?.Remove(this);
}

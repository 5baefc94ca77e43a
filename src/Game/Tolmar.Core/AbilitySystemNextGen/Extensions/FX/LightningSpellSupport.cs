namespace AbilitySystemNextGen.Extensions;

/// <summary>The look of a beam between two points.</summary>
public abstract class LightningSpellSupport : Component
{
    public int CollisionMask { get; set; }

    public Vector3 StartPosition { get; set; }

    public Vector3 EndPosition { get; set; }

    public abstract void Cast();

    public abstract void StopCast();
}

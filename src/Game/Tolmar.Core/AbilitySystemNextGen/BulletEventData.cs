using Environment.Arena;

namespace AbilitySystemNextGen;

/// <summary>A projectile or a round of them was emitted, or a projectile collided or expired.</summary>
public struct BulletEventData
{
    public IAbilityOwner? owner;
    public IAbilityOwner? target;

    /// <summary>The projectile's model, or the caster for a round.</summary>
    public Node? host;

    /// <summary>The kind of obstacle that was hit, when it names one.</summary>
    public MapItemType? obstable;
    public string abilityName;

    /// <summary>For a collision, the projectile's bounces and target hits plus one; otherwise 0.</summary>
    public int bouncedTimes;
}

/*
 * Groups references to abilities under fixed names, so that callers can reach each one directly;
 * the fields start as null despite their non-nullable types, and must all be assigned before a
 * battle reads them.
 */
using AbilitySystemNextGen;

namespace Environment;

/// <summary>The abilities that the battle applies by itself.</summary>
public sealed class RuntimeAbilities
{
    public AbilityNextGen inFire = null!;
    public AbilityNextGen inSlow = null!;
    public AbilityNextGen closeRangeImpactOnHit = null!;
    public AbilityNextGen closeRangeImpactOnShot = null!;
    public AbilityNextGen gearDamageReflection = null!;
    public AbilityNextGen gearDamageReflectionBoss = null!;
    public AbilityNextGen mineEnchantment = null!;
    public AbilityNextGen lazer = null!;
    public AbilityNextGen trapEnchantment = null!;
    public AbilityNextGen unbreakableRevive = null!;
    public AbilityNextGen walkThroughWallsRevive = null!;
    public AbilityNextGen unbreakableExtraLife = null!;
}

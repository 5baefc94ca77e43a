using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Content.Kit;
using Tolmar.Common;
using Tolmar.Domain;
using static AbilitySystemNextGen.Extensions.EnchantmentModule;

namespace Content.Abilities;

/// <summary>The statuses that either side can put on the other. One of a kind at a time; none kills the hero.</summary>
public static class Statuses
{
    /// <param name="perSecond">A share of the caster's damage a second.</param>
    public static AbilityNextGen Burn(float perSecond = 0.45f, float seconds = 2) => Cast.Curse(
        nameof(Burn),
        Ticking(Element.Fire, perSecond, ticksPerSecond: 2) with { fx = AbilityFx.Burning, fxMaterial = AbilityFx.Wash(Hues.Fire) },
        seconds).Marked(nameof(Burn), AbilityDomain.Fire);

    /// <param name="perSecond">A share of the caster's damage a second.</param>
    /// <param name="seconds">Null for as long as the victim lives.</param>
    public static AbilityNextGen Poison(float perSecond = 0.25f, float? seconds = 4) => Cast.Curse(
        nameof(Poison),
        Ticking(Element.Nature, perSecond, ticksPerSecond: 1) with
        {
            fx = AbilityFx.Drifting(ParticleLook.Bubble, Hues.Poison),
            fxMaterial = AbilityFx.Wash(Hues.Poison),
        },
        seconds).Marked(nameof(Poison), AbilityDomain.Poison);

    /// <param name="pace">The share of its speed that the victim keeps.</param>
    public static AbilityNextGen Chill(float pace = 0.55f, float seconds = 2.5f) => Cast.Curse(
        nameof(Chill),
        new EnchantmentModule
        {
            stats = [Stat.Times(StatsType.MovementSpeed, pace), Stat.Times(StatsType.AttackSpeed, (1 + pace) / 2)],
            fx = AbilityFx.Drifting(ParticleLook.Snowflake, Hues.Frost),
            fxMaterial = AbilityFx.Wash(Hues.Frost, 0.5f),
        },
        seconds).Marked(nameof(Chill), AbilityDomain.Ice);

    /// <summary>Bosses shrug it off.</summary>
    public static AbilityNextGen Stun(float seconds = 1.5f) =>
        Cast.Curse(nameof(Stun), new EnchantmentModule { doStunned = true, denyBossEnemy = true, fx = AbilityFx.Dizzy }, seconds)
            .Marked(nameof(Stun));

    /// <summary>Nothing hurts the caster for a while.</summary>
    public static AbilityNextGen Invulnerable(float seconds) => Cast.Buff(
        nameof(Invulnerable),
        new EnchantmentModule { doUnbreakable = true, fx = AbilityFx.Bubble, fxMaterial = AbilityFx.Wash(Paint.Gold) },
        seconds).Marked(nameof(Invulnerable));

    private static EnchantmentModule Ticking(Element element, float perSecond, float ticksPerSecond) => new()
    {
        damageType = DamageType.PassiveEnchantment,
        element = element,
        damageCoefficient = perSecond / ticksPerSecond,
        ratePerTarger = ticksPerSecond,
    };
}

/*
 * Builds the passive skills that items carry; reading a property runs its builder again. Most pass
 * through Unhurt or Cornered, which turn a stat change into a Cast.Buff bound to a health range,
 * and all end in Skill, which adds the icon and the UI flags. Cast.Blank records each ability it
 * makes in Cast.Made, so a later read replaces the entry of that id. The property's name becomes
 * the id and asset name, so renaming one renames its asset; Charge keeps a separate id and
 * overwrites only Name.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Content.Kit;
using Tolmar.Battle;
using static AbilitySystemNextGen.Extensions.EnchantmentModule;

namespace Content.Abilities;

/// <summary>The skills of rare and epic items. The ratings know their worth by their asset names.</summary>
public static class GearSkills
{
    /// <summary>
    /// Cornered hands this to RunAbilities.AtHealth as the upper bound, on the scale where Unhurt
    /// uses 100 for a full bar.
    /// </summary>
    private const float LowHealth = 40;

    public static AbilityNextGen AttackSpeedBonusOnFullHealth =>
        Unhurt(nameof(AttackSpeedBonusOnFullHealth), "AttackSpeed", Stat.Times(StatsType.AttackSpeed, 1.3f));

    public static AbilityNextGen CritChanceBonusOnFullHealth =>
        Unhurt(nameof(CritChanceBonusOnFullHealth), "CritMaster", Stat.Plus(StatsType.CriticalChance, 0.25f));

    public static AbilityNextGen EvadeOnFullHealth => Unhurt(nameof(EvadeOnFullHealth), "Dodge", Stat.Plus(StatsType.MissChance, 0.35f));

    public static AbilityNextGen DamageBonusOnLowHealth =>
        Cornered(nameof(DamageBonusOnLowHealth), "Rage", Stat.Times(StatsType.Power, 1.5f));

    /// <summary>
    /// The stat is named by its EntityStats field, and nameof makes a renamed field fail to compile
    /// here.
    /// </summary>
    public static AbilityNextGen MeleeDamageResistanceOnLowHealth =>
        Cornered(nameof(MeleeDamageResistanceOnLowHealth), "IronSkin", Stat.Plus(nameof(EntityStats.resistanceByMelee), 0.25f));

    public static AbilityNextGen RangedDamageResistanceOnLowHealth =>
        Cornered(nameof(RangedDamageResistanceOnLowHealth), "IronSkin", Stat.Plus(nameof(EntityStats.resistanceByRange), 0.25f));

    public static AbilityNextGen NoMoveDamageResistanceOnLowHealth =>
        Cornered(nameof(NoMoveDamageResistanceOnLowHealth), "IronSkin", Stat.Plus(nameof(EntityStats.resistanceOnNoMove), 0.25f));

    /// <summary>
    /// The status carries a flag and no stats; with no seconds given, Cast.Buff leaves useLifeTime
    /// off.
    /// </summary>
    public static AbilityNextGen TrapsResistance =>
        Skill(Cast.Buff(nameof(TrapsResistance), new() { doIgnoreObstaclesDamage = true }), "TrapWard");

    public static AbilityNextGen HealImprove =>
        Skill(Cast.Buff(nameof(HealImprove), new() { stats = [Stat.Plus(nameof(EntityStats.healBonusMultiplicator), 0.3f)] }), "StrongHeart");

    public static AbilityNextGen Shields =>
        Skill(RunAbilities.Shields(nameof(Shields), Hues.Magic, count: 1, radius: 1.2f, degreesPerSecond: -140), "ShieldGuard");

    /// <summary>Its asset name is not its id: the ratings already count this skill for every weapon that has it.</summary>
    public static AbilityNextGen Charge => Skill(
        Cast.Addition("ChargeAdditionalBonus", new BulletAdditionModule
        {
            executeAbilityOnDamage = [Cast.Tether("Charge.Echo", 0.32f, 1, 4.5f, Paint.Gold).AtVictim(10) with { switchDamage = true }],
        }).With(skill => skill.Name = nameof(Charge)),
        "PowerShot");

    /// <summary>
    /// Both bounds are 100, so the change is tied to a full bar.
    /// </summary>
    private static AbilityNextGen Unhurt(string id, string icon, StatsModificator change) =>
        Skill(Cast.Buff(id, RunAbilities.AtHealth(100, 100, change)), icon);

    private static AbilityNextGen Cornered(string id, string icon, StatsModificator change) =>
        Skill(Cast.Buff(id, RunAbilities.AtHealth(0, LowHealth, change)), icon);

    /// <summary>Two items with the same skill both give it.</summary>
    private static AbilityNextGen Skill(AbilityNextGen ability, string icon) =>
        ability.Pictured(like: icon).With(skill => skill.showInUI = skill.enchantment.allowMultipleUse = true);
}

/*
 * Condenses the stats of a hero or an item into single attack and defence numbers. The public
 * methods differ in the stats they fetch: present, at another rating, or at the next level. The
 * private overloads then add the worn gear to a hero, or an item to its hero, and AttackRate or
 * DefenseRate turns the result into a number. Multipliers and resistances are worth a share of the
 * whole fighter's damage or health, so an item's rating depends on the hero it is rated for.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Battle;

// Attack and defence ratings. The sums are single precision, in this order, and truncated: the numbers are compared on screen.
public sealed partial class BattleModule
{
    /// <summary>Every weapon above common quality is rated as if it had this ability.</summary>
    private const string ChargeAbility = "ChargeAdditionalBonus";

    /// <summary>
    /// Each worth is the share of whole damage that the ability adds: 0.125 on 1000 damage is 125.
    /// </summary>
    private static readonly Dictionary<string, float> AttackAbilityWorth = new()
    {
        ["AttackSpeedBonusOnFullHealth"] = 0.214f,
        ["CritChanceBonusOnFullHealth"] = 0.125f,
        ["DamageBonusOnLowHealth"] = 0.185f,
        [ChargeAbility] = 0.1f,
    };

    /// <summary>
    /// The same scheme on whole health: Shields on 1000 health adds 330.
    /// </summary>
    private static readonly Dictionary<string, float> DefenseAbilityWorth = new()
    {
        ["EvadeOnFullHealth"] = 0.15f,
        ["TrapsResistance"] = 0.15f,
        ["HealImprove"] = 0.15f,
        ["MeleeDamageResistanceOnLowHealth"] = 0.03125f,
        ["RangedDamageResistanceOnLowHealth"] = 0.03125f,
        ["NoMoveDamageResistanceOnLowHealth"] = 0.03125f,
        ["Shields"] = 0.33f,
    };

    public int CharacterAttackRate(Character hero) => CharacterAttackRate(hero, EntityStatService.GetCharacterStats(hero));

    /// <summary>
    /// Only the hero is advanced in this preview and the next-level one; WithGear still adds the
    /// equipment at its present stats.
    /// </summary>
    public int CharacterAttackRateOnNextRating(Character hero) =>
        CharacterAttackRate(hero, EntityStatService.GetCharacterStatsOnNextRating(hero));

    public int CharacterAttackRateOnNextLevel(Character hero) =>
        CharacterAttackRate(hero, EntityStatService.GetCharacterStatsOnNextLevel(hero));

    public int CharacterDefenseRate(Character hero) => CharacterDefenseRate(hero, EntityStatService.GetCharacterStats(hero));

    public int CharacterDefenseRateOnNextRating(Character hero) =>
        CharacterDefenseRate(hero, EntityStatService.GetCharacterStatsOnNextRating(hero));

    public int CharacterDefenseRateOnNextLevel(Character hero) =>
        CharacterDefenseRate(hero, EntityStatService.GetCharacterStatsOnNextLevel(hero));

    public int EquipmentAttackRate(Character hero, Equipment item) => EquipmentAttackRateOnRating(hero, item, item.Rating);

    public int EquipmentAttackRateOnNextRating(Character hero, Equipment item) => EquipmentAttackRateOnRating(hero, item, item.NextRating);

    public int EquipmentAttackRateOnRating(Character hero, Equipment item, int rating) =>
        EquipmentAttackRate(hero, item, EntityStatService.GetEquipmentStatsOnRating(item, rating));

    public int EquipmentAttackRateOnNextLevel(Character hero, Equipment item) =>
        EquipmentAttackRate(hero, item, EntityStatService.GetEquipmentStatsOnNextLevel(item));

    public int EquipmentDefenseRate(Character hero, Equipment item) => EquipmentDefenseRateOnRating(hero, item, item.Rating);

    public int EquipmentDefenseRateOnNextRating(Character hero, Equipment item) => EquipmentDefenseRateOnRating(hero, item, item.NextRating);

    public int EquipmentDefenseRateOnRating(Character hero, Equipment item, int rating) =>
        EquipmentDefenseRate(hero, item, EntityStatService.GetEquipmentStatsOnRating(item, rating));

    public int EquipmentDefenseRateOnNextLevel(Character hero, Equipment item) =>
        EquipmentDefenseRate(hero, item, EntityStatService.GetEquipmentStatsOnNextLevel(item));

    /// <summary>
    /// The four kinds of damage count equally, and the sum is also the base that attack bonuses
    /// scale.
    /// </summary>
    private static float DamageSum(in EntityStats stats) => stats.dps + stats.dpsFire + stats.dpsNature + stats.dpsIce;

    /// <summary>
    /// Rates the damage and bonuses of <paramref name="rated"/> on a fighter whose whole damage is <paramref name="damage"/>.
    /// </summary>
    private static int AttackRate(in EntityStats rated, float damage, string[] abilities)
    {
        // The rated damage counts as it is, the bonuses on the whole: an item with 50 damage and
        // an attack bonus of 0.25, on a fighter of 400, rates 50 + 100 = 150.
        var rate = DamageSum(rated);
        rate += rated.attackSpeedBonusMultiplicator * damage;
        // Boss damage counts for a tenth: a bonus of 0.5 on 400 damage adds 20.
        rate += rated.bossDamageMultiplicator * damage * 0.1f;
        rate += rated.attackBonusMultiplicator * damage;
        return (int)(rate + CommonAttackAbilities(damage, abilities));
    }

    /// <summary>Rates the protection of <paramref name="rated"/> on a fighter whose whole health is <paramref name="health"/>.</summary>
    private static int DefenseRate(in EntityStats rated, float health, string[] abilities)
    {
        float rate = rated.health;
        // Resistances are discounted by kind: 0.2 against fire on 1000 health adds 50, and 0.2
        // against melee adds 100.
        rate += rated.resistanceByFire * health * 0.25f;
        rate += rated.resistanceByNature * health * 0.25f;
        rate += rated.resistanceByIce * health * 0.25f;
        rate += rated.resistanceByRange * health * 0.5f;
        rate += rated.resistanceByMelee * health * 0.5f;
        rate += rated.resistanceOnNoMove * health * 0.5f;
        // Armour is worth 3.75 a point whatever the health: 8 points over the three elements add
        // 30.
        rate += (rated.armorFire + rated.armorNature + rated.armorIce) * 3.75f;
        rate += rated.missChance * health;
        return (int)(rate + CommonDefenseAbilities(health, abilities));
    }

    /// <summary>
    /// Ids are not made distinct, so an ability on two items counts twice; an id outside the table
    /// adds 0.
    /// </summary>
    private static float CommonAttackAbilities(float damage, string[] abilities) =>
        abilities.Sum(id => damage * AttackAbilityWorth.GetValueOrDefault(id));

    private static float CommonDefenseAbilities(float health, string[] abilities) =>
        abilities.Sum(id => health * DefenseAbilityWorth.GetValueOrDefault(id));

    private static string[] EquipmentAbilities(Equipment item)
    {
        var own = item.Meta.abilities.Select(ability => ability.Name);
        // The charge ability is appended to the listed ones, so a Rare weapon with one ability is
        // rated with two.
        return item is { Type: EquipmentType.Weapon, Quality: Quality.Rare or Quality.Epic } ? [.. own, ChargeAbility] : [.. own];
    }

    private static string[] EquipmentAbilities(Equipment[] items) => [.. items.SelectMany(EquipmentAbilities)];

    /// <summary>
    /// The geared total is both what is rated and the base that the bonuses scale.
    /// </summary>
    private int CharacterAttackRate(Character hero, EntityStats bare)
    {
        var total = WithGear(hero, bare);
        return AttackRate(total, DamageSum(total), EquipmentAbilities(hero.Equipments));
    }

    private int CharacterDefenseRate(Character hero, EntityStats bare)
    {
        var total = WithGear(hero, bare);
        return DefenseRate(total, total.health, EquipmentAbilities(hero.Equipments));
    }

    /// <summary>
    /// The base is the hero's own stats plus this item, without the other gear he wears, so
    /// swapping a ring does not change a weapon's rating.
    /// </summary>
    private int EquipmentAttackRate(Character hero, Equipment item, EntityStats stats)
    {
        // Comes before Collapse, so that the bonus enters both the rated stats and the total.
        EntityStatService.CompatibilityBonusStats(ref stats, hero, item);
        var total = EntityStatService.Collapse(EntityStatService.GetCharacterStats(hero), stats);
        return AttackRate(stats, DamageSum(total), EquipmentAbilities(item));
    }

    /// <summary>
    /// Works like the attack rating with health as the base, but applies no compatibility bonus to
    /// the item's stats.
    /// </summary>
    private int EquipmentDefenseRate(Character hero, Equipment item, EntityStats stats)
    {
        var total = EntityStatService.Collapse(EntityStatService.GetCharacterStats(hero), stats);
        return DefenseRate(stats, total.health, EquipmentAbilities(item));
    }

    // Unlike Character.Stats, the weapon's element bonus scales the whole total here.
    private EntityStats WithGear(Character hero, EntityStats bare)
    {
        var total = EntityStatService.Collapse(bare, EntityStatService.GetEquipmentStats(hero.Equipments));
        return EntityStatService.CompatibilityBonusStats(total, hero, hero.Weapon);
    }
}

/*
 * Turns a stat record into an ordered list of named values. The constructor builds three formatter
 * lists once, and the methods that take a record run one list over it, so the order of a list is
 * the order of the lines. The compatibility lines take another path: they state the configured
 * buffs directly, using the same suit checks as CompatibilityBonusStats, and read no stat record.
 */
namespace Tolmar.Battle;

// The stat lines that screens show. A line's key is also the name of the stat meta that gives its icon and texts.
public sealed partial class EntityStatService
{
    private readonly BaseStatFormatter[] _equipmentStatFormatters;
    private readonly BaseStatFormatter[] _commonAttackStatFormatters;
    private readonly BaseStatFormatter[] _commonDefenceStatFormatters;

    public EntityStatField[] FormattedEquipmentStats(EntityStats stats) => FormattedStats(stats, _equipmentStatFormatters);

    public EntityStatField[] FormattedCharacterAttackStats(EntityStats stats) => FormattedStats(stats, _commonAttackStatFormatters);

    public EntityStatField[] FormattedCharacterDefenceStats(EntityStats stats) => FormattedStats(stats, _commonDefenceStatFormatters);

    /// <summary>What the item gains on this hero. Defence items show no bonus lines.</summary>
    public EntityStatField[] FormattedCompatibilityBonusStats(Character hero, Equipment item)
    {
        if (DefineEquipmentRateType(item) != EquipmentRateType.Attack)
        {
            return [];
        }

        List<EntityStatField> lines = [];
        if (SuitsWeaponType(hero, item))
        {
            lines.Add(new EntityStatField(nameof(EntityStats.attackSpeedBonusMultiplicator), _settings.classDPSBuff));
        }

        if (SuitsElement(hero, item) && DamageField(hero.Meta.element) is { } field)
        {
            // The key becomes, for example, dpsFireBonusMultiplicator, which is not an EntityStats
            // field, so Get would not find it.
            lines.Add(new EntityStatField($"{field}BonusMultiplicator", _settings.classElementDamageBuff));
        }

        return [.. lines];
    }

    private static EntityStatField[] FormattedStats(EntityStats stats, BaseStatFormatter[] formatters) =>
        [.. formatters.Select(formatter => new EntityStatField(formatter.Key, formatter.Apply(stats)))];

    /// <summary>
    /// Eleven defence lines come first, then eight more. Damage stays per second here, unlike in
    /// the attack list.
    /// </summary>
    private BaseStatFormatter[] BuildEquipmentStats() =>
    [
        .. BuildCommonDefenceStats(),
        .. Standard(
            "movementSpeedBonusMultiplicator", "dps", "dpsFire", "dpsNature", "dpsIce",
            "bossDamageMultiplicator", "attackBonusMultiplicator", "attackSpeedBonusMultiplicator"),
    ];

    /// <summary>
    /// A damage line's key differs from the field it reads. With 2 attacks per second and a speed
    /// bonus of 0.25 the attack speed line shows 2.5, while the damage lines still divide by 2.
    /// </summary>
    private BaseStatFormatter[] BuildCommonAttackStats() =>
    [
        new DamageStatFormatter("damage", "dps", this),
        new DamageStatFormatter("damageFire", "dpsFire", this),
        new DamageStatFormatter("damageNature", "dpsNature", this),
        new DamageStatFormatter("damageIce", "dpsIce", this),
        new MultipliedStatFormatter("attackPerSecond", "attackSpeedBonusMultiplicator", this),
        .. Standard("criticalChance", "bossDamageMultiplicator"),
    ];

    private BaseStatFormatter[] BuildCommonDefenceStats() => Standard(
        "health", "armorFire", "armorNature", "armorIce", "resistanceByFire", "resistanceByNature", "resistanceByIce",
        "resistanceByMelee", "resistanceByRange", "resistanceOnNoMove", "missChance");

    /// <summary>
    /// Each key must be a name in the field table; a wrong one throws only when the line is
    /// formatted.
    /// </summary>
    private BaseStatFormatter[] Standard(params string[] keys) => [.. keys.Select(key => new StandardStatFormatter(key, this))];
}

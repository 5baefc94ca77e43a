/*
 * Builds the display entry of each stat by passing the keys of two lists, and one key on its own,
 * through Meta. The list that holds a key decides its EntityStatType, and the key itself gives the
 * name, the icon path and the text keys, so it has to match all of these.
 */
using Content.Kit;
using Tolmar.Domain;

namespace Content.Gear;

/// <summary>How each stat line is shown: its icon, its texts, and whether it is a number or a percentage.</summary>
public static class StatMetas
{
    private static readonly string[] Amounts =
    [
        "health", "armorFire", "armorNature", "armorIce", "dps", "dpsFire", "dpsNature", "dpsIce", "damage", "damageFire", "damageNature", "damageIce",
    ];

    private static readonly string[] Percentages =
    [
        "resistanceByFire", "resistanceByNature", "resistanceByIce", "resistanceByMelee", "resistanceByRange", "resistanceOnNoMove", "missChance",
        "movementSpeedBonusMultiplicator", "bossDamageMultiplicator", "attackBonusMultiplicator", "attackSpeedBonusMultiplicator", "criticalChance",
        "dpsBonusMultiplicator", "dpsFireBonusMultiplicator", "dpsNatureBonusMultiplicator", "dpsIceBonusMultiplicator",
    ];

    /// <summary>
    /// The result keeps the order amounts, percentages, attackPerSecond. The last stands apart
    /// because keys in Amounts get 0 decimals and it takes 2.
    /// </summary>
    public static EntityStatMetaInfo[] All() =>
    [
        .. Amounts.Select(key => Meta(key, EntityStatType.Absolute)),
        .. Percentages.Select(key => Meta(key, EntityStatType.Multiplication)),
        Meta("attackPerSecond", EntityStatType.Absolute, decimals: 2),
    ];

    private static EntityStatMetaInfo Meta(string key, EntityStatType type, int decimals = 0) => new()
    {
        Name = key,
        additionType = type,
        round = decimals,
        icon = Icons.Of($"stats/{key}"),
        nameKey = $"stat.{key}.name",
        descriptionKey = $"stat.{key}.description",
    };
}

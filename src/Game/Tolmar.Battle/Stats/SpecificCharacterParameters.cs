/*
 * Fills a hero's record from the level rows. Each entry pairs a field name with a table, and Value
 * writes the results through the service into an all-zero record, so fields without an entry stay
 * 0. Health and dps vary with rating and level, the others with level alone.
 */
namespace Tolmar.Battle;

/// <summary>The stat tables of one hero. Every other field of a hero's record comes from items.</summary>
public sealed class SpecificCharacterParameters(EntityStatService entityStatService, CharacterLevel[] levels)
{
    /// <summary>
    /// The first row is level 1 and the first value in a rating array is rating 0; a level or
    /// rating beyond the tables throws.
    /// </summary>
    private readonly BaseCharacterParameter[] _dictionary =
    [
        new RatingCharacterParameter(nameof(EntityStats.health), levels.Select(row => row.healthByRating)),
        new RatingCharacterParameter(nameof(EntityStats.dps), levels.Select(row => row.damageByRating)),
        new StandardCharacterParameter(nameof(EntityStats.movementSpeed), levels.Select(row => row.movementSpeed)),
        new StandardCharacterParameter(nameof(EntityStats.criticalChance), levels.Select(row => row.criticalChance)),
        new StandardCharacterParameter(nameof(EntityStats.criticalPower), levels.Select(row => row.criticalPower)),
        new StandardCharacterParameter(nameof(EntityStats.missChance), levels.Select(row => row.missChance)),
    ];

    public EntityStats Value(int rating, int level)
    {
        var stats = default(EntityStats);
        foreach (var parameter in _dictionary)
        {
            entityStatService.Set(ref stats, parameter.Key, parameter.Value(rating, level));
        }

        return stats;
    }
}

/*
 * Turns a per-second damage field into the damage of one attack, with the attack bonus included.
 */
namespace Tolmar.Battle;

/// <summary>Shows a damage-per-second field as the damage of one attack.</summary>
public sealed class DamageStatFormatter(string key, string baseField, EntityStatService entityStatService) : BaseStatFormatter(key)
{
    private readonly string _baseField = baseField ?? throw new ArgumentNullException(nameof(baseField));
    private readonly EntityStatService _entityStatService = entityStatService;

    public override float Apply(EntityStats stats)
    {
        var perSecond = _entityStatService.Get(stats, _baseField);
        // With 100 per second, a bonus of 0.5 and 2 attacks per second this gives 75; zero attacks
        // per second gives 0 instead of a division by zero.
        return stats.attackPerSecond == 0 ? 0 : (perSecond + perSecond * stats.attackBonusMultiplicator) / stats.attackPerSecond;
    }
}

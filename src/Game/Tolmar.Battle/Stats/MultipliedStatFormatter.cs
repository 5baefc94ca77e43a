/*
 * Works out a field plus its bonus, where Key serves both as the name of the line and as the field
 * to read.
 */
namespace Tolmar.Battle;

/// <summary>Shows a field raised by the bonus that another field holds.</summary>
public sealed class MultipliedStatFormatter(string key, string multiplierFiled, EntityStatService entityStatService) : BaseStatFormatter(key)
{
    private readonly string _multiplierFiled = multiplierFiled ?? throw new ArgumentNullException(nameof(multiplierFiled));
    private readonly EntityStatService _entityStatService = entityStatService;

    public override float Apply(EntityStats stats)
    {
        var value = _entityStatService.Get(stats, Key);
        // A value of 2 with a bonus of 0.25 gives 2.5.
        return value + value * _entityStatService.Get(stats, _multiplierFiled);
    }
}

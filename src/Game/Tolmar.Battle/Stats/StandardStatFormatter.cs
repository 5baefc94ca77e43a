/*
 * Returns the field named by Key unchanged, so Key must be a name the service knows.
 */
namespace Tolmar.Battle;

/// <summary>Shows a field as it is.</summary>
public sealed class StandardStatFormatter(string key, EntityStatService entityStatService) : BaseStatFormatter(key)
{
    private readonly EntityStatService _entityStatService = entityStatService ?? throw new ArgumentNullException(nameof(entityStatService));

    public override float Apply(EntityStats stats) => _entityStatService.Get(stats, Key);
}

namespace Tolmar.Battle;

/// <summary>The stats of one item. A later row for the same field overwrites an earlier one.</summary>
public sealed class SpecificEquipmentParameters(EntityStatService entityStatService, EquipmentItemParamSettings[] rows)
{
    private readonly EquipmentParameter[] _dictionary = [.. rows.Select(row => new EquipmentParameter(row.paramName, row.paramProgressions))];

    public EntityStats Value(int rank, int level)
    {
        var stats = default(EntityStats);
        foreach (var parameter in _dictionary)
        {
            entityStatService.Set(ref stats, parameter.Key, parameter.Value(rank, level));
        }

        return stats;
    }
}

/*
 * Builds one stat table per item at construction; a query picks the item by name and has its table
 * compute the record for that rank and level.
 */
namespace Tolmar.Battle;

/// <summary>The stat tables of all items, by exact name.</summary>
public sealed class EquipmentParameters(EntityStatService entityStatService, EquipmentItemSettings[] items)
{
    private readonly OrderedDictionary<string, SpecificEquipmentParameters> _dictionary =
        items.ToTable(item => item.name, item => new SpecificEquipmentParameters(entityStatService, item.parameters));

    public EntityStats Value(string name, int rank, int level) => _dictionary[name].Value(rank, level);
}

/*
 * Orders equipment by the preset's main criterion and, if the preset asks for it, by a rating
 * among equals. The comparers are made once per sorter and shared by its calls, so GetSortedList
 * sets their flags anew before each sort.
 */
using Tolmar.Battle;

namespace Tolmar.Core.UI;

/// <summary>Sorts the list of the details popup for one hero, during one opening.</summary>
public sealed class EquipmentSorter(Character hero)
{
    private readonly QualityComparer qualityComparer = new();
    private readonly WeaponTypeComparer weaponTypeComparer = new();
    private readonly AttackRateComparer attackRateComparer = new(hero);
    private readonly DefenceRateComparer defenceRateComparer = new(hero);

    /// <summary>Stable. Weapon types always run from the last to the first.</summary>
    public Equipment[] GetSortedList(Equipment[] items, SortPreset preset)
    {
        qualityComparer.IsAscending = weaponTypeComparer.IsAscending = !preset.descending;
        // The rate comparers get the ascending flag for an ascending preset without a sub-sort,
        // since the sub-sort below runs highest first.
        attackRateComparer.IsAscending = defenceRateComparer.IsAscending = !preset.descending && !preset.useSubSort;
        EquipmentComparer primary = preset.sortType switch
        {
            EquipmentSortType.Quality => qualityComparer,
            EquipmentSortType.WeaponType => weaponTypeComparer,
            _ => RateComparerOf(preset.sortType),
        };
        var sorted = preset.descending || preset.sortType == EquipmentSortType.WeaponType ? items.OrderDescending(primary) : items.Order(primary);
        // Copied into an array at once: ordering is lazy, and a later call changes the flags of
        // these same comparers.
        return [.. preset.useSubSort ? sorted.ThenByDescending(item => item, RateComparerOf(preset.subSortType)) : sorted];
    }

    private RateComparer RateComparerOf(EquipmentSortType type) => type switch
    {
        EquipmentSortType.Attack => attackRateComparer,
        EquipmentSortType.Defence => defenceRateComparer,
        _ => throw new InvalidOperationException($"Items have no rating '{type}' to sort by"),
    };
}

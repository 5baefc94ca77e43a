namespace Tolmar.Core.UI;

public enum EquipmentSortType
{
    Quality,
    WeaponType,
    Attack,
    Defence,
}

/// <summary>One option of a sort button.</summary>
/// <param name="subSortType">Attack or Defence, highest first, among items that are equal on <paramref name="sortType"/>.</param>
public readonly record struct SortPreset(
    EquipmentSortType sortType, bool useSubSort, EquipmentSortType subSortType, bool descending, string nameKey);

using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Battle;

/// <summary>The "Items" sheet: how the stats of every item grow.</summary>
public struct EquipmentItemsSettings
{
    public EquipmentItemSettings[] equipments;
}

/// <summary>All rows of one item.</summary>
public struct EquipmentItemSettings
{
    public string name;
    public Quality quality;
    public EquipmentItemParamSettings[] parameters;
}

/// <summary>One stat of an item, named after a field of <see cref="EntityStats"/>.</summary>
public struct EquipmentItemParamSettings
{
    public string paramName;
    public EquipmentItemParamProgressionSettings[] paramProgressions;
}

/// <summary>At its rank, the stat is the start value plus one step for each level after the first.</summary>
public struct EquipmentItemParamProgressionSettings
{
    public int rank;
    public float startValue;
    public float step;
}

namespace Tolmar.Battle;

/// <summary>The "Item Level Cap" sheet.</summary>
public struct EquipmentLevelCapSettings
{
    public EquipmentLevelCapElementSettings[] elements;
}

/// <summary>The highest level at a rank.</summary>
public struct EquipmentLevelCapElementSettings
{
    public int rank;
    public int levelCap;
}

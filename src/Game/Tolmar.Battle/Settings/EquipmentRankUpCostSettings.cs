namespace Tolmar.Battle;

/// <summary>The "Item Rank Up Cost" sheet.</summary>
public struct EquipmentRankUpCostSettings
{
    public EquipmentRankUpElementSettings[] elements;
}

/// <summary>Fuse points needed to reach a rank, by quality.</summary>
public struct EquipmentRankUpElementSettings
{
    public int rank;
    public int common;
    public int rare;
    public int epic;
}

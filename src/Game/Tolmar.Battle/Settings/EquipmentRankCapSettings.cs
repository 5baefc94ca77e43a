using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Battle;

/// <summary>The "Item Rank Cap" sheet.</summary>
public struct EquipmentRankCapSettings
{
    public EquipmentRankCapElementSettings[] elements;
}

/// <summary>The highest rank of a quality.</summary>
public struct EquipmentRankCapElementSettings
{
    public Quality quality;
    public int maxRank;
}

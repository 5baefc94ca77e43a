using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Battle;

/// <summary>The "Item Fuse Cost in Coins" sheet.</summary>
public struct EquipmentFuseCostCoinsSettings
{
    public EquipmentFuseCoinsCostElementSettings[] elements;
}

/// <summary>Coins paid for each fuse point that goes into a rank.</summary>
public struct EquipmentFuseCoinsCostElementSettings
{
    public Quality quality;
    public int coinsCost;
}

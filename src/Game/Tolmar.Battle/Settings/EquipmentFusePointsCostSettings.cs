using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Battle;

/// <summary>The "Item Fuse Points" sheet.</summary>
public struct EquipmentFusePointsCostSettings
{
    public EquipmentFusePointsCostElementSettings[] elements;
}

/// <summary>Fuse points that an item yields when fused into another.</summary>
public struct EquipmentFusePointsCostElementSettings
{
    public Quality quality;
    public int fusePoints;
}

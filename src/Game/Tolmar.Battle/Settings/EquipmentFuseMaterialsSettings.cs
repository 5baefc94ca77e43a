using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Battle;

/// <summary>The "Fuse Materials" sheet.</summary>
public struct EquipmentFuseMaterialsSettings
{
    public EquipmentFuseMaterialSettings[] elements;
}

/// <summary>Fuse points that one material is worth.</summary>
public struct EquipmentFuseMaterialSettings
{
    public Quality quality;
    public int fusePoints;
}

using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Domain;

/// <summary>The equipment slots open to heroes of one quality.</summary>
public sealed class QualitySlotList
{
    public Quality quality;
    public EquipmentType[] slots = [];
}

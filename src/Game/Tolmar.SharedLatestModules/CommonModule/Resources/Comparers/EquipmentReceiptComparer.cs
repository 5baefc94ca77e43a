using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.SharedLatestModules.CommonModule.Resources.Comparers;

/// <summary>Two amounts are the same resource when their slot is the same.</summary>
public sealed class EquipmentReceiptComparer : IEqualityComparer<EquipmentReceiptResource>
{
    public bool Equals(EquipmentReceiptResource? left, EquipmentReceiptResource? right) => left?.EquipmentType == right?.EquipmentType;

    public int GetHashCode(EquipmentReceiptResource value) => (int)value.EquipmentType;
}

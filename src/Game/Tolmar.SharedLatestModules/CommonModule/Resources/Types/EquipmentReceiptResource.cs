/*
 * Ties an amount to an equipment slot, which is the key by which receipts are summed and compared.
 */
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;

namespace Tolmar.SharedLatestModules.CommonModule.Resources.Types;

/// <summary>An amount of upgrade receipts for one equipment slot.</summary>
public sealed class EquipmentReceiptResource : BaseResource
{
    public EquipmentReceiptResource() => Type = ResourceType.EquipmentReceipt;

    public EquipmentType EquipmentType { get; set; }

    /// <summary>
    /// Type is copied too, because its public setter may have changed it.
    /// </summary>
    public override EquipmentReceiptResource Clone() => new() { Type = Type, Amount = Amount, EquipmentType = EquipmentType };
}

/*
 * Carries a changeable number of receipts for an equipment type that is fixed at construction.
 * GetCount reports that number, and RewardModule.Merge joins entries of the same type into one.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.RewardSystem;

/// <summary>Level-up receipts for one equipment type.</summary>
public class RewardEquipmentReceipt(EquipmentType equipmentType, int value) : IRewardItem
{
    public int Value { get; set; } = value;
    public EquipmentType EquipmentType { get; } = equipmentType;
    public bool AlreadyApplied { get; set; }

    public int GetCount() => Value;

    public void Deconstruct(out EquipmentType equipmentType, out int value) => (equipmentType, value) = (EquipmentType, Value);

    public override string ToString() => $"[{EquipmentType}]{Value}";
}

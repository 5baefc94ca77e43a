/*
 * Makes a number of receipts of one equipment type collectable through the base class. Announce
 * publishes only the type early in the flight, while onPickup gets the type and the count on
 * arrival.
 */
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;

namespace Level;

/// <summary>Equipment receipts on the floor.</summary>
public sealed class GearReceiptDrop : PlacedDrop
{
    public EquipmentType equipmentType;
    public int count;
    public Action<(EquipmentType Type, int Count)>? onPickup;

    public override IRewardItem RewardIdem => new RewardEquipmentReceipt(equipmentType, count);

    protected override Sprite? Icon => Runtime.ConstantGameSettings.spriteLibrary.GetReceiptIconByGearType(equipmentType);

    protected override void Grant() => onPickup?.Invoke((equipmentType, count));

    protected override void Announce() => Runtime.EventService.Battle.ReceiptPickedUp.Publish(equipmentType);
}

/*
 * Shows a gear receipt by its gear type; a null type gives an empty name, yet still goes to the
 * icon look-up.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Services.SharedImplementations;

public class ReceiptAttrResolver(EquipmentType? gearType) : AttrResolver
{
    public override Sprite? Icon => Sprites.GetReceiptIconByGearType(gearType);
    public override string LocalizedName => gearType == null ? "" : Localization.Text($"equip.receipt.{gearType}");
}

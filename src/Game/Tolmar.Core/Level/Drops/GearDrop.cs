/*
 * Makes a piece of equipment collectable, leaving touch, flight and removal to the base class.
 * Announce publishes the equipment early in the flight, and Grant hands it to onPickup on arrival.
 */
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;

namespace Level;

/// <summary>A piece of equipment on the floor.</summary>
public sealed class GearDrop : PlacedDrop
{
    public EquipmentMetaInfo gear = null!;
    public Quality quality;
    public int level;
    public int rating;

    /// <summary>Told the equipment, its rating and its level.</summary>
    public Action<EquipmentMetaInfo, int, int>? onPickup;

    public override IRewardItem RewardIdem => new RewardEquipment(gear.Name);

    protected override Sprite Icon => gear.icon;

    /// <summary>
    /// Quality comes from the equipment itself. Call this before the icon is shown, because Icon
    /// reads gear.
    /// </summary>
    public void Setup(EquipmentMetaInfo gear, int level, int rating) => (this.gear, quality, this.level, this.rating) = (gear, gear.quality, level, rating);

    protected override void Grant() => onPickup?.Invoke(gear, rating, level);

    protected override void Announce() => Runtime.EventService.Battle.GearPickedUp.Publish(gear);
}

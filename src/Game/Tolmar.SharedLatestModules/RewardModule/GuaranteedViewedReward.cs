/*
 * Collects the fixed-amount lines of a preview in one set per kind, each set with its own idea of
 * which lines are the same. Adding a line whose key is present changes nothing, so amounts are not
 * summed here; a caller that wants a sum has to find the stored line and raise its Amount.
 */
using static Tolmar.SharedLatestModules.Extensions;

namespace Tolmar.SharedLatestModules.RewardModule;

/// <summary>The fixed amounts of a preview.</summary>
public class GuaranteedViewedReward
{
    public ISet<ResourceGuaranteedReward> Resources { get; } = KeyedSet((ResourceGuaranteedReward entry) => entry.Type);

    /// <summary>
    /// Both parts count: the same hero name with another quality, or with none, is a separate line.
    /// </summary>
    public ISet<HeroStoneGuaranteedReward> HeroStones { get; } =
        KeyedSet((HeroStoneGuaranteedReward entry) => (entry.HeroName, entry.HeroQuality));

    public ISet<EquipmentReceiptGuaranteedReward> EquipmentReceipts { get; } =
        KeyedSet((EquipmentReceiptGuaranteedReward entry) => entry.EquipmentType);

    public ISet<EquipmentGuaranteedReward> Equipments { get; } =
        KeyedSet((EquipmentGuaranteedReward entry) => (entry.Name, entry.Type, entry.Quality));

    public ISet<ConsumableGuaranteedReward> Consumables { get; } = KeyedSet((ConsumableGuaranteedReward entry) => entry.Name);
    public ISet<ChestGuaranteedReward> Chests { get; } = KeyedSet((ChestGuaranteedReward entry) => entry.Name);
    public ISet<FuseGuaranteedReward> Fuses { get; } = KeyedSet((FuseGuaranteedReward entry) => entry.Quality);

    public GuaranteedViewedReward Clone()
    {
        // Each line is cloned as well, so changing an amount in the copy leaves this preview
        // untouched. A new set property needs its own line here.
        var clone = new GuaranteedViewedReward();
        ViewedReward.CopyEntries(Resources, clone.Resources);
        ViewedReward.CopyEntries(HeroStones, clone.HeroStones);
        ViewedReward.CopyEntries(EquipmentReceipts, clone.EquipmentReceipts);
        ViewedReward.CopyEntries(Equipments, clone.Equipments);
        ViewedReward.CopyEntries(Consumables, clone.Consumables);
        ViewedReward.CopyEntries(Chests, clone.Chests);
        ViewedReward.CopyEntries(Fuses, clone.Fuses);
        return clone;
    }
}

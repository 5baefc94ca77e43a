/*
 * Collects the ranged lines of a preview in one set per kind. A set refuses a second line with a
 * key it already holds, so widening a range means finding the stored line and changing its bounds.
 */
using static Tolmar.SharedLatestModules.Extensions;

namespace Tolmar.SharedLatestModules.RewardModule;

/// <summary>The ranges of a preview. Stones, receipts and equipment each share one key, so each is a single range.</summary>
public class PossibleViewedReward
{
    public ISet<ResourcePossibleReward> Resources { get; } = KeyedSet((ResourcePossibleReward entry) => entry.Type);
    public ISet<HeroStonePossibleReward> HeroStones { get; } = SingleEntry<HeroStonePossibleReward>();
    public ISet<EquipmentReceiptPossibleReward> EquipmentReceipts { get; } = SingleEntry<EquipmentReceiptPossibleReward>();
    public ISet<EquipmentPossibleReward> Equipments { get; } = SingleEntry<EquipmentPossibleReward>();
    public ISet<ConsumablePossibleReward> Consumables { get; } = KeyedSet((ConsumablePossibleReward entry) => entry.Name);
    public ISet<ChestPossibleReward> Chests { get; } = KeyedSet((ChestPossibleReward entry) => entry.Name);
    public ISet<FusePossibleReward> Fuses { get; } = KeyedSet((FusePossibleReward entry) => entry.Quality);

    /// <summary>
    /// Clones the lines along with the sets, so a range widened in the copy doesn't change this
    /// preview.
    /// </summary>
    public PossibleViewedReward Clone()
    {
        var copy = new PossibleViewedReward();
        ViewedReward.CopyEntries(Resources, copy.Resources);
        ViewedReward.CopyEntries(HeroStones, copy.HeroStones);
        ViewedReward.CopyEntries(EquipmentReceipts, copy.EquipmentReceipts);
        ViewedReward.CopyEntries(Equipments, copy.Equipments);
        ViewedReward.CopyEntries(Consumables, copy.Consumables);
        ViewedReward.CopyEntries(Chests, copy.Chests);
        ViewedReward.CopyEntries(Fuses, copy.Fuses);
        return copy;
    }

    /// <summary>
    /// The constant key makes all elements equal, so the set holds one at most. After a stone line
    /// for one hero is added, a line for another hero is refused and the first stays.
    /// </summary>
    private static ISet<T> SingleEntry<T>() => KeyedSet((T _) => 0);
}

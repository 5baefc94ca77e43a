/*
 * Holds the outcome of a roll as one set per kind of reward. The sets store the given objects
 * themselves, so later changes to an amount are visible through both.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources.Comparers;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.SharedLatestModules.RewardModule;

/// <summary>One rolled reward, as the backend receives it. Of two elements with one key a set keeps the first.</summary>
public class ReceivedReward
{
    /// <summary>
    /// Goes through the full constructor so that even an empty reward has sets with the right
    /// comparers.
    /// </summary>
    public ReceivedReward()
        : this([], [], [], [], [], [])
    {
    }

    public ReceivedReward(
        IEnumerable<Resource> resources,
        IEnumerable<HeroStoneResource> heroStones,
        IEnumerable<EquipmentReceiptResource> equipmentReceipts,
        IEnumerable<FuseResource> fuses,
        IEnumerable<EquipmentReward> equipments,
        IEnumerable<Consumable> consumables)
    {
        // Duplicates are dropped, not summed: coins of 5 and then 7 leave 5. Amounts must be
        // merged beforehand if the total matters.
        Resources = new HashSet<Resource>(resources, new ResourceComparer());
        HeroStones = new HashSet<HeroStoneResource>(heroStones, new HeroStoneComparer());
        EquipmentReceipts = new HashSet<EquipmentReceiptResource>(equipmentReceipts, new EquipmentReceiptComparer());
        Fuses = new HashSet<FuseResource>(fuses, new FuseComparer());
        // Keyed by Id, so otherwise identical pieces with different ids both stay.
        Equipments = Extensions.KeyedSet(piece => piece.Id, equipments);
        Consumables = Extensions.KeyedSet(consumable => consumable.Id, consumables);
    }

    public ISet<Resource> Resources { get; }
    public ISet<HeroStoneResource> HeroStones { get; }
    public ISet<EquipmentReceiptResource> EquipmentReceipts { get; }
    public ISet<FuseResource> Fuses { get; }
    public ISet<EquipmentReward> Equipments { get; }
    public ISet<Consumable> Consumables { get; }
}

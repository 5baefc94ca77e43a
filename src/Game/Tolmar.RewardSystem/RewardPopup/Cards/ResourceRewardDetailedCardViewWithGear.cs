using Tolmar.Domain;

namespace Tolmar.RewardSystem;

/// <summary>The large card of one piece of equipment.</summary>
public sealed class ResourceRewardDetailedCardViewWithGear : ResourceRewardCountingCard
{
    /// <summary>By item name, the pieces of the open popup that are already owned but have not been shown yet.</summary>
    private static readonly Dictionary<string, int> Unshown = new(StringComparer.OrdinalIgnoreCase);

    static ResourceRewardDetailedCardViewWithGear() => Statics.OnReset(Unshown.Clear);

    /// <summary>Tells the cards of a popup what is to come, so that their counts end at the numbers really owned.</summary>
    public static void ExpectPieces(IEnumerable<IRewardItem> items)
    {
        Unshown.Clear();
        foreach (var gear in items.OfType<RewardEquipment>())
        {
            Unshown[gear.GearName] = Unshown.GetValueOrDefault(gear.GearName) + gear.GetCount();
        }
    }

    protected override void Fill(IRewardItem item, IRewardVisualAttributes look)
    {
        if (item is RewardEquipment gear)
        {
            var later = Unshown[gear.GearName] = Math.Max(0, Unshown.GetValueOrDefault(gear.GearName) - gear.GetCount());
            var after = Math.Max(0, Runtime.BattleModule.EquipmentService.GetCountByName(gear.GearName) - later);
            Progress = (Math.Max(0, after - gear.GetCount()), after);
            ShowRarity(item, "rarity.");
            base.Fill(item, look);
        }
    }
}

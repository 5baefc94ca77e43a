using Tolmar.Domain;
using Tools;

namespace Tolmar.RewardSystem;

/// <summary>The large card of currencies, keys, receipts and anything else without a card of its own.</summary>
public sealed class ResourceRewardDetailedCardView : ResourceRewardCountingCard
{
    public UiText progressNameLabel = null!;

    protected override void Fill(IRewardItem item, IRewardVisualAttributes look)
    {
        // The visual copies are locked while the popup is open, so they still hold the amounts from before the reward.
        var owned = Runtime.ResourceSettings;
        (string Term, (int, int) Range)? counted = item switch
        {
            RewardCoin => ("coins", Range(owned.coinsVisual, owned.coins)),
            RewardGem => ("gems", Range(owned.gemsVisual, owned.gems)),
            RewardEnergy => ("energy", Range(owned.energyVisual, owned.energy)),
            RewardKey => ("keys", Range(owned.keysVisual, owned.keys)),
            RewardHeroReceipt => ("hero_receipts", Range(owned.heroReceiptsVisual, owned.heroReceipts)),
            RewardEquipmentReceipt receipt when (int)owned.Receipts(receipt.EquipmentType).Value is var now =>
                ("receipts", (now - receipt.Value, now)),
            _ => null,
        };
        Progress = counted?.Range;
        progressNameLabel.Text = counted is var (term, _) ? Localization.Text($"common.reward.your_{term}") : "";
        base.Fill(item, look);
    }

    private static (int, int) Range(FloatVariable shown, FloatVariable real) => ((int)shown.Value, (int)real.Value);
}

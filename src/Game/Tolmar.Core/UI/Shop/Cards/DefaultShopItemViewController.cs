using Tolmar.UI.Shop;

namespace Tolmar.Core.UI.Shop;

/// <summary>Drives the card of a pack: its amount, and its bonus until it has been bought once.</summary>
public sealed class DefaultShopItemViewController : ShopItemViewControllerBase
{
    public override void UpdatePurchased()
    {
        base.UpdatePurchased();
        UpdateBonus();
    }

    protected override void ApplyAttributes(IShopItemVisualAttributes attributes, IShopItemView view)
    {
        view.MainImage = attributes.MainImage;
        view.Title = attributes.Title is { } term ? Localization.Text(term) : null;
    }

    protected override void ApplyData(ShopItemModel item, IShopItemView view)
    {
        ApplyPrice(item, view);
        view.Count = item.Reward.PredictedReward.Guaranteed.Sum(reward => reward.Amount);
        UpdateBonus();
    }

    // The pack may have been bought elsewhere, as the answer to a shortage.
    protected override void HandlePriceChange()
    {
        base.HandlePriceChange();
        UpdateBonus();
    }

    private void UpdateBonus() => View.Bonus = Model.Reward.BonusRewardIds is { Length: > 0 } ids
        ? Runtime.RewardModule.Predict(ids).Guaranteed.Sum(reward => reward.Amount)
        : 0;
}

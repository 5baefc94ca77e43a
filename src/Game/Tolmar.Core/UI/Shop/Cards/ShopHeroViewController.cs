/*
 * Fills a hero's card with its look, token amount and price; the title in the attributes is not
 * used.
 */
using Tolmar.RewardSystem;
using Tolmar.UI.Shop;

namespace Tolmar.Core.UI.Shop;

/// <summary>Drives the card of a hero's tokens.</summary>
public sealed class ShopHeroViewController : ShopItemViewControllerBase
{
    public override void UpdatePurchased()
    {
        base.UpdatePurchased();
        // Build calls UpdatePurchased after its own ApplyData, so the data are applied twice then
        // and ApplyData must stay repeatable.
        ApplyData(Model, View);
    }

    protected override void ApplyAttributes(IShopItemVisualAttributes attributes, IShopItemView view)
    {
        view.MainImage = attributes.MainImage;
        view.Quality = attributes.Quality;
        view.ContentColor = attributes.MainColor;
    }

    protected override void ApplyData(ShopItemModel item, IShopItemView view)
    {
        // With any other first reward the view's count is left untouched.
        if (item.Reward.PredictedReward.Guaranteed is [HeroStoneGuaranteedReward stones, ..])
        {
            view.Count = stones.Amount;
        }

        ApplyPrice(item, view);
    }
}

/*
 * Fills the card of one piece of gear. The count is fixed at 1 instead of being read from the
 * reward, and the title is used without a term lookup.
 */
using Tolmar.UI.Shop;

namespace Tolmar.Core.UI.Shop;

/// <summary>Drives the card of one piece of gear.</summary>
public sealed class ShopGearItemViewController : ShopItemViewControllerBase
{
    protected override void ApplyAttributes(IShopItemVisualAttributes attributes, IShopItemView view)
    {
        view.MainImage = attributes.MainImage;
        view.Title = attributes.Title;
        view.Quality = attributes.Quality;
    }

    protected override void ApplyData(ShopItemModel item, IShopItemView view)
    {
        ApplyPrice(item, view);
        view.Count = 1;
    }
}

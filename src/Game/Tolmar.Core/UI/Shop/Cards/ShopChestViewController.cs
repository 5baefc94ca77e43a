/*
 * Fills a chest's card, passing the title on as given, without the term lookup that packs and
 * banners make. The main colour tints the content, whose text comes from the item's
 * representation.
 */
using Tolmar.UI.Shop;

namespace Tolmar.Core.UI.Shop;

/// <summary>Drives the card of a chest.</summary>
public sealed class ShopChestViewController : ShopItemViewControllerBase
{
    protected override void ApplyAttributes(IShopItemVisualAttributes attributes, IShopItemView view)
    {
        view.MainImage = attributes.MainImage;
        view.Title = attributes.Title;
        view.ContentColor = attributes.MainColor;
    }

    protected override void ApplyData(ShopItemModel item, IShopItemView view)
    {
        ApplyPrice(item, view);
        view.Content = item.Representation.Content;
    }
}

namespace Tolmar.Core.UI.Shop;

/// <summary>How the shop's cards look.</summary>
public class ShopVisualAttributes : Asset
{
    public IShopItemVisualAttributes? fallbackItemAttributes;
}

using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.UI.Shop;

/// <summary>What a shop card shows that does not come from its item's price.</summary>
public interface IShopItemVisualAttributes
{
    Sprite? MainImage { get; }

    Color MainColor { get; }

    Vector2 ImageOffset => default;

    string? Title => null;

    string? Description => null;

    ShopItemViewTheme Theme => ShopItemViewTheme.Default;

    Quality Quality => Quality.Common;
}

using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.UI.Shop;

/// <summary>A shop card. It knows nothing of shop items: a controller writes into it, and each kind shows what it has room for.</summary>
public interface IShopItemView
{
    ShopItemState State { get; set; }

    Sprite? MainImage { set; }

    int Bonus { set; }

    ShopItemViewTheme Theme { set; }

    Currency Currency { set; }

    string? Price { set; }

    string? PreviousPrice { set; }

    string? DiscountPercent { set; }

    string? Timer { set; }

    int Count { set; }

    Quality Quality { set; }

    int CurrentValue { set; }

    int MaxValue { set; }

    int AddedValue { set; }

    string? Title { set; }

    string? Content { set; }

    Color ContentColor { set; }

    Node Node { get; }

    /// <summary>For popups, which name the price on a button of their own.</summary>
    void HidePrice();
}

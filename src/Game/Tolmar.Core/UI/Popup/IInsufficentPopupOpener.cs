using Services;
using Tolmar.SharedLatestModules.CommonModule;

namespace UI.Popup;

/// <summary>Shows the offer that would cover a shortage. With nothing to offer it answers false and shows nothing.</summary>
public abstract class IInsufficentPopupOpener
{
    public RewardRecordType type;

    /// <summary>True when the player completed a purchase.</summary>
    public abstract Task<bool> Open();
}

public class BuyOneItemPopupOpener : IInsufficentPopupOpener
{
    public ShopItemModel? item;

    public override Task<bool> Open() => item == null ? Task.FromResult(false) : GameScenes.OpenBuyItemPopup(item);
}

public class BuyCoupleItemsPopupOpener : IInsufficentPopupOpener
{
    public IEnumerable<ShopItemModel>? items;

    public override Task<bool> Open() => items == null ? Task.FromResult(false) : GameScenes.OpenBuyItemPopup([.. items]);
}

/*
 * Offers a single shop item with its card, a title that fits its category and a buy button. Build
 * must run before a purchase, because HandlePurchase raises the event with the config stored
 * there.
 */
using Tolmar.Core.UI.Shop;
using Tolmar.UI.Common;
using Tolmar.UI.Shop;

namespace UI.Popup;

/// <summary>The window that offers one shop item for a shortage.</summary>
public sealed class InsufficentResource : InsufficentWindow
{
    public Node iconTransform = null!;
    public UiButton button = null!;
    public ButtonPrice buttonPrice = null!;
    public Node btnTransform = null!;
    public UiText title = null!;

    /// <summary>
    /// Stays null if the settings give no view for the item; the window then works without a card.
    /// </summary>
    private ShopItemViewControllerBase? card;

    protected override Node Goods => iconTransform;

    public void Build(ShopItemModel item)
    {
        config = item;
        title.Text = Localization.Text(item.Category switch
        {
            ShopCategory.Coins => "shop.shortage.coins",
            ShopCategory.Gems => "shop.shortage.gems",
            ShopCategory.Energy => "shop.shortage.energy",
            _ => "shop.shortage.other",
        });
        buttonPrice.Show(item);
        card = Runtime.ConstantGameSettings.shopVisualAttributes.BuildView(item, iconTransform);
        card?.View.HidePrice();
    }

    public override TweenSequence AnimateOpen() => base.AnimateOpen().AppendNudge(btnTransform, StepDuration);

    /// <summary>
    /// The button is marked after the base pause of 0.2 s, and another 0.2 s follows. BuyItemPopup
    /// awaits this before SetLoading(false), which therefore already finds Purchased set and keeps
    /// the button off.
    /// </summary>
    public override TweenSequence AnimatePurchased() =>
        base.AnimatePurchased().AppendCallback(() => buttonPrice.Purchased = true).AppendInterval(PurchasedPause);

    /// <summary>After a failure the button takes another try; after a purchase it stays dead.</summary>
    public override void SetLoading(bool loading)
    {
        card?.SetState(loading ? ShopItemState.Processing : ShopItemState.Default);
        button.Interactable = !loading && !buttonPrice.Purchased;
    }

    /// <summary>
    /// Called by the button, and also by BuyItemPopup to retry this window after the one above it
    /// was bought.
    /// </summary>
    public override void HandlePurchase() => RaisePurchase(config!);

    protected override void OnCreate() => button.Clicked += HandlePurchase;
}

/*
 * Builds the popups that ask before a purchase or offer what the player lacks, and wires their
 * parts into the popup and view components. The public methods assemble whole screens; the private
 * ones supply the shared shade, buy button, goods stand and shortage window. Helpers hand inner
 * nodes back through out parameters, so a popup's fields are filled while its tree is being built.
 * The chest popups borrow Outside, Purse and TitleOf.
 */
using Content.Economy;
using Content.Kit;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI;
using Tolmar.UI.Common;
using UI.Equipment;
using UI.Popup;

namespace Content.Market;

/// <summary>The popups that stand between a tap and a purchase.</summary>
public static class PurchaseScreens
{
    /// <summary>
    /// Enlarges all that stands on a Showcase: an icon of 300 appears 390 wide, and the rays of 640
    /// appear 832 wide.
    /// </summary>
    private const float GoodsScale = 1.3f;

    public static Node BuyItem()
    {
        // Both windows are kept in the popup's fields and are not put on the canvas here; the
        // container starts empty.
        var popup = new BuyItemPopup();
        (popup.prefInsufficentResourceWindow, popup.multiPrefInsufficentResourceWindow) = (OneItemWindow(popup), SeveralItemsWindow(popup));

        // It answers shortages of other popups, so it lies above them.
        return Ui.Canvas(
            "BuyItem",
            Theme.Order.Popup + 100,
            Shade(popup.HandleClose).Ref(out popup.background),
            Ui.Layer("Windows").Ref(out popup.container)).With(popup);
    }

    public static Node Confirm()
    {
        var popup = new ConfirmPurchasePopup();
        // The popup's fields are filled here and in the next statement, before the popup itself
        // joins the canvas.
        var buy = BuyButton(out popup.buttonTransform).Ref(out popup.button).Ref(out popup.buttonPrice);
        var window = Ui.Window("shop.confirm", 1120, Showcase(out popup.iconTransform), buy)
            .Ref(out popup.cardRect).Faded(0).Ref(out popup.cardCanvas).Closable(Close);
        return Ui.Canvas("ConfirmPurchase", Theme.Order.Popup, Shade(Close).Ref(out popup.background), window).With(popup);

        // Shared by the shade and the window, so both close without delay.
        void Close() => popup.HandleClose(delay: 0);
    }

    public static Node ConfirmGear()
    {
        // Gets one background for each value of Quality, so a new value is covered as long as
        // Theme.Of knows it.
        var item = new EquipmentConfirmItemView
        {
            qualityBackgroundsMap =
                [.. Enum.GetValues<Quality>().Select(quality => new SpriteByEnumConfig<Quality>(quality, Theme.Of(quality).Card))],
        };
        var view = new EquipmentConfirmPurchasePopupView { itemView = item };
        // Children are drawn in order, so the rays must precede the card to lie behind it. The
        // stats text is made with width 0 because Stretch then sizes it to the panel less its
        // margins: 860 - 60 by 220 - 28, or 800 x 192.
        var window = Ui.Window(
            null,
            1080,
            Ui.Rays(Theme.Gold.WithAlpha(0.3f), 600).Anchor(Edge.Top, y: 350),
            Ui.Card(Theme.Grey, 360, Ui.Icon(null, 290).Bobbing(8).Ref(out item.mainImage)).Anchor(Edge.Top, y: 340)
                .Ref(out item.qualityImage).With(item),
            Ui.Panel(Theme.Well, 860, 220, Ui.Paragraph(null, 0).Stretch(30, 14, 30, 14).Ref(out view.statsText)).Pin(Edge.Top, y: 590),
            BuyButton(out _).Ref(out view.confirmButton).Ref(out view.price));
        view.title = TitleOf(window);
        return Ui.Popup(
                new EquipmentConfirmPurchasePopup { viewController = view },
                Outside().Ref(out view.backgroundButton),
                window.Closable(view.HandleCancelClick),
                Purse())
            .WithPopupView(view, EquipmentItemConfirmState.Default, EquipmentItemConfirmState.Hidden);
    }

    /// <summary>Takes the taps beside a popup's window.</summary>
    internal static Node Outside() => Ui.Layer("Outside").Clicks();

    /// <summary>What the player has, where the hub's counters would be under the shade.</summary>
    internal static Node Purse() =>
        Ui.Layer("Purse", Wallet.Coins().Width(310).Anchor(Edge.Top, 10, 72), Wallet.Gems().Width(310).Anchor(Edge.Top, 360, 72));

    /// <summary>
    /// Relies on the ribbon's name and on the label being its first child. A window without a
    /// ribbon makes this throw.
    /// </summary>
    internal static UiText TitleOf(Node window) => window.Find("Ribbon")!.Children[0].Require<UiText>();

    /// <summary>
    /// Starts at alpha 0, and the purse inside fades along with it, so nothing of it is seen until
    /// code raises the alpha.
    /// </summary>
    private static Node Shade(Action onTap) => Ui.Image(null, Purse()).Named("Outside").Tint(Theme.Shade).Clicks(onTap).Faded(0);

    /// <summary>
    /// Returns the holder, not the button. The holder is a point 150 above the window's bottom edge
    /// with the button centred on it, so moving or scaling the holder carries the button along.
    /// </summary>
    private static Node BuyButton(out Node holder, Action? onClick = null) =>
        holder = Ui.Area(0, 0, Ui.PriceButton(Theme.Green, onClick: onClick, width: 520).Named("Buy")).Anchor(Edge.Bottom, y: 150);

    /// <summary>A lit stand for a shop card, which takes no taps there.</summary>
    private static Node Showcase(out Node stand) => Ui.Area(
            0,
            0,
            Ui.Row(0, Ui.Rays(Theme.Gold.WithAlpha(0.35f), 640).Floating()).Ref(out stand))
        .Scaled(GoodsScale).Set<UiGroup>(group => group.BlocksPointer = false).Anchor(Edge.Bottom, y: 610);

    private static InsufficentResource OneItemWindow(BuyItemPopup popup)
    {
        var view = new InsufficentResource();
        var buy = BuyButton(out view.btnTransform).Ref(out view.button).Ref(out view.buttonPrice);
        // With no term the ribbon's label is left for code to write, so the view needs a reference
        // to it.
        view.title = TitleOf(OfferWindow(view, popup, null, Showcase(out view.iconTransform), buy));
        return view;
    }

    private static InsufficentMultiResource SeveralItemsWindow(BuyItemPopup popup)
    {
        var view = new InsufficentMultiResource();
        var goods = Showcase(out view.content);
        // Added after the rays, the icons are drawn over them. The rays float, so the row centres
        // just these two.
        view.content.WithChildren(Ui.Icon(Icons.Of("shop/coins_2"), 300), Ui.Icon(Icons.Of("shop/gems_3"), 300));
        // The title is a fixed term here, so no reference to it is kept. The view handles the
        // purchase tap itself.
        OfferWindow(view, popup, "shop.shortage.other", goods, BuyButton(out _, view.HandlePurchase).Ref(out view.buttonPrice));
        return view;
    }

    /// <summary>
    /// Attaches the view to the window's node, so callers can drop the returned node and keep the
    /// view. The window starts at alpha 0, like the shade.
    /// </summary>
    private static Node OfferWindow(InsufficentWindow view, BuyItemPopup popup, string? title, Node goods, Node button) =>
        Ui.Window(title, 1180, goods, Ui.Label("shop.shortage.hint").Tint(Theme.Muted).Width(860).Anchor(Edge.Top, y: 145), button)
            .Closable(popup.HandleClose).Faded(0).Ref(out view.canvas).Ref(out view.rect).With(view);
}

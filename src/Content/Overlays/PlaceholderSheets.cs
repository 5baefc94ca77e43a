/*
 * Polls the local ad player and store every frame and keeps at most one sheet on screen to match
 * them. The sheets' buttons don't close anything here: they call the ad player or the store, and
 * OnFrame removes the sheet once neither wants one. Open and Close also set the input gate aside
 * and put it back, so they must stay paired.
 */
using Content.Kit;
using Platform;
using Tolmar.Domain;

namespace Content.Overlays;

/// <summary>Shows the stand-ins for the ad player and the store above the whole game, as the real ones would cover it.</summary>
public sealed class PlaceholderSheets : Component
{
    private const int Order = Theme.Order.Loading + 100;

    private Node? sheet;
    private UiText countdown = null!;
    private UiSlider progress = null!;
    /// <summary>
    /// The gate that was in force when the sheet opened; null if there was none.
    /// </summary>
    private IPointerGate? liftedGate;

    private static PlaceholderAds Ads => Outside.Local.Ads;
    private static PlaceholderStore Store => Outside.Local.Store;

    public static void Install()
    {
        Store.PriceOf = ListPrice;
        Node.SpawnPersistent(nameof(PlaceholderSheets)).Add<PlaceholderSheets>();
    }

    protected override void OnFrame()
    {
        var isWanted = Ads.IsShowing || Store.Offered != null;
        if (isWanted && sheet == null)
        {
            // A product on offer goes before an ad if both are wanted when the sheet opens.
            Open(Store.Offered is { } product ? StoreSheet(product) : AdSheet());
        }
        else if (!isWanted && sheet != null)
        {
            Close();
        }

        // The label is null until the first ad and is still referenced after its sheet is
        // destroyed, so the test is whether it is alive. A store sheet has no countdown.
        if (countdown.IsAlive())
        {
            // Rounded up, so 4.2 seconds left reads 5 and 0 appears only when the time is over.
            countdown.Text = $"{MathF.Ceiling(Ads.SecondsLeft)}";
            progress.Value = 1 - Ads.SecondsLeft / PlaceholderAds.Duration;
        }
    }

    /// <summary>
    /// The cast applies to the price at the end of the chain. First throws if no shop item has a
    /// fiat price with this id, so each product on offer needs one.
    /// </summary>
    private static decimal ListPrice(string productId) => (decimal)Runtime.GameSettings.data.shopItems
        .Select(item => item.price)
        .First(price => price.Currency == Currency.Fiat && price.fiatId == productId)
        .defaultFiatPrice;

    private static Node StoreSheet(StoreProduct product) => Ui.Canvas(
        "StoreSheet",
        Order,
        Ui.Image(null).Tint(Theme.Ink.WithAlpha(0.85f)).Solid(),
        Ui.Window(
            "placeholder.store.title",
            height: 960,
            Ui.Icon(Icons.Common("purse"), 220).Anchor(Edge.Top, y: 230),
            Ui.Text(Theme.Huge, product.PriceText).Tint(Theme.Gold).Anchor(Edge.Top, y: 420),
            Ui.Paragraph("placeholder.store.body", width: 780).Pin(Edge.Top, y: 520),
            Ui.Row(
                30,
                Ui.Button(Theme.Grey, "placeholder.store.cancel", Store.Cancel, width: 390).Cancels(),
                Ui.Button(Theme.Green, "placeholder.store.buy", Store.Buy, width: 390)).Anchor(Edge.Bottom, y: 140)).PopsIn());

    /// <summary>
    /// Not static like the store's sheet, because it fills the countdown and progress fields that
    /// OnFrame updates.
    /// </summary>
    private Node AdSheet() => Ui.Canvas(
        "AdSheet",
        Order,
        Ui.Image(Theme.Page).Solid(),
        Ui.Rays(Theme.Muted.WithAlpha(0.14f), 1100).At(0, 330),
        Ui.Icon(Icons.Common("ad"), 380).At(0, 330).Bobbing(),
        Ui.Ribbon("placeholder.ad.title", Theme.Blue).Anchor(Edge.Top, y: 330),
        Ui.Text(Theme.Huge * 1.5f).Tint(Theme.Gold).At(0, -40).Ref(out countdown),
        Ui.Bar(Theme.Yellow, width: 720).At(0, -190).Ref(out progress),
        Ui.Paragraph("placeholder.ad.body", width: 820).Tint(Theme.Muted).At(0, -350),
        Ui.Button(Theme.Red, "placeholder.ad.close", Ads.Close, width: 680).Cancels().Anchor(Edge.Bottom, y: 300));

    private void Open(Node built)
    {
        sheet = built;
        sheet.SetParent(Node);

        // A tutorial's gate lets only its own target be tapped, and these buttons are no part of the game.
        (liftedGate, UiInput.Gate) = (UiInput.Gate, null);
    }

    private void Close()
    {
        sheet?.Destroy();
        // Puts the old gate back only if none was set while the sheet was up; a newer gate stays.
        UiInput.Gate ??= liftedGate;
        (sheet, liftedGate) = (null, null);
    }
}

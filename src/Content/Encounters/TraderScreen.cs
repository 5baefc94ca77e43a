/*
 * Builds the trader's popup: a portrait, a counter with two stalls, the wallet and a layer for
 * leaving. The TraderPopup is made first, and the out arguments and Ref calls fill its fields
 * while the tree is built.
 */
using Content.Economy;
using Content.Kit;
using UI.IGFeatures;

namespace Content.Encounters;

/// <summary>The trader behind a counter with two wares.</summary>
public static class TraderScreen
{
    public static Node Build()
    {
        var popup = new TraderPopup
        {
            ambientToBlack = true,
            loader = Ui.Area(
                0, 0, Ui.Panel(Theme.Flat(Theme.Ink.WithAlpha(0.6f), 40), 300, 300), Ui.Icon(Icons.Common("reroll"), 130).Spinning(1)),
        };
        var stranger = Stranger.Portrait(out popup.characterPreview);
        // The left caption is a fixed label, while the right one starts empty and is kept in
        // rightBuyLabel to be filled later. Stalls are 430 wide with centres 464 apart, which
        // leaves a gap of 34.
        var counter = Ui.Window(
            "trader.title",
            height: 960,
            Ui.Label("trader.hint", 36).Width(880).Tint(Theme.Muted).Anchor(Edge.Top, y: 120),
            Stall(Ui.Label("shop.other.free").Tint(Theme.Gain), out popup.leftContainer, Theme.Blue)
                .At(-232, -60).Ref(out popup.leftButtonPrice),
            Stall(Ui.Text().Tint(Theme.Gold).Ref(out popup.rightBuyLabel), out popup.rightContainer, Theme.Green)
                .At(232, -60).Ref(out popup.rightButtonPrice));
        var root = Ui.Popup(
            popup,
            Ui.Layer("Leave", Ui.Label("encounter.tap_to_leave").Tint(Theme.Muted).At(0, -820))
                .With(new UiButton { IsCancel = true }, out popup.tapToClose),
            stranger.At(0, 560),
            counter.At(0, -180),
            Ui.Row(60, Wallet.Coins(), Wallet.Gems()).Anchor(Edge.Top, y: 230));
        // The slide needs the stranger's node itself, so it is kept in a variable and comes to
        // rest at zero offset.
        root.Player(Clip.Of(0.4f).Slide(stranger, new Vector2(0, -300), default, Ease.OutBack), out popup.Intro);
        return root.Player(root.Closing(), out popup.Outro);
    }

    /// <summary>
    /// Returns the whole panel, so the caller's Ref starts from the stall and not from the price
    /// button inside it.
    /// </summary>
    private static Node Stall(Node caption, out Node container, Tone buy) => Ui.Panel(
        Theme.Well,
        430,
        720,
        caption.Width(390).Anchor(Edge.Top, y: 50),
        Ui.Area(300, 300).At(0, 84).Ref(out container),
        Ui.PriceButton(buy, width: 360, height: 140).Anchor(Edge.Bottom, y: 105));
}

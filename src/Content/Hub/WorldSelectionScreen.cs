/*
 * Builds the popup in which worlds are swiped through. Build makes one panel per entry of
 * WorldLooks.All, puts them with a cloud panel into a sideways scroll, and wraps that in a page
 * with arrows, an enter button and two notices. Nearly every part is stored in a field of
 * WorldsSelectionPopup, which is attached to the canvas at the end.
 */
using Content.Kit;
using Tolmar.Core.UI;

namespace Content.Hub;

/// <summary>The worlds side by side, to swipe through.</summary>
public static class WorldSelectionScreen
{
    private const float PanelHeight = 1100;

    /// <summary>The widest that a notice's words may be.</summary>
    private const float NoticeWidth = 500;

    public static Node Build()
    {
        var popup = new WorldsSelectionPopup
        {
            hideLootReceiver = true,
            worlds = [.. WorldLooks.All.Select((_, index) => Panel(index))],
            defaultModeMaterial = WorldLooks.SkyOf(new Gradient(Color.Hex(0x2b2a78), Color.Hex(0x5a8fe0))),
            hardModeMaterial = WorldLooks.SkyOf(WorldLooks.All[0].hardModeGradient),
            disabledMaterial = Theme.Greyscale,
        };
        var unknown = Ui.Area(
            WorldsSelectionPopup.PanelWidth,
            PanelHeight,
            Ui.Icon(Icons.Common("cloud"), 620).Tint(Color.White.WithAlpha(0.8f)),
            Ui.Icon(Icons.Common("question"), 220));
        // The cloud panel gets no offset here, unlike the world panels; comingSoonItem is the
        // reference by which it can be placed.
        var content = Ui.Area(
            0,
            PanelHeight,
            [.. popup.worlds.Select(world => world.Node), unknown.Anchor(Edge.Left).Ref(out popup.comingSoonItem)]);
        var list = Ui.ScrollSideways(content).Band(Edge.Centre, PanelHeight + 200, 130);
        // This must come before the page is built, because the arrow buttons there bind to methods
        // of popup.scroll, which is null until now.
        list.With(new UiSnapList { Scroll = list.Require<UiScroll>(), SideScale = 0.72f }, out popup.scroll);

        // The enter button and both notices share the spot at (0, -640), so they would overlap if
        // shown together.
        var page = Ui.Image(
            null,
            Ui.Glow(Color.White.WithAlpha(0.4f), 1100).At(0, 100),
            list,
            Ui.Ribbon("worlds.title", Theme.Purple).Anchor(Edge.Top, y: 260),
            Ui.IconButton(Theme.Night, Icons.Common("arrow_left"), popup.scroll.GoToPrevious).At(-440, -640)
                .Ref(out popup.previousButton),
            Ui.IconButton(Theme.Night, Icons.Common("arrow_right"), popup.scroll.GoToNext).At(440, -640).Ref(out popup.nextButton),
            Ui.Button(Theme.Yellow, "worlds.enter", popup.HandleEnterPress, 560, 190).At(0, -640).PopsIn().Ref(out popup.enterButton),
            Notice(Icons.Lock, "worlds.locked").Ref(out popup.lockInfoPanel),
            Notice(Icons.Clock, "hub.coming_soon").Ref(out popup.comingSoon),
            Ui.CloseButton().Anchor(Edge.Bottom, y: 200).Ref(out popup.closeButton));
        return Ui.Canvas("World selection", Theme.Order.Popup, page.Solid().Faded(0).Ref(out popup.container)).With(popup);
    }

    /// <summary>A short notice is as wide as its words, which keeps them beside the icon; a long one wraps.</summary>
    private static Node Notice(Sprite icon, string term)
    {
        // Words that need 300 stay 300 wide, while words that need 800 are held to 500 and wrap.
        // The height has no limit, so wrapped lines are not cut off.
        var words = Ui.Paragraph(term, NoticeWidth, 38).Set<UiFitter>(fit => (fit.FitWidth, fit.MaxSize) = (true, new(NoticeWidth, float.PositiveInfinity)));
        return Ui.Row(18, Ui.Icon(icon, 84), words).Padded(34, 28).Backed(new Box(Theme.Flat(Theme.Ink.WithAlpha(0.6f), 44))).At(0, -640);
    }

    private static WorldSelectorItem Panel(int index)
    {
        // Hard mode is read once, while the screen is built; a later switch does not change this
        // material by itself.
        var item = new WorldSelectorItem
        {
            lockedMaterial = Theme.Greyscale,
            openedMaterial = WorldLooks.Island(shown: true, Runtime.PlayerState.hardMode.active),
        };
        // Panel 0 starts at SideRoom and panel 2 two panel widths further on. The picture and
        // title are left empty here, so index decides only the position.
        return Ui.Area(
                WorldsSelectionPopup.PanelWidth,
                PanelHeight,
                Ui.Icon(null, 900).At(0, -80).Ref(out item.image),
                Ui.Icon(Icons.Lock, 220).At(0, -40).Ref(out item.padlock),
                Ui.Text(84).Width(570).Anchor(Edge.Top, y: 70).Ref(out item.title))
            .Anchor(Edge.Left, WorldsSelectionPopup.SideRoom + index * WorldsSelectionPopup.PanelWidth)
            .Add(item);
    }
}

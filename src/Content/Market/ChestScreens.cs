/*
 * Builds the two chest popups and fills in the view fields through which they are driven. Slot and
 * Purchase start from an empty view and make their own foot of buttons; Window then stacks the
 * chest, two wells and that foot, writing nodes into the view on the way. Root comes last,
 * wrapping the window in a popup and giving it its clips. The order matters, since Root reads the
 * chest image and its sound component, which Window puts there.
 */
using Content.Kit;
using Tolmar.Domain;
using Tolmar.UI.Common;
using Tolmar.UI.Shop;

namespace Content.Market;

/// <summary>The two popups that show what a chest holds: that of a hub slot, and that of the shop.</summary>
public static class ChestScreens
{
    private const float WellWidth = 900;
    /// <summary>
    /// Used both between containers and between the entries of a guaranteed row, so two such rows
    /// side by side read as one evenly spaced line.
    /// </summary>
    private const float EntryGap = 70;
    private const float SlotPitch = 328;
    /// <summary>
    /// Height of the window's bottom edge above that of its parent; the tails hang below it.
    /// </summary>
    private const float SlotRowTop = 655;

    public static Node Slot()
    {
        var view = new ChestDetailsSlotView();
        var popup = new ChestDetailsSlotController { ChestDetailsSlotView = view, TutorialContext = new TutorialContext() };
        // Clock and check share one 64-wide spot. The wiggle takes 0.44 seconds and the rest 0.56,
        // so the icons rock once a second, but only after code starts the player.
        var icons = Ui.Area(64, 64, Ui.Icon(Icons.Clock, 64).Ref(out view.Clock), Ui.Icon(Icons.Check, 64).Ref(out view.ReadyToOpen))
            .Player(Clip.Of(0).Wiggle(14).Then(0.56f).Looping(), out view.TimerTimeline);
        // A child of the check, so it shows and hides with it. Its offset of 78 is the icon's 64
        // plus the row's gap of 14, which is where the timer's text begins.
        view.ReadyToOpen.WithChildren(Ui.Label("chestdetails.ready", Theme.Large).Tint(Theme.Gain).Pin(Edge.Left, 78));
        var time = Ui.Row(14, icons, Ui.Text(Theme.Large).Tint(Theme.Gold).Ref(out view.Timer)).Height(72);
        var window = Window(view, time, SlotButtons(view)).Pin(Edge.Bottom, y: SlotRowTop);
        view.Tails = [Tail(-SlotPitch), Tail(0), Tail(SlotPitch)];
        return Root(popup, view, window.WithChildren(view.Tails)).With(popup.TutorialContext);

        // Floating keeps the tail out of any layout of the window. With its centre 42 below the
        // window's edge, a 128 tail overlaps the window by 22 and sticks out by 106.
        static Node Tail(float x) => Ui.Icon(Icons.Of("shop/tail"), 128).Floating().Anchor(Edge.Bottom, x, -42);
    }

    public static Node Purchase()
    {
        var view = new ChestDetailsPurchaseView();
        var buy = Ui.PriceButton(Theme.Green, width: 520).Named("Buy").Ref(out view.Price);
        return Root(new ChestDetailsPurchaseController { ChestDetailsPurchaseView = view }, view, Window(view, buy));
    }

    private static Node SlotButtons(ChestDetailsSlotView view)
    {
        var skip = Ui.PriceButton(Theme.Blue, "common.opennow", width: 490, height: 170).Named("Skip").Ref(out view.AdvSkip)
            .Set<ButtonPrice>(price => (price.currency, price.price) = (Currency.Adv, "common.watch"));
        // The list is a copy, but its elements are the same texts that the button's ButtonText
        // holds.
        view.AdvSkipButtonLabel = skip.Add(new ButtonSecondaryText { textElements = [.. skip.Require<ButtonText>().textElements] });
        // The four groups lie on one spot and start inactive, so only one should be active at a
        // time. The widest fills the well exactly: 490 + 20 + 390 = 900.
        return Ui.Area(
            WellWidth,
            170,
            Group(out view.FilledButtonsContainer, Main("chestdetails.start").Marked("chest.start").Ref(out view.StartOpenButton)),
            Group(out view.OpeningButtonsContainer, skip, OpenNow(390).Ref(out view.OpenNowButton)),
            Group(out view.ReadyToOpenButtonsContainer, Main("shop.other.claim").Ref(out view.ReadyToOpenButton)),
            Group(
                out view.InstantPurchaseButtonsContainer,
                Ui.Paragraph("chestdetails.busy", 470, 36).Tint(Theme.Muted),
                OpenNow(390).Ref(out view.InstantPurchaseButton)));

        static Node Group(out Node group, params Node[] buttons) => group = Ui.Row(20, buttons).Inactive();

        static Node Main(string term) => Ui.Button(Theme.Yellow, term, width: 600, height: 160);

        static Node OpenNow(float width) => Ui.PriceButton(Theme.Green, "common.opennow", width: width, height: 170).Named("Open now");
    }

    private static Node Window(ChestDetailsView view, params Node[] foot)
    {
        var chest = Ui.Area(
            WellWidth,
            230,
            Ui.Rays(Theme.Gold.WithAlpha(0.35f), 420).At(0, 20),
            Ui.Icon(null, 300).At(0, 26).Ref(out view.ChestImage).With(new LootBoxDropSound()),
            Ui.Sparkles(420, 280));
        // The containers start empty. The view keeps the very nodes that the wells show, so
        // entries added to them appear on screen.
        view.PossibleContainers = [.. Enumerable.Range(0, 4).Select(_ => Ui.Column(70))];
        view.GuaranteedContainers = [.. Enumerable.Range(0, 2).Select(_ => Ui.Row(EntryGap))];
        var possible = Well("chestdetails.possible", Theme.Muted, view.PossibleContainers);
        view.GuaranteedBlock = Well("chestdetails.guaranteed", Theme.Gain, view.GuaranteedContainers);
        var window = Ui.Window(null, Ui.Column(20, [chest, possible, view.GuaranteedBlock, .. foot]));
        view.ChestName = PurchaseScreens.TitleOf(window);
        return window;
    }

    /// <summary>
    /// Only the width is fixed, so the well grows taller with its entries. Aligning to the top
    /// makes containers of unequal height start on one line.
    /// </summary>
    private static Node Well(string title, Color color, Node[] containers) =>
        Ui.Column(58, Ui.Label(title, 36).Tint(color), Ui.Row(EntryGap, containers).Align(Edge.Top))
            .Padded(0, 20).Width(WellWidth).Backed(new Box(Theme.Flat(Color.White.WithAlpha(0.13f), 36)));

    private static Node Root(Component popup, ChestDetailsView view, Node window)
    {
        // This must precede the popup: the window closes through the Click of the button that is
        // filled in here, so both ways out run the same code.
        var outside = PurchaseScreens.Outside().Ref(out view.TapToCloseButton);
        var root = Ui.Popup(popup, outside, window.Closable(view.TapToCloseButton.Click), PurchaseScreens.Purse()).With(view);
        var chest = view.ChestImage.Node;
        // Reuses the player that the popup already has. It must not play on enable, because its
        // clip holds both the Show and the Hide track, for code to choose from.
        view.PlayableDirector = root.Require<ClipPlayer>();
        view.PlayableDirector.PlayOnEnable = false;
        view.PlayableDirector.Clip = new Clip()
            .Track("Show", 0.15f).On(root).Alpha(0, 1).At(0, 0.3f).On(window).Scale(0.8f, 1, Ease.OutBack)
            .At(0.1f, 0.35f).On(chest).Scale(0.4f, 1, Ease.OutBack).Call(chest.Require<LootBoxDropSound>().PlayDropSound).Wiggle(6)
            .Track("Hide", 0.15f).On(root).Alpha(0, Ease.InQuad).On(window).Scale(0.9f, Ease.InQuad);
        return root;
    }
}

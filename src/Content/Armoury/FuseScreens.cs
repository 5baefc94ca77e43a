/*
 * Puts together the popup for fusing gear and the popup that lists returned materials. Each method
 * creates its view, lets Ref fill the view's fields while the nodes are built, then hands the view
 * to the popup and names its default and hidden states. The fuse page takes its header, traits,
 * sort bar and grid from GearPanels, which writes into the same view.
 */
using Content.Kit;
using Tolmar.Core.UI;
using Tolmar.Core.UI.Popup.ReturnOfMaterials;
using static Content.Armoury.ArmouryParts;
using static Tolmar.Core.UI.EquipmentSortType;
using Panels = Content.Armoury.GearPanels<Tolmar.Core.UI.EquipmentUpgradeState, Tolmar.Core.UI.EquipmentFuseItemController>;

namespace Content.Armoury;

/// <summary>The scenes "EquipmentUpgrade" and "ReturnOfMaterials".</summary>
internal static class FuseScreens
{
    /// <summary>
    /// Where the list begins, counted from the top of the page. It is a plain number and does not
    /// follow the details panel, so a taller panel needs a larger value here.
    /// </summary>
    private const float ListTop = 1210;
    /// <summary>
    /// Used for the foot's band and for the list's bottom inset, so that the list ends where the
    /// foot begins.
    /// </summary>
    private const float FootHeight = 240;

    public static Node Fuse()
    {
        // The least precious things come first: those are what a player wants to give up.
        var view = new EquipmentUpgradePopupView
        {
            attackSortPresets = [Panels.Sort(Quality, "quality", descending: false), Panels.Sort(Attack, "attack", descending: false)],
            defenceSortPresets = [Panels.Sort(Quality, "quality", descending: false), Panels.Sort(Defence, "defence", descending: false)],
        };
        var panels = new Panels(view);
        var details = Ui.Column(
                24,
                panels.Header(),
                panels.Traits(),
                Ui.RankStars(104).Ref(out view.starRow),
                Ui.StarProgress(800).Ref(out view.starSlider))
            .Padded(40, 48).Backed(Theme.Panel).Pin(Edge.Top, y: Panels.TopBarHeight);
        var starFlare = Flare(360).Anchor(Edge.Right, 10);
        // Ref filled in starSlider while the column above was built, so its node can't be reached
        // earlier. An update of any kind pulses the label, while the flare waits for a collected
        // star.
        view.starSlider.Node.WithChildren(starFlare)
            .Effect(EquipmentUpgradePopupView.AnyUpdateEffect, Clip.Of(0).On(view.starSlider.label).Pulse(1.3f, 0.25f))
            .Effect(EquipmentUpgradePopupView.CollectedStarEffect, new Clip().Flares(starFlare));

        var flare = Flare(900);
        // Tile reads view.header, which Header sets, so the details column has to be built before
        // this line.
        panels.Tile.WithChildren(flare);
        // Confetti and ribbon start out unseen, the one not playing and the other faded to 0,
        // until the rank-up effect below sets them off.
        var confetti = Ui.Confetti(playOnEnable: false).At(0, 200).Ref(out UiParticles shower);
        var ribbon = Ui.Ribbon("heroes.ranked_up", Theme.Yellow, 820, 170).At(0, 430).Faded(0);
        // The scroll is inset by the height of the sort bar, which fills the top band of the same
        // layer.
        var list = Ui.Layer(
            "List",
            Ui.Scroll(panels.Grid(GearTiles.ToFuse())).Stretch(0, Panels.SortBarHeight, 0, 0),
            panels.SortBar("equip.choose_to_fuse")).Stretch(0, ListTop, 0, FootHeight);
        return Ui.FullPopup(
                new EquipmentUpgradePopup { viewController = view }, list, details, Foot(view), panels.TopBar("equip.fuse_title"), ribbon, confetti)
            .WithPopupView(view, EquipmentUpgradeState.Default, EquipmentUpgradeState.Hidden)
            .Effect(
                EquipmentUpgradePopupView.RankUpEffect,
                Clip.Of(0).Call(shower.Play).On(panels.Tile).Pulse(1.18f, 0.4f).Flares(flare).Announces(ribbon));
    }

    public static Node Returned()
    {
        var view = new ReturnOfMaterialsPopupView();
        var window = Ui.Window(
            "equip.returned.title",
            Ui.Column(
                44,
                Ui.Paragraph("equip.returned.text", 820, 38).Tint(Theme.Muted),
                Ui.Grid(5, 160, 160, 16).Set<UiGrid>(grid => grid.AlignLastRow = true).Ref(out view.container),
                Ui.Button(Theme.Yellow, "pause.continue").Ref(out view.continueButton)));
        return Ui.Popup(new ReturnOfMaterialsPopup { viewController = view }, window.Closable(out view.closeButton))
            .WithPopupView(view, ReturnOfMaterialsState.Default, ReturnOfMaterialsState.Hidden);
    }

    /// <summary>
    /// The message for the highest rank shares this band with the button. Three Refs in a row take
    /// the button, its state and its price from one node, so a replacement must carry all three
    /// components.
    /// </summary>
    private static Node Foot(EquipmentUpgradePopupView view) => Ui.Image(
        Theme.Page,
        Ui.Image(null).Tint(Theme.Ink).Band(Edge.Top, 8),
        CoinButton(Theme.Yellow, "equip.fuse", 600).Named("Fuse")
            .Ref(out view.upgradeButton).Ref(out view.upgradeButtonState).Ref(out view.upgradeButtonPrice),
        Ui.Text(Theme.Large).Tint(Theme.Gold).Bound("heroes.max_rank").Ref(out view.maxRatingMessage)).Band(Edge.Bottom, FootHeight);
}

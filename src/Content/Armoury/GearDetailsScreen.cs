/*
 * Builds the details popup as a single scrolling page: the selected item with its actions, then a
 * sort bar that can stick, then the grid of items. Build creates the view first, and GearPanels
 * and the helpers here fill its fields as they make their nodes. The order matters: the header
 * must exist before its tile is decorated, and the sticky row before its scroll and trigger are
 * set.
 */
using Content.Kit;
using Tolmar.Core.UI;
using Tolmar.UI;
using static Content.Armoury.ArmouryParts;
using static Tolmar.Core.UI.EquipmentSortType;
using Panels = Content.Armoury.GearPanels<Tolmar.Core.UI.EquipmentDetailsState, Tolmar.Core.UI.EquipmentListItemController>;

namespace Content.Armoury;

/// <summary>The scene "EquipmentDetails": one page that scrolls from the selected item down to the grid.</summary>
internal static class GearDetailsScreen
{
    public static Node Build()
    {
        // Sort is descending unless told otherwise, so the best items lead. Many items can share a
        // quality, so that preset names attack or defence as its second key.
        var view = new EquipmentDetailsPopupView
        {
            attackSortPresets = [Panels.Sort(Attack, "attack"), Panels.Sort(Quality, "quality", then: Attack)],
            defenceSortPresets = [Panels.Sort(Defence, "defence"), Panels.Sort(Quality, "quality", then: Defence)],
        };
        // Reads attackSortPresets, so it has to follow the initializer. Weapons get the two attack
        // presets and a third by type, where WeaponType is the sort type from the static using.
        view.weaponSortPresets = [.. view.attackSortPresets, Panels.Sort(WeaponType, "type", then: Attack)];
        var panels = new Panels(view);
        var details = Ui.Column(
                22,
                panels.Header(),
                Ui.Paragraph(null, Panels.Width, 34).Height(90).Tint(Theme.Muted).Ref(out view.descriptionLabel),
                Ui.Paragraph(null, Panels.Width, 34).Tint(Theme.Warning).Bound().Ref(out view.lockedSlotWarning),
                panels.Traits(),
                Actions(view))
            .Padded(40, 44).Backed(Theme.Panel);
        var flare = Flare(700);
        // Faded to 0 until the level-up effect announces it.
        var level = Ui.Row(10, Ui.Label("heroes.lvl", Theme.Title).Tint(Theme.Gold), Ui.Text(80).Ref(out view.leaderLevelFXLabel)).At(0, -40).Faded(0);
        panels.Tile.WithChildren(Ui.Stars(58).Anchor(Edge.Bottom, y: 10).Ref(out view.starRow), flare, level);

        // The selected tile draws above the page, and the bar that sticks must cover that too.
        var portal = Ui.Canvas("Portal", Theme.Order.Popup + 1).Band(Edge.Top, Panels.SortBarHeight, Panels.TopBarHeight);
        // StickyRow sets view.sticky while this column is built. The scroll is made around the
        // finished column, so the sticky element can only learn of it afterwards.
        var page = Ui.Column(20, details, StickyRow(view, panels.SortBar("equip.tap_twice"), portal), panels.Grid(GearTiles.InList()));
        // The scroll starts at 160, just below the top bar, and the portal covers 160 to 290. The
        // bar therefore sticks exactly at the scroll's upper edge.
        var scroll = Ui.Scroll(page.Ref(out view.contentRect)).Stretch(0, Panels.TopBarHeight, 0, 0).Ref(out view.scroll);
        (view.sticky.scroll, view.sticky.trigger) = (view.scroll, scroll.Rect);
        // The clip of length 0 makes the return from Upgrading immediate. In the level-up effect,
        // Announces leaves the clip at its closing fade, so At(0, 0.4f) goes back to the start for
        // the main value to shrink and change colour along with the pulse.
        return Ui.FullPopup(new EquipmentDetailsPopup { viewController = view }, scroll, portal, panels.TopBar("equip.title"))
            .WithPopupView(view, EquipmentDetailsState.Default, EquipmentDetailsState.Hidden)
            .Transition(EquipmentDetailsState.Upgrading, EquipmentDetailsState.Default, Clip.Of(0))
            .Effect(
                EquipmentDetailsPopupView.LevelUpEffect,
                Clip.Of(0).On(panels.Tile).Pulse(1.1f, 0.3f).Flares(flare).Announces(level)
                    .At(0, 0.4f).On(view.header.mainValueLabel).Scale(1.5f, 1).Tint(Theme.Gain, Color.White, Ease.InQuad));
    }

    /// <summary>
    /// The row has a fixed size of its own, so the page below does not jump when the bar leaves it
    /// for the portal.
    /// </summary>
    private static Node StickyRow(EquipmentDetailsPopupView view, Node bar, Node portal)
    {
        var row = Ui.Area(Screen.Width, Panels.SortBarHeight, bar.Solid());
        return row.With(view.sticky = new StickyElement { selfRect = row.Rect, children = bar, portal = portal, throttleLimit = 0 });
    }

    /// <summary>
    /// Two buttons and their gap fill the row: 470 + 20 + 470 = 960, the width of the panels. A
    /// third piece would not fit, so the message has the size of a button and stands in for one.
    /// The extra 50 in height makes room for the bar and the capsule that rise above the buttons.
    /// </summary>
    private static Node Actions(EquipmentDetailsPopupView view)
    {
        var progress = Ui.Bar(Theme.Yellow, 300, 48, Ui.Icon(Icons.Star, 66).Anchor(Edge.Right, 4)).Ref(out view.starSlider);
        var rankUp = Ui.Button(Theme.Blue, "heroes.rank_up", width: ActionWidth, height: ActionHeight).Named("Gear rank-up")
            .Ref(out view.rankUpButton).WithChildren(progress.Anchor(Edge.Top, y: -20));
        var levelUp = CoinButton(Theme.Yellow, "heroes.level_up").Named("Gear level-up").Marked("gear.levelUp")
            .Ref(out view.levelUpButton).Ref(out view.levelUpButtonState).Ref(out view.levelUpButtonPrice)
            .Needs(Ui.Required(size: 38).Ref(out view.receiptLabel));
        var message = Ui.Paragraph(null, ActionWidth, 36).Height(ActionHeight).Tint(Theme.Gold).Bound().Ref(out view.maxRatingOrLevelMessage);
        return Ui.Row(20, rankUp, message, levelUp).Size(Panels.Width, ActionHeight + 50).Align(Edge.Bottom);
    }
}

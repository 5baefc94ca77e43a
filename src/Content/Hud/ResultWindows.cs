/*
 * Builds the success, failure and revive windows and returns the component that runs each, with
 * its node already complete. Success and Failure differ in their ribbon and the new-best line and
 * share Assemble, which adds the stage badge, the "you beat" line and the loot list. Revive has a
 * layout of its own. The root group of each window starts at alpha 0, so a caller has to raise
 * mainCanvasGroup to show it.
 */
using Content.Kit;

namespace Content.Hud;

/// <summary>The level-end windows that a scene can carry on a canvas of its own. Each is invisible until it is shown.</summary>
public static class ResultWindows
{
    private const float Width = 940;
    private const float LootIcon = 160;

    public static LevelSuccessPopup Success() => Assemble(new LevelSuccessPopup(), Ui.Ribbon("levelend.victory", Theme.Yellow), note: null);

    public static LevelFailedPopup Failure()
    {
        var window = new LevelFailedPopup();
        var newBest = Ui.Label("levelend.newbest", Theme.Large).Tint(Theme.Gold).Ref(out window.newBest);
        return Assemble(window, Ui.Ribbon("levelend.defeat", Theme.Red), newBest);
    }

    public static RevivePopup Revive()
    {
        var window = new RevivePopup();
        // The red disc is inset by 14 and the dark one over it by 60, so only a ring 46 wide is
        // seen running out around the seconds.
        var dial = Ui.Panel(
            Theme.Pill,
            420,
            420,
            Ui.Image(Theme.Red.Round).Stretch(14).Set<UiImage>(image => image.Fill = UiFill.Clockwise).Ref(out window.progressor),
            Ui.Image(Theme.Night.Round).Stretch(60),
            Ui.Text(180).Ref(out window.reviveSecondsLeft));
        var byGems = Ui.Button(Theme.Purple, "", icon: Icons.Gem).Ref(out window.gemReviveButton).Ref(out window.gemRevivePrice);
        // Single throws unless exactly one image in the button has the gem sprite, so a second gem
        // on this button would break the build of the window.
        window.gemReviveButtonCurrencyIcon = byGems.GetAllInChildren<UiImage>().Single(image => image.Sprite == Icons.Gem).Node;
        return Ui.Layer(
                "Revive window",
                Ui.Image(null).Tint(Theme.Shade).Clicks().Ref(out window.backgroundButton),
                Ui.Column(
                    60,
                    Ui.Ribbon("pause.revive"),
                    dial,
                    Ui.Row(30, Ui.Button(Theme.Blue, "levelend.revive.ad", icon: Icons.Ad).Ref(out window.advReviveButton), byGems),
                    Ui.Label("levelend.tap.skip").Tint(Theme.Muted)))
            .Faded(0).Ref(out window.mainCanvasGroup).Add(window);
    }

    private static T Assemble<T>(T window, Node title, Node? note)
        where T : LevelResultWindow
    {
        // The parts are stored in the window and kept in locals at once, so the body below can
        // fill their fields as it is laid out.
        var (beaten, loot) = (window.YouBeat = new YouBeat(), window.PickedItems = new PickedItems());
        var body = Ui.Column(
            30,
            title,
            Badge(window.Stage = new StageHexa()),
            Growing(70, out beaten.Element, Ui.Text(Theme.Large).Ref(out beaten.YouBeatLabel)).With(beaten),
            note,
            LootList(loot),
            Ui.Label("levelend.tap.collect").Tint(Theme.Muted).Ref(out var hint));
        // The hint exists only once the body has been built, so it is handed to the loot list
        // here.
        loot.fades = [hint];
        // The shade serves both as the window's fade and as the loot list's background button. The
        // body has its own group at alpha 1 inside the hidden root, so it can be faded apart from
        // the shade.
        return Ui.Layer(
                "Result window",
                Ui.Image(null).Tint(Theme.Shade).Clicks().Ref(out window.fade).Ref(out loot.backgroundButton),
                body.Pin(Edge.Top, y: 440).Faded(1).Ref(out window.windowCanvasGroup))
            .Faded(0).Ref(out window.mainCanvasGroup).Add(window);
    }

    private static Node Badge(StageHexa badge) => Ui.Area(
            Width,
            420,
            Ui.Icon(Icons.Common("wings"), 820).At(0, 40).Ref(out badge.wings),
            Ui.Icon(Icons.Common("hexagon"), 340).At(0, 40),
            Ui.Text(Theme.Huge).Width(200).At(0, 40).Ref(out badge.stageLabel),
            Ui.Text(Theme.Large).Pin(Edge.Bottom).Ref(out badge.chapterLabel))
        .With(badge);

    private static Node LootList(PickedItems list)
    {
        // Long rows start 40 in. Five columns then fill the strip, and a sixth, when the loot scrolls sideways, waits beyond its edge.
        var width = Width - 2 * Theme.Outline;
        // 40 + 5 icons + 5 gaps equals the strip's width: four gaps lie between the columns and
        // the fifth follows the last, so a sixth column begins right at the edge. The icons take
        // 800 of the 940, which leaves 100 less two outlines for the gaps; an outline above 50
        // would make them negative.
        var gap = (width - 40 - (5 * LootIcon)) / 5;
        var icons = Ui.Grid(5, LootIcon, LootIcon, gap).Padded(60, 15).Ref(out list.container).Ref(out list.gridLayout);
        // The scroll reads list.container, so the grid must be built first. It is attached to the
        // masked strip, not to the grid that it moves.
        list.scroll = new UiScroll { Content = list.container, Axis = UiAxis.Horizontal };
        var strip = Ui.Column(0, icons).Width(width).Pin(Edge.Top, y: 30).Masked()
            .With(list.scroll).Ref(out list.viewPort);
        // One node supplies the button, its rect and its group. It starts transparent and needs
        // the group's alpha raised to be seen.
        var doubling = Ui.Button(Theme.Blue, "levelend.double", icon: Icons.Ad).Pin(Edge.Bottom, y: 70).Faded(0)
            .Ref(out list.x2Button).Ref(out list.x2ButtonRect).Ref(out list.x2ButtonCanvasGroup);
        list.rebuildMe = [list.container];
        return Growing(70, out list.smoothAppearenceElement, Ui.Image(Theme.Panel), strip, doubling).With(list);
    }

    /// <summary>
    /// Makes an area of the shared width whose whole content fades through one group. The element
    /// gets that group and is handed back, so the caller can store it in its own component; both
    /// the "you beat" line and the loot list use this.
    /// </summary>
    private static Node Growing(float height, out SmoothAppearenceElement element, params IEnumerable<Node?> children)
    {
        var area = Ui.Area(Width, height, children).Faded(1).Ref(out UiGroup group);
        return area.With(element = new SmoothAppearenceElement { CanvasGroups = [group] });
    }
}

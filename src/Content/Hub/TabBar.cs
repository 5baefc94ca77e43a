/*
 * Builds the hub's tab strip around one TabController. Build first turns each HubTab into a button
 * and a separator, then Marker creates the highlight and stores it in the same controller, and
 * finally all the nodes go into one layer that carries the controller. Each button brings its own
 * clip with tracks for being selected and unselected.
 */
using Content.Kit;
using UI;

namespace Content.Hub;

/// <summary>A tab of the hub.</summary>
/// <param name="Id">Names the tab's icon ("tab_shop") and its caption ("hub.tab.shop").</param>
/// <param name="Touch">What the analytics call a press on the tab.</param>
/// <param name="Page">What the tab shows.</param>
/// <param name="Decorate">Adds to the tab's button, such as what drives its badge.</param>
public sealed record HubTab(string Id, UserTouchAction Touch, Node Page, Action<TabButton>? Decorate = null);

/// <summary>The bar at the foot of the hub.</summary>
public static class TabBar
{
    private const float BarHeight = 215;
    private const float IconY = 110;
    /// <summary>
    /// The icon rests at 110 and rises to 185 when selected, a move of 75; the UnselectTab track
    /// must end on the resting height.
    /// </summary>
    private const float RaisedIconY = 185;

    public static Node Build(HubTab[] tabs)
    {
        // The spreads run Select at once, so the controller holds the very buttons and separators
        // that are placed in the layer below.
        var bar = new TabController
        {
            tabs = [.. tabs.Select(Button)],
            tabSeparators = [.. tabs.Select(_ => Separator())],
        };
        var ground = Ui.Image(Theme.Page, Ui.Image(null).Tint(Theme.Ink).Band(Edge.Top, 8)).Band(Edge.Bottom, BarHeight).Solid();
        // Later children lie over earlier ones, so the marker covers the ground and separators but
        // stays behind the tabs' icons.
        return Ui.Layer("Tabs", [ground, .. bar.tabSeparators.Select(line => line.Node), Marker(bar), .. bar.tabs.Select(tab => tab.Node)])
            .Band(Edge.Bottom, TabButton.Height)
            .Ref(out bar.container)
            .With(bar);
    }

    private static TabSeparator Separator() => Ui.Panel(null, 5, 150).Tint(Theme.Ink).Anchor(Edge.Bottom, y: 104).Add<TabSeparator>();

    private static Node Marker(TabController bar)
    {
        var arrows = Ui.Layer(
            "Arrows",
            Ui.Icon(Icons.Common("arrow_left"), 40).Anchor(Edge.Left, 38, 10),
            Ui.Icon(Icons.Common("arrow_right"), 40).Anchor(Edge.Right, 38, 10));
        var face = Theme.Blue.Style with { Radii = new Vector4(44, 44, 0, 0), Rim = 5, RimColor = Color.White.WithAlpha(0.25f) };
        return Ui.Panel(face, 300, 290, arrows)
            .Pin(Edge.Bottom, y: -20)
            .Ref(out bar.highlight)
            .Player(new Clip().On(arrows).Track("ArrowHide", 0.08f).Alpha(0).Track("ArrowShow", 0.2f).Alpha(0.8f), out bar.arrowsDirector);
    }

    private static TabButton Button(HubTab tab)
    {
        var button = tab.Id == "battle" ? new TabButtonFight() : new TabButton();
        // The icon sits in an area of no size, so the clip moves and scales picture, badge and
        // burst together.
        var icon = Ui.Area(0, 0, Ui.Icon(Icons.Common($"tab_{tab.Id}"), 140).Ref(out button.iconContainer)).Anchor(Edge.Bottom, y: IconY);
        var caption = Ui.Label($"hub.tab.{tab.Id}", 46).Width(330).Anchor(Edge.Bottom, y: 52).Faded(0);
        icon.WithChildren(Ui.Badge().Anchor(Edge.Centre, 66, 56).Scaled(0).Ref(out button.badgeObject));
        var clip = new Clip()
            .Track("SelectTab", 0.3f).On(icon).Move(new Vector2(0, RaisedIconY), Ease.OutBack).Scale(1.22f, Ease.OutBack).On(caption).Alpha(1)
            .Track("UnselectTab", 0.15f).On(icon).Move(new Vector2(0, IconY)).Scale(1).On(caption).Alpha(0);
        if (button is TabButtonFight fight)
        {
            icon.WithChildren(Ui.StarBurst(180).Inactive().Ref(out fight.fx));
            clip.Track("FXSword", 0.15f).Then().Show(fight.fx.Node);
        }

        var node = Ui.Area(200, TabButton.Height, icon, caption).Named($"{tab.Id} tab").Marked($"tab.{tab.Id}").Clicks().With(button)
            .Player(clip, out button.iconDirector);
        node.Reported(tab.Touch, UserTouchMenu.navigation_button).Anchor(Edge.Bottom, y: TabButton.Height / 2);
        // Runs last, when the button's fields, such as badgeObject, are already filled.
        tab.Decorate?.Invoke(button);
        return button;
    }
}

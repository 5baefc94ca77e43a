/*
 * Builds the events page, with the hero run's card on it, and describes its tab to the hub. Tab
 * passes Decorate along as a callback, because the popover can be added only once a TabButton
 * exists.
 */
using Content.HeroRun;
using Content.Kit;
using Tolmar.UI;
using UI;
using UI.Events;

namespace Content.Hub;

/// <summary>The hub's page of timed events.</summary>
public static class EventPage
{
    public static HubTab Tab() => new("event", UserTouchAction.events, Page(), Decorate);

    private static Node Page() => Ui.Image(
        Theme.Page,
        Ui.Rays(Theme.Purple.Light.WithAlpha(0.45f), 1000).Anchor(Edge.Top, y: 640),
        Ui.Icon(Icons.Common("tab_event"), 360).Anchor(Edge.Top, y: 640).Bobbing(),
        Ui.Label("hub.events", Theme.Huge).Anchor(Edge.Top, y: 290),
        HeroRunCard.Build().Pin(Edge.Top, y: 980)).Named("event");

    private static void Decorate(TabButton tab)
    {
        // Require takes the UiButton from the tab's node, so the tab must already have one when
        // Decorate is called.
        var button = new EventTabButton { tabButton = tab, buttonComponent = tab.Node.Require<UiButton>() };
        tab.Node.With(button).WithChildren(Ui.Popover().Ref(out button.popover));
        (button.popover.transformOrigin, button.popover.gap) = (Origin.BottomRight, -50);
        button.popover.HeaderImage!.Node.Active = false;
    }
}

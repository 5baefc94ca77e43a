/*
 * Builds the event card as three layers laid over each other, for a run in progress, ended or not
 * yet started, and hands each to HeroRunEventItem as a state view. The Ref calls fill that
 * object's fields while the nodes are made, and With attaches it to the finished panel. None of
 * the layers is switched off here, so choosing one is left to other code.
 */
using Content.Hub;
using Content.Kit;
using UI.Events;

namespace Content.HeroRun;

/// <summary>The hero run's card, for the hub's event tab.</summary>
public static class HeroRunCard
{
    public static Node Build()
    {
        // The views have to exist before the row is built, as SmallHero takes each of them and
        // writes its nodes into it; their number sets how many portraits appear.
        var card = new HeroRunEventItem { heroViews = [new(), new(), new()] };
        var running = Ui.Layer(
            "InProgress",
            Ui.Row(28, card.heroViews.Select(SmallHero)).Anchor(Edge.Top, y: 250),
            Countdown(out card.inProgressTime).Anchor(Edge.Top, y: 440),
            Ui.Button(Theme.Yellow, "herorun.enter", card.HandleOpenEventPage).Reported(UserTouchAction.event_icon).Anchor(Edge.Bottom, y: 105));
        var ended = Ui.Layer(
            "End",
            Emblem("gift"),
            Countdown(out card.endTime).Width(560).Anchor(Edge.TopRight, 340, 180),
            Ui.Button(Theme.Green, "herorun.collect", card.HandleOpenEventPage, width: 520).Anchor(Edge.BottomRight, 340, 150));
        var waiting = Ui.Layer(
            "NotStarted",
            Emblem("trophy"),
            Ui.Paragraph("herorun.pitch", 560, 36).Anchor(Edge.TopRight, 340, 215),
            Countdown(out card.notStartTime).Width(560).Anchor(Edge.BottomRight, 340, 120));
        return Ui.Panel(
            Theme.Panel.Style with { Glow = Theme.Purple.Main.WithAlpha(0.7f) },
            980,
            668,
            running.Ref(out card.inProgressStateView),
            ended.Ref(out card.endStateView),
            waiting.Ref(out card.notStartStateView),
            Ui.Ribbon("herorun.title", Theme.Purple, width: 720).Anchor(Edge.Top, y: 6)).Named("HeroRunCard").With(card);
    }

    public static Node Countdown(out UiText text) =>
        Ui.Panel(Theme.Pill, 640, 72, Ui.Row(12, Ui.Icon(Icons.Clock, 54), Ui.Text(36).Ref(out text)).Stretch(20, 0, 20, 0));

    private static Node Emblem(string icon) => Ui.Icon(Icons.Common(icon), 270).Anchor(Edge.Left, 200, -20).Bobbing();

    /// <summary>
    /// reviveCounterContainer is the whole pill and reviveCountdownText only the words in it, so
    /// hiding the container takes both away.
    /// </summary>
    private static Node SmallHero(EventHeroPreviewSmall view) => HeroSlots.Portrait(230, 260).Ref(out view.heroPreview).With(view).WithChildren(
        HeroSlots.Timer(220, out view.reviveCountdownText).Anchor(Edge.Bottom, y: 36).Ref(out view.reviveCounterContainer));
}

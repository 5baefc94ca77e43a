/*
 * Builds the daily rewards in two forms: Scene is a popup with its own opening and closing clips,
 * and List is a window to be placed inside another page. Each holds a template for one day, Day or
 * Row, and an empty column for the days, and hands both to its component. The two templates use
 * different components: Day changes its look through state clips, while Row only exposes its
 * parts.
 */
using Content.Kit;
using UI;
using UI.DailyReward;
using UI.Popup;
using UI.Popup.DailyReward;

namespace Content.Prizes;

/// <summary>The calendar of daily rewards.</summary>
internal static class DailyScreen
{
    public static Node Scene()
    {
        var view = new DailyRewardView { dailyRewardPanelView = Day() };
        var window = Ui.Window(
            "dailyreward.title",
            1840,
            Ui.Layer("Days", Ui.Scroll(Ui.Column(14).Padded(0, 16).Ref(out view.rewardPanelGroup))).Stretch(30, 110, 30, 150),
            Ui.Row(16, Ui.Label("dailyreward.next").Tint(Theme.Muted), Ui.Icon(Icons.Clock, 60), Ui.Text(Theme.Large).Width(260).Ref(out view.nextRewardTimer))
                .Anchor(Edge.Bottom, y: 92).Faded(1).Ref(out view.nextRewardTimerGroup));
        var root = Ui.Popup(new DailyRewardController { dailyRewardView = view, unloadAfterClose = true }, window.Closable(out view.closeButton));
        // Fetches the player that the popup already has, before the hide and outro players are
        // added to the same root below.
        view.introTimeline = root.Require<ClipPlayer>();
        // The root starts at alpha 0 and the intro no longer plays by itself, so the popup stays
        // unseen until the intro is played.
        view.introTimeline.PlayOnEnable = false;
        return root.Faded(0).With(view)
            .Player(Clip.Of(0).Alpha(0), out view.hideTimeline)
            .Player(root.Closing(), out view.outroTimeline);
    }

    /// <summary>The calendar as a plain list, for a page that shows it in place and decides what closing does.</summary>
    public static Node List(Action onClose)
    {
        var list = new DailyRewardPopup { prefRewardItem = Row(), OnClose = onClose };

        // The list finds today's row by counting on 250 units a row, gap included.
        var rows = Ui.Scroll(Ui.Column(20).Padded(0, 20).Ref(out list.container)).Ref(out list.scroll);
        return Ui.Window(
                "dailyreward.title",
                1640,
                Ui.Layer("Days", rows).Stretch(30, 110, 30, 150),
                Ui.Label("dailyreward.countdown").Anchor(Edge.Bottom, y: 92).Ref(out list.countdownParams).Faded(1).Ref(out list.hud))
            .Closable(out list.closeButton)
            .With(list);
    }

    private static DailyRewardItem Row()
    {
        // The background must exist before Ui.Shape draws with it.
        var row = new DailyRewardItem { bg = new RndFlat() };
        // The height of 230 and the list's gap of 20 make up the 250 units that finding today's
        // row relies on, so change neither alone.
        Ui.Shape(row.bg, 900, 230).Named("Day").With(row).WithChildren(
            Ui.Label("dailyreward.day", Theme.Large).Size(190, 70).Pin(Edge.Left, 24).Ref(out row.dayIndex),
            Ui.Row(10).Align(Edge.Left).Pin(Edge.Left, 230).Ref(out row.cardContainer),
            ClaimButton().Ref(out row.claimButton),
            Ui.Icon(Icons.Check, 110).Anchor(Edge.Right, 110).Ref(out row.statusClaimed));
        // Returns the component, as the list's prefab field wants it; its node is the shape built
        // above.
        return row;
    }

    private static Node ClaimButton() => Ui.Button(Theme.Yellow, "shop.other.claim", width: 260, height: 120).Pin(Edge.Right, 24);

    private static DailyRewardPanelView Day()
    {
        var view = new DailyRewardPanelView();
        var day = Ui.Panel(
            Theme.Row,
            900,
            206,
            Ui.Label("dailyreward.day", Theme.Large).Size(190, 70).Pin(Edge.Left, 24).Ref(out view.titleText),
            Ui.Row(10).Align(Edge.Left).Pin(Edge.Left, 230).Faded(1).Ref(out view.rewardItemGroup),
            ClaimButton().Ref(out view.climeButton).Ref(out var claim),
            Ui.Icon(Icons.Check, 110).Anchor(Edge.Right, 110).Ref(out var tick),
            Ui.Icon(Icons.Lock, 76).Anchor(Edge.Right, 110).Ref(out var padlock));
        // Every state says for all three marks whether they show, so a day can go from any state
        // to any other with nothing left over. Hidden and Default differ only in the padlock.
        day.Named("Day").WithView(view)
            .State(DailyRewardPanelState.Hidden, Look(Theme.Row, 1).Hide(claim, tick, padlock))
            .State(DailyRewardPanelState.Default, Look(Theme.Row, 1).Hide(claim, tick).Show(padlock))
            .State(DailyRewardPanelState.Claim, Look(Theme.Green.Card, 1).Hide(tick, padlock).Show(claim).On(claim).Scale(0, 1, Ease.OutBack))
            .State(DailyRewardPanelState.Received, Look(Theme.Well, 0.45f).Hide(claim, padlock).Show(tick).On(tick).Scale(0, 1, Ease.OutBack));
        return view;

        // The part the states share: in a quarter of a second the row takes its face and the
        // prizes reach their alpha, 0.45 for a day already received and 1 otherwise.
        Clip Look(Sprite face, float prizeAlpha) => Clip.Of(0.25f).Picture(face).On(view.rewardItemGroup).Alpha(prizeAlpha);
    }
}

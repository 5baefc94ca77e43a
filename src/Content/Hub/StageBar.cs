/*
 * Builds the progress bar of stage rewards, with a gift and a prize bubble at its end. The view
 * holds the slider, the marker container and the animations, and a controller gets the view along
 * with a marker that is not yet in any tree. Rewards makes the reward box for both the bubble and
 * the markers, in different sizes.
 */
using Content.Kit;
using Anim = StageRewardsWidgetView.StageRewardWidgetAnim;

namespace Content.Hub;

/// <summary>The hub's bar of the current world's stage rewards.</summary>
public static class StageBar
{
    public static Node Build()
    {
        var view = new StageRewardsWidgetView();
        var bar = Ui.Bar(Theme.Green, 560, 48, Ui.Layer("Markers").Stretch(Theme.Outline).Ref(out view.MarkersContent)).At(-60, 0)
            .Ref(out view.Slider);
        var prize = Rewards(Theme.Green.Card, 72, out view.StagesWidgetRewardView)
            .WithChildren(Ui.Chip(Theme.Red, Ui.Text(Theme.Small).Ref(out view.CanClaimCounter)).Floating().Anchor(Edge.TopRight, 6, 2));
        var gift = Ui.Area(0, 0, Ui.Icon(Icons.Common("gift"), 96).At(54, 0), prize.Pin(Edge.Left).Inactive()).At(250, 4);
        var widget = Ui.Area(960, 130, bar, gift).Named("Stage rewards").Tappable().Ref(out view.Button);
        // Every animation has its own ClipPlayer on the widget, and all four change the same prize
        // node. Hide ends at scale 0, which is where Show begins.
        view.Pairs =
        [
            (Anim.Hide, widget.Add(new ClipPlayer(Clip.Of(0.2f).On(prize).Scale(0)))),
            (Anim.Show, widget.Add(new ClipPlayer(Clip.Of(0.3f).On(prize).Scale(0, 1, Ease.OutBack)))),
            (Anim.Loop, widget.Add(new ClipPlayer(Clip.Of(0).On(prize).Wiggle(5).Then(1.2f).Looping()))),
            (Anim.Pressed, widget.Add(new ClipPlayer(Clip.Of(0).On(prize).Pulse(0.85f, 0.2f)))),
        ];
        return widget.With(view, new StageRewardsWidgetController { View = view, StageWidgetPointerViewOriginal = Marker() });
    }

    private static Node Rewards(Box background, float size, out StagesWidgetRewardView view) =>
        Ui.Row(0, Ui.Area(size, size).Inactive().Ref(out Node container))
            .Padded(14, 14)
            .Backed(background)
            .With(new StagesWidgetRewardView { RewardContainer = container }, out view);

    private static StageWidgetPointerView Marker()
    {
        var marker = new StageWidgetPointerView();
        var waiting = Ui.Icon(Icons.Star, 58).At(0, 19).Tint(Color.Gray.Lighter(0.6f)).Set<UiImage>(image => image.Material = Theme.Greyscale);
        // The star starts at scale 0 and comes after the grey one among the children. At 62
        // against 58 it covers the grey star once ShowPointer has grown it; ShowNextReward does
        // the same for the reward box.
        var star = Ui.Icon(Icons.Star, 62).At(0, 19).Scaled(0);
        var next = Rewards(new Box(Theme.Night.Style with { Radius = 26, Outline = 6 }), 58, out marker.StagesWidgetRewardView)
            .Pin(Edge.Top, y: 26).Scaled(0);
        // Add returns the view, not the node, so the caller gets the marker with its parts and
        // players already attached.
        return Ui.Area(0, 0, Ui.Panel(null, 5, 22).At(0, 23).Ref(out marker.WhiteLine), next, waiting, star)
            .Player(Clip.Of(0.3f).On(star).Scale(0, 1, Ease.OutBack), out marker.ShowPointer)
            .Player(Clip.Of(0.3f).On(next).Scale(0, 1, Ease.OutBack), out marker.ShowNextReward)
            .Add(marker);
    }
}

/*
 * Builds the lucky-spin popup and the clips for its states. The view turns the face, which holds
 * the rewards, while the clips turn the spinner around it, so the two rotations add up. Build
 * makes view and popup first, lets the tree fill their fields, then registers a clip per state and
 * hands the resulting players back to the view.
 */
using Content.Kit;
using UI.IGFeatures;

namespace Content.Encounters;

/// <summary>The lucky-spin wheel. Its clips turn it by whole turns, so it ends wherever the view has set the rewards.</summary>
public static class WheelScreen
{
    private const int SegmentCount = 8;
    private const float Diameter = 940;
    private const float SpinSeconds = 3.2f;

    // How long the winning slice glows before the wheel moves on, long enough to read what it holds.
    private const float WinHoldSeconds = 1.6f;

    public static Node Build()
    {
        // The spread stores the segments once; a lazy query would make new ones on each pass, and
        // the slices drawn below would not be those the view holds.
        var view = new LuckySpinWheelView { segments = [.. Enumerable.Range(0, SegmentCount).Select(_ => new LuckySpinWheelSegment())] };
        var popup = new LuckySpinPopup { view = view };
        var face = Picture("wheel_face").WithChildren(view.segments.Select(Segment)).Ref(out view.rewardContainer);
        var wheel = Ui.Area(
            Diameter,
            Diameter,
            Ui.Rays(Theme.Gold.WithAlpha(0.3f), 1600),
            Ui.Layer("Spinner", face).Ref(out Node spinner),
            Picture("wheel_winner").Faded(0).Ref(out Node winner),
            Picture("wheel_rim"),
            Ui.Icon(Icons.Of("encounters/wheel_pointer"), 170).At(0, Diameter / 2 - 6).Ref(out Node pointer),
            Ui.StarBurst(340).At(0, 290).Inactive().Ref(out Node burst));
        var won = Ui.Row(
                18,
                Ui.Label("wheel.won", Theme.Large),
                Ui.Icon(null, 96).Ref(out view.winIcon),
                Ui.Text(Theme.Large).Tint(Theme.Gold).Ref(out view.winText))
            .Padded(40, 10).Backed(Theme.Pill).Named("Won").At(0, -410).PopsIn().Inactive().Ref(out view.winBanner);
        // Spin and again share one spot, so they are meant to be shown in turn.
        var root = Ui.Popup(
            popup,
            wheel.At(0, 130),
            won,
            Ui.Ribbon("wheel.title", Theme.Purple).At(0, 800),
            Ui.Button(Theme.Yellow, "wheel.spin", view.HandlePlayButton, 560, 180)
                .At(0, -560).Ref(out view.playButton).Ref(out view.playButtonState),
            Ui.Button(Theme.Yellow, "wheel.again", view.HandleAdPlayButton, 620, 180, Icons.Ad).At(0, -560).PopsIn().Ref(out view.adPlayButton),
            Ui.Button(Theme.Blue, "wheel.leave", view.HandleCloseButton, 440, 124).Cancels().At(0, -770).Faded(1)
                .Ref(out view.closePlayButton).Ref(out view.closePlayButtonCG));

        // Six full turns, 2160 degrees, bring the spinner back to where it began. The reward is
        // announced only after they end; with the two fades and the hold the clip lasts 3.2 + 0.15
        // + 1.6 + 0.15 = 5.1 seconds.
        var roll = Clip.Of(SpinSeconds).Hide(burst, view.winBanner).On(spinner).Roll(0, -360 * 6, Ease.OutCubic)
            .Drive(_ => pointer.LocalEulerAngles = new Vector3(0, 0, PointerKick(face)))
            .Then(0.15f).Call(view.HandleRewardHighlight).Show(burst).On(winner).Alpha(0, 1).Then(WinHoldSeconds).Then(0.15f).Alpha(1, 0);
        // Ref comes after the State calls because it picks up the table that they fill.
        root.With(view)
            .State(LuckySpinState.Intro, Clip.Of(0.6f).Hide(burst).On(spinner).Roll(180, 0, Ease.OutBack))
            .State(LuckySpinState.Roll, roll)
            .State(LuckySpinState.WaitAdOrClose, Clip.Of(0.6f).On(spinner).Roll(0, -720, Ease.InOutCubic))
            .State(LuckySpinState.Outro, root.Closing().Then(0.15f))
            .Ref(out popup.stateTimelineConfig);

        var table = popup.stateTimelineConfig;
        // Single demands exactly one row for each state asked for.
        ClipPlayer PlayerOf(LuckySpinState state) => table.stateFallbackTransitions.Single(row => row.toState == state.ToString()).director!;
        (view.intro, view.roll, view.outro) = (PlayerOf(LuckySpinState.Intro), PlayerOf(LuckySpinState.Roll), PlayerOf(LuckySpinState.Outro));
        // A spin earned by an ad reuses the roll's player, so view.roll must be set before this
        // row is added.
        table.stateFallbackTransitions = [.. table.stateFallbackTransitions, new(nameof(LuckySpinState.AdRoll), view.roll)];
        return root;
    }

    private static Node Picture(string name) => Ui.Icon(Icons.Of("encounters/" + name).Sized(Diameter, Diameter), Diameter);

    /// <summary>
    /// The zero-sized area turns about the wheel's centre. Turning the slice back by its winning
    /// angle puts it upright under the pointer once the face has turned by that same angle.
    /// </summary>
    private static Node Segment(LuckySpinWheelSegment segment, int index) => Ui.Area(
            0,
            0,
            Ui.Glow(Color.White.WithAlpha(0.7f), 230).At(0, 322),
            Ui.Icon(null, 140).At(0, 322).Ref(out segment.icon),
            Ui.Text(46).Width(150).At(0, 212).Ref(out segment.text))
        .Turned(0, 0, -LuckySpinWheelView.WinningAngle(index))
        .With(segment);

    /// <summary>The pointer is pushed aside whenever the border between two segments passes under it.</summary>
    private static float PointerKick(Node face)
    {
        // The distance in degrees from the nearest slice centre, at most half a segment. With
        // segments of 45 degrees, an angle of 30 gives a remainder of -15, so 15.
        var offCentre = Math.Abs(Math.IEEERemainder(face.EulerAngles.Z, LuckySpinWheelView.SegmentAngle));
        // Within 12 degrees of a centre the pointer rests; 15 degrees gives (15 - 12) * 2.2 = 6.6.
        return (float)Math.Max(0, offCentre - 12) * 2.2f;
    }
}

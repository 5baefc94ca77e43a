/*
 * Builds the two views of a run's rewards: Bar, a track that scrolls sideways, and CollectAll, a
 * screen with three rows and one claim button. Reward, Milestone and Fill make templates, which
 * stay outside the tree in the fab fields, next to containers that start empty. WorldHues ties the
 * milestone stones to the fills by index.
 */
using Content.Economy;
using Content.Kit;
using Environment;
using Tolmar.RewardSystem.RewardView.Preview;
using UI;
using UI.Events;

namespace Content.HeroRun;

/// <summary>A run's progress rewards: along a bar while it lasts, in rows to collect afterwards.</summary>
public static class RewardTrack
{
    /// <summary>The widest that a claim chip's word may be, so that the chips of neighbouring rewards keep apart.</summary>
    private const float ChipText = 116;

    /// <summary>
    /// The order matters: Milestone reads 0, 1 and 2 as yellow, orange and red, and Fill makes its
    /// gradients in the same order. The orange tone starts from yellow's main colour, so its
    /// gradient leads on from the one before.
    /// </summary>
    private static readonly Tone[] WorldHues =
        [Theme.Yellow, Theme.Yellow with { Light = Theme.Yellow.Main, Main = Color.Hex(0xf0722a) }, Theme.Red];

    public static Node Bar()
    {
        var bar = new ProgressReward { fabRewardIcon = Reward(lift: 70).Anchor(Edge.Left), fabMileStone = Milestone(), fabFill = Fill() };
        // Fills precedes Items, so rewards and stones lie above the fill. The rail and its content
        // start at width 0 and reach the component as barRect and mainRect, which have to be
        // widened before the track has any length.
        var rail = Ui.Panel(
            Theme.Pill, 0, 44, Ui.Layer("Fills").At(0, -4).Ref(out bar.fillContainer), Ui.Layer("Items").Ref(out bar.itemsContainer));
        var content = Ui.Area(0, 380, rail.Pin(Edge.Left, bar.padding, -110).Ref(out bar.barRect)).Ref(out bar.mainRect);
        return Ui.Panel(Theme.Row, 1000, 380, Ui.ScrollSideways(content).Stretch(8, 0, 8, 0)).With(bar);
    }

    public static Node CollectAll()
    {
        var label = new ProgressRewardMilestoneStatic();
        var screen = new CollectRewardsScreen
        {
            containers = [Ui.Row(90), Ui.Row(90), Ui.Row(90)],
            fabItem = Reward(lift: -24).Size(200, 320).With(label)
                .WithChildren(Ui.Panel(Theme.Pill, 110, 56, Ui.Text(36).Ref(out label.label)).At(0, -70)),
        };
        return Ui.Layer(
            "CollectAll",
            Ui.Label("herorun.over", Theme.Large).Width(960).At(0, 740),
            Ui.Panel(Theme.Row, 1000, 1180, Ui.Column(40, screen.containers).At(0, -20)).At(0, 50),
            Ui.Button(Theme.Yellow, "herorun.claim_all", width: 600, height: 180).At(0, -740).Ref(out screen.claimAllButton))
            .With(screen);
    }

    /// <param name="lift">Raises the tile above the point that the bar places.</param>
    private static Node Reward(float lift)
    {
        var item = new ProgressRewardItem { preview = new SimpleRewardPreview() };
        var tile = RewardViews.Tile(item.preview);
        // Tile has to run before this, as it builds the nodes of the preview whose image is read
        // here and then moved.
        item.rewardIcon = item.preview.preview;
        item.rewardIcon.Node.Anchor(Edge.Centre, y: 8);
        // Faded(1) leaves the look unchanged; it supplies the canvas group that the Ref after it
        // stores.
        var face = Ui.Area(
            160,
            160,
            Ui.Glow(Theme.Gold.WithAlpha(0.5f), 270).Faded(1).Ref(out item.backgroundCanvasGroup),
            tile.Faded(1).Ref(out item.iconCanvasGroup),
            Ui.Icon(Icons.Lock, 60).Anchor(Edge.TopRight, 14, 14).Ref(out item.lockIcon),
            Ui.Icon(Icons.Check, 110).Ref(out item.checkIcon),
            Ui.Chip(Theme.Green, Ui.Label("shop.other.claim", 30).Set<UiFitter>(fit => fit.MaxSize = new(ChipText, float.PositiveInfinity))).Anchor(Edge.Top, y: -8).Pulsing().Ref(out item.claimLabel));
        // The lift sits on a wrapper, so moving or scaling iconRect leaves it in place. In the bar
        // a lift of 70 gives a height of 90, in CollectAll -24 gives -4.
        return Ui.Area(170, 580, Ui.Area(0, 0, face.Ref(out item.iconRect)).At(0, lift + 20)).Named("ProgressReward").With(item);
    }

    private static Node Milestone()
    {
        var stone = new ProgressRewardMilestone
        {
            mileStoneYellow = WorldHues[0].Round,
            mileStoneOrange = new Box(WorldHues[1].Style with { Radius = Theme.FullRadius }),
            mileStoneRed = WorldHues[2].Round,
            mileStoneEmpty = Theme.Grey.Round,
        };
        return Ui.Panel(Theme.Night.Round, 84, 84, Ui.Image(Theme.Grey.Round).Ref(out stone.activeImage), Ui.Text(36).Ref(out stone.level))
            .Anchor(Edge.Left).With(stone);
    }

    private static Node Fill()
    {
        // Ui.Shape draws this same gradient object, at the rail's height of 44.
        var fill = new ProgressFill { gradient = new(), colorConfig = [.. WorldHues.Select(hue => new GradientConfig(hue.Light, hue.Main))] };
        return Ui.Shape(fill.gradient, 100, 44).Pin(Edge.Left).With(fill);
    }
}

/*
 * Builds the node tree of one hero card and returns its HeroCardView, which HeroPage gives to its
 * controller as the template for the card row. Template creates the view first and then fills its
 * fields through Ref while the parts are made, so tree and view hold the same objects. The card's
 * states start from one of two clips: Open shows level and stars, Closed shows the padlock over a
 * tinted portrait.
 */
using Content.Kit;
using Tolmar.UI.Common;
using UI;

namespace Content.Armoury;

/// <summary>The card of a hero in the row at the foot of the hero page.</summary>
internal static class HeroCards
{
    /// <summary>
    /// Name takes 16 off this width and the progress bar 20, which leaves them 152 and 148.
    /// </summary>
    private const float Width = 168;

    /// <summary>The stones of every quality look alike, as they do among rewards.</summary>
    public static List<SpriteByQualityConfig> Stones => ArmouryParts.ByQuality(_ => Icons.Common("token"));

    public static HeroCardView Template()
    {
        var card = new HeroCardView
        {
            QualityMapCards = Stones,
            QualityMapBackgrounds = ArmouryParts.ByQuality(quality => new Box(Theme.Of(quality).Card.Style with { Radius = 28, Outline = 6 })),
        };
        var portrait = Ui.Icon(null, 150).Anchor(Edge.Top, y: 90).Ref(out card.MainImage);
        var level = Ui.Panel(Theme.Night.Round, 58, 58, Ui.Text(30).Bound().Ref(out card.LevelLabel)).Anchor(Edge.TopLeft, 24, 22);
        var stars = Ui.Stars(33).Anchor(Edge.Top, y: 166).Ref(out card.StarRow);
        var padlock = Ui.Icon(Icons.Lock, 64).Anchor(Edge.Top, y: 142);
        var badge = Ui.Badge(52).Anchor(Edge.TopRight, 20, 14);
        var select = Ui.Chip(Theme.Green, Ui.Label("heroes.select", 29)).Padded(14, 8).Anchor(Edge.Top, y: 156);
        // The alpha goes from 1 to 0.55 and back in 0.6 each way, so the loop ends on its starting
        // value and pulses without a jump.
        var frame = Ui.Image(Theme.Frame(Theme.Gold, 34, 10)).Stretch(-6).Faded(1).Ref(out card.GlowContainer)
            .Player(Clip.Of(0.6f).Alpha(1, 0.55f, Ease.InOutSine).Then(0.6f).Alpha(0.55f, 1, Ease.InOutSine).Looping(), out card.Glow);
        // Open leaves badge and select alone, so each state built on it must set both, or one
        // could stay visible from the state before. Closed already hides select, so Locked and
        // CanOpen name only the badge.
        return Ui.Panel(null, Width, 296, portrait, frame, Name(card), Progress(card), stars, level, padlock, badge, select)
            .Named("Hero card")
            .Ref(out card.Background)
            .Tappable().Ref(out card.Button)
            .WithView(card)
            .State(HeroCardState.Default, Open().Hide(badge, select))
            .State(HeroCardState.Selected, Open().Hide(badge, select))
            .State(HeroCardState.CanUpgrade, Open().Show(badge).Hide(select))
            .State(HeroCardState.CanUpgradeSelected, Open().Show(badge).Hide(select))
            .State(HeroCardState.Preview, Open().Show(select).Hide(badge).Then(0.25f).On(select).Scale(0, 1, Ease.OutBack))
            .State(HeroCardState.Locked, Closed(Color.Hex(0x6a6290)).Hide(badge))
            .State(HeroCardState.CanOpen, Closed(Color.White).Show(badge))
            .Loop(HeroCardState.CanOpen, Clip.Of(0).On(padlock).Wiggle(14).Then(0.9f))
            .Require<HeroCardView>();

        // White takes back the tint that Closed puts on the portrait of a locked card.
        Clip Open() => Clip.Of(0).Show(level, stars).Hide(padlock).On(portrait).Tint(Color.White);

        Clip Closed(Color tint) => Clip.Of(0).Hide(level, stars, select).Show(padlock).On(portrait).Tint(tint);
    }

    private static Node Name(HeroCardView card) => Ui.Text(Theme.Small).Width(Width - 16).Bound().Anchor(Edge.Bottom, y: 88).Ref(out card.HeroNameLabel);

    private static Node Progress(HeroCardView card)
    {
        // The same bar is taken twice, once as the view's own field and once as its base type,
        // through which the label is reached.
        var bar = Ui.CountBar(Theme.Green, Width - 20, 48).Anchor(Edge.Bottom, y: 38).Ref(out card.ProgressBarIcon).Ref(out ProgressBarBase progress);
        card.Progresses = [progress];
        card.ProgressBarIcon.image.Node.Size(42).Anchor(Edge.Left, 8, 14);
        progress.label.FontSize = 29;
        progress.label.Node.At(6, 0);
        return bar;
    }
}

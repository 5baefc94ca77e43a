/*
 * Builds the two template sets of the reward popup, each with a default card and its own cards for
 * some record types. Small cards are just a face; large ones add a glow, a rarity plate and texts
 * through LargeCard, with a progress part that each kind supplies. Face is common to both sizes
 * and fills the fields of the base card, and the clips for intro and outro are stored on the card
 * for its owner to play.
 */
using Content.Kit;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tolmar.SharedLatestModules.CommonModule;

namespace Content.Prizes;

/// <summary>The cards of the reward popup: the large ones that come out of a chest and the small ones of the summary.</summary>
public static class RewardCards
{
    public const float SmallWidth = 220;
    public const float SmallHeight = 280;

    /// <summary>
    /// Wider than the card's 440, because the texts are placed beside the face in the tree and not
    /// inside it.
    /// </summary>
    private const float TextWidth = 860;

    public static RewardViewTemplateSet Detailed() => new()
    {
        viewType = RewardViewType.DetailedCard,
        defaultTemplate = ResourceCard(),
        templates =
        [
            new() { recordType = RewardRecordType.Gear, template = GearCard() },
            new() { recordType = RewardRecordType.HeroPart, template = HeroCard() },
        ],
    };

    public static RewardViewTemplateSet Simplified() => new()
    {
        viewType = RewardViewType.SimplifiedCard,
        defaultTemplate = SmallCard(new ResourceRewardSimplifiedCardView()),
        templates = [new() { recordType = RewardRecordType.HeroPart, template = SmallCard(new ResourceRewardSimplifiedCardViewWithHero(), framed: true) }],
    };

    /// <summary>
    /// The clips scale the face inside a fixed area, so the card keeps its place in a layout even
    /// at scale 0.
    /// </summary>
    private static Node SmallCard(ResourceRewardCard card, bool framed = false) =>
        Ui.Area(SmallWidth, SmallHeight, Face(card, SmallWidth, SmallHeight, Theme.Large, framed).Ref(out var face)).Named("SmallCard").With(card)
            .Player(Clip.Of(0.3f).On(face).Scale(0, 1, Ease.OutBack), out card.intro)
            .Player(Clip.Of(0.15f).On(face).Scale(0), out card.outro);

    private static Node ResourceCard()
    {
        var card = new ResourceRewardDetailedCardView();
        // Only this kind fills progressNameLabel and the small icon; gear has a fixed label and
        // heroes a bar.
        var label = Ui.Text().Tint(Theme.Muted).Ref(out card.progressNameLabel);
        return LargeCard(card, Ui.Row(18, label, Ui.Icon(null, 76).Ref(out card.icon), Owned(card)));
    }

    private static Node GearCard()
    {
        var card = new ResourceRewardDetailedCardViewWithGear();
        return LargeCard(card, Ui.Row(18, Ui.Label("openlootbox.owned").Tint(Theme.Muted), Owned(card)), hasRarity: true);
    }

    private static Node HeroCard()
    {
        var card = new ResourceRewardDetailedCardViewWithHero();
        // The unlock label starts at scale 0 yet keeps its 64 units of height, so nothing moves
        // when readyToUpgrade scales it up.
        var progress = Ui.Column(
            12,
            Ui.Bar(Theme.Green, 560, 76, Owned(card), Ui.Icon(Icons.Common("token"), 110).Anchor(Edge.Left)).Ref(out card.progressSlider),
            Ui.Text(Theme.Large).Tint(Theme.Gain).Size(TextWidth, 64).Scaled(0).Ref(out card.unlockLabel));
        return LargeCard(card, progress, hasRarity: true)
            .Player(Clip.Of(0.3f).On(card.unlockLabel).Scale(0, 1, Ease.OutBack), out card.readyToUpgrade)
            .Player(Clip.Of(0).On(card.progressSlider).Pulse(1.05f, 0.8f).Looping(), out card.idle);
    }

    private static Node Owned(ResourceRewardCountingCard card) => Ui.Text(Theme.Large).Ref(out card.progressValueLabel);

    private static Node LargeCard(ResourceRewardCountingCard card, Node progress, bool hasRarity = false)
    {
        // The card's type decides on the frame, so only hero cards get one.
        var face = Face(card, 440, 540, Theme.Huge, framed: card is ResourceRewardDetailedCardViewWithHero);
        var glow = Ui.Glow(Theme.Gold.WithAlpha(0.7f), 1100).At(0, 250).Ref(out card.rarityGlow);
        var rarity = Ui.Row(0, Ui.Text().Ref(out card.rarityLabel)).Padded(34, 10)
            .Backed(new Box(Theme.Flat(Color.White, Theme.FullRadius) with { Outline = Theme.Outline, OutlineColor = Theme.Ink }))
            .Anchor(Edge.Top).Ref(out card.rarityBackground);
        // The plate is built for every kind, so its label and background fields are set even on
        // cards that keep it switched off.
        rarity.Active = hasRarity;
        var texts = Ui.Column(
                18,
                Ui.Text(76).Size(TextWidth, 96).Ref(out card.nameLabel),
                Ui.Paragraph(null, TextWidth).Height(104).Tint(Theme.Muted).Ref(out card.descriptionLabel),
                progress)
            .Pin(Edge.Top, y: 50).Faded(1);
        // In 0.35 seconds the face grows, straightens and flies from y -900 to 250, where the glow
        // is centred. The texts begin to fade in at 0.2, before it has landed, and are done at
        // 0.4.
        var intro = Clip.Of(0.35f).On(face).Scale(0, 1, Ease.OutBack).Roll(-25, 0).Position(new Vector3(0, -900, 0), new Vector3(0, 250, 0))
            .On(glow).Scale(0, 1).At(0.2f, 0.2f).On(texts).Alpha(0, 1);
        return Ui.Area(0, 0, glow, face.WithChildren(rarity), texts).Named("LargeCard").With(card)
            .Player(intro, out card.intro)
            .Player(Clip.Of(0.15f).Scale(0), out card.outro)
            .Player(Clip.Of(0).On(face).Pulse(1.05f, 0.3f), out card.receive);
    }

    private static Node Face(ResourceRewardCard card, float width, float height, float countSize, bool framed)
    {
        // One frame for each Quality in the enum's order, so a quality's position there picks its
        // frame. The array is filled for unframed cards too, but card.frame is set only for framed
        // ones.
        card.frameByQuality = [.. Enum.GetValues<Quality>().Select(quality => new Box(Theme.Frame(Theme.Of(quality).Light, 30, 8)))];
        // Preview and count are placed in proportion to the card: at 440 × 540 the preview is 352
        // wide and sits 54 above the centre, at 220 × 280 it is 176 and 28. The count comes last,
        // so it draws over the frame.
        return Ui.GradientCard(
                width,
                height,
                Ui.Icon(null, width * 0.8f).At(0, height * 0.1f).Ref(out card.preview),
                framed ? Ui.Image(card.frameByQuality[0]).Stretch(Theme.Outline).Ref(out card.frame) : null,
                Ui.Text(countSize).Size(width - 30, countSize * 1.3f).Anchor(Edge.Bottom, y: height * 0.16f).Ref(out card.countLabel))
            .Ref(out card.background);
    }
}

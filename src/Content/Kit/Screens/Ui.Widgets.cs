/*
 * Builds the small pieces that show game data, such as stars, badges, stat lines, bars, counters
 * and titles. A method typically creates the view component first, lets Ref write the nodes into
 * its fields during layout, and attaches it to the root. Many texts and icons start empty, to be
 * filled later through that component. Views with states also get a clip for each state, which
 * sets the pictures and lights it depends on instead of relying on the state before.
 */
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tolmar.UI.Common.ElementalType;
using Tolmar.UI.Common.EntityStatInfo;
using Tolmar.UI.TextUtils;
using Tolmar.UI.Title;
using UI;
using UI.UIElements;

namespace Content.Kit;

public static partial class Ui
{
    /// <summary>Gives a label a <see cref="TextBinding"/>, through which code sets its term.</summary>
    public static Node Bound(this Node label, string term = "") =>
        label.With(new TextBinding { term = term, textElements = [label.Require<UiText>()] });

    /// <summary>A <see cref="StarRow"/>.</summary>
    public static Node Stars(float size = 56, int slots = 5)
    {
        var empty = Icons.Common("star_empty");
        // The spacing is negative, so neighbours overlap by 8% of the size: 4.48 at a size of 56.
        var row = Row(-size * 0.08f, Enumerable.Range(0, slots).Select(_ => Icon(empty, size))).Named("Stars");
        // The views are gathered from the finished row, in which each image is one star. Another
        // UiImage added inside the row would be taken for a star too.
        return row.With(new StarRow { emptyStar = empty, filledStar = Icons.Star, views = row.GetAllInChildren<UiImage>() });
    }

    /// <summary>A <see cref="StarRowInteractive"/>.</summary>
    public static Node RankStars(float size = 80, int maxRating = 5)
    {
        // Makes one star more than maxRating: 5 gives six nodes, and all six end up in views.
        var row = Row(4, Enumerable.Range(0, maxRating + 1).Select(_ => RankStar(size))).Named("RankStars");
        return row.With(new StarRowInteractive { views = [.. row.GetAllInChildren<Star>()] });
    }

    /// <summary>A <see cref="StarProgressbarInteractive"/>.</summary>
    public static Node StarProgress(float width)
    {
        var view = new StarProgressbarInteractive();
        var glow = Rays(Theme.Gold, 220);
        var star = Icon(Icons.Common("star_empty"), 110);
        // In each BarFill line the call on the left assigns the slider before With reads it, so
        // the two belong in this order. The back bar comes first and lies under the main one. Glow
        // and star share an area of no size, which keeps them together at the right end, and only
        // the star pops from 1.8 to 1.
        return Panel(
                Theme.Pill,
                width,
                64,
                BarFill(Theme.Disc, out view.backslider).With(view.backslider),
                BarFill(Theme.Yellow.Fill, out view.mainSlider).With(view.mainSlider),
                Text().Ref(out view.label),
                Area(0, 0, glow, star).Anchor(Edge.Right, 10))
            .Named("StarProgress")
            .WithView(view)
            .State(StarProgressbarState.Default, Clip.Of(0).Hide(glow).On(star).Picture(Icons.Common("star_empty")).Scale(1))
            .State(StarProgressbarState.CollectedStar, Clip.Of(0).Show(glow).On(star).Picture(Icons.Star).Then(0.35f).Scale(1.8f, 1, Ease.OutBack));
    }

    /// <summary>A <see cref="QualityLabel"/>.</summary>
    public static Node QualityBadge(float size = 36)
    {
        // The table takes in each value of Quality, so a new value also needs a crown picture.
        var label = new QualityLabel
        {
            palette = SharedLooks.Palette,
            qualityCrown = [.. Enum.GetValues<Quality>().Select(quality => new SpriteByQualityConfig(quality, Icons.Common("crown", quality)))],
        };
        // The face is almost white so that a tint can give it its hue. It starts with the grey
        // tint below, and the component holds the same node as its background to tint it again.
        var background = Theme.Grey.Round.Style with { Top = Color.White, Bottom = Color.Hex(0xd0d0d8), Outline = 6 };
        var crown = Icon(Icons.Common("crown", Quality.Common), size * 1.3f).Ref(out label.crown);
        return Row(10, crown, Text(size).Bound("rarity.common").Ref(out label.labelText))
            .Padded(28, 10).Backed(new Box(background)).Tint(Theme.Grey.Main).Named("Quality").Ref(out label.background).With(label);
    }

    /// <summary>An <see cref="ElementalTypeIcon"/>.</summary>
    public static Node ElementBadge(float size = 72)
    {
        // Elements are listed by hand, so one that is missing here gets no entry in the badge's
        // table.
        Element[] elements = [Element.Fire, Element.Nature, Element.Ice];
        var badge = new ElementalTypeIcon
        {
            spriteConfigs = [.. elements.Select(element => new ElementalTypeIconConfig(element, Icons.Common("element", element)))],
        };
        return Area(size, size, Icon(null, size).Ref(out badge.background)).Named("Element").With(badge);
    }

    /// <summary>An <see cref="EntityStatInfo"/>.</summary>
    public static Node StatRow(float width)
    {
        var stat = new EntityStatInfo();
        // The name takes up the spare width and so pushes the values to the right end. The added
        // value starts inactive and has to be switched on by whoever fills it.
        var row = Row(
            16,
            Icon(null, 64).Ref(out stat.icon),
            Text(36).Tint(Theme.Muted).Align(Edge.Left).GrowWide().Ref(out UiText name),
            Text().Ref(out stat.valueLabel),
            Text().Tint(Theme.Gain).Ref(out stat.addedValueLabel).Inactive());
        // Ref fills a single variable, whereas this field takes a list, hence the detour through a
        // local.
        stat.textElements = [name];
        return row.Padded(24, 0).Size(width, 88).Backed(Theme.Well).Named("Stat").With(stat);
    }

    /// <summary>A <see cref="StatModifierText"/>.</summary>
    public static Node BonusLine(float size = Theme.Body)
    {
        var line = new StatModifierText();
        return Row(
            12,
            Text(size).Ref(out line.value),
            Text(size).Tint(Theme.Gain).Ref(out line.nextLevelValue),
            Text(size).Tint(Theme.Muted).Ref(out line.description)).Named("Bonus").With(line);
    }

    /// <summary>A <see cref="RequiredResourceLabel"/>.</summary>
    public static Node Required(Sprite? icon = null, float size = Theme.Body)
    {
        var required = new RequiredResourceLabel { palette = SharedLooks.Palette };
        // The icon is 1.7 times the text size, 68 at the default of 40. Its node is made even
        // without a sprite, so one can be set later.
        return Row(10, Icon(icon, size * 1.7f).Ref(out required.icon), Text(size, "0/0").Ref(out required.label)).Named("Required")
            .With(required);
    }

    /// <summary>A <see cref="ProgressBarBase"/> with a <see cref="ProgressBarIcon"/> at its left end.</summary>
    public static Node CountBar(Tone tone, float width, float height = 56, Sprite? icon = null)
    {
        var (bar, badge) = (new ProgressBarBase(), new ProgressBarIcon { sprite = icon });
        // The track is inset by the outline's width, so the filling stays clear of the capsule's
        // edge. The label is 0.6 of the height but at least 32: a height of 56 gives 33.6, one of
        // 40 gives 32.
        return Panel(
            Theme.Pill,
            width,
            height,
            Layer("Track", Image(tone.Fill).Ref(out bar.progressRect)).Stretch(Theme.Outline),
            Text(Math.Max(Theme.Small, height * 0.6f)).Ref(out bar.label),
            Icon(icon, height * 1.5f).Anchor(Edge.Left, 6).Ref(out badge.image)).Named("CountBar").With(bar, badge);
    }

    /// <summary>
    /// A resource counter around its component, whose two variables the caller sets. A <see cref="ProgressBar"/> gets its bars.
    /// </summary>
    public static Node Counter(ResourceSlot slot, Sprite icon, float width = 300, Tone? barTone = null)
    {
        var pill = Panel(Theme.Pill, width, 72).Named($"{icon.Name} counter");
        if (slot is ProgressBar bar)
        {
            // Only a ProgressBar gets here, so barTone has no effect on other slots. The bars are
            // added before the text and icon, to lie beneath them. The translucent white bar is
            // under the coloured one and shows only where it reaches further.
            pill.WithChildren(
                    BarFill(new Box(Theme.Flat(Color.White.WithAlpha(0.6f), Theme.FullRadius)), out bar.sliderAddition).With(bar.sliderAddition),
                    BarFill((barTone ?? Theme.Blue).Fill, out bar.slider).With(bar.slider))
                .Player(new Clip().Track("ResourceFillUp", 0).Pulse(1.12f, 0.35f), out bar.fillDirector);
        }

        // The slot is attached before its text and icon are assigned, since the arguments of
        // WithChildren are evaluated after With. Its bars, if it has them, are already in place.
        return pill.With(slot).WithChildren(
            Text().Stretch(76, 0, 24, 0).Ref(out slot.text),
            Icon(icon, 92).Anchor(Edge.Left, 26).Ref(out slot.icon).Player(Clip.Of(0.2f).Scale(1.3f, 1), out slot.iconPlayableDirector));
    }

    /// <summary>A <see cref="StripeTitleView"/>: the title of a list section.</summary>
    public static Node SectionTitle(string term, float width = 900)
    {
        var plain = new Box(Theme.Flat(Color.White, Theme.FullRadius));
        // The plain box is white, so the colour beside it decides its hue. The yellow box brings
        // its own hue and is paired with white, which leaves it unchanged as a tint.
        var view = new StripeTitleView
        {
            spriteConfigs =
            [
                new(StripeTitleViewType.Default, plain, Theme.Ink.WithAlpha(0.55f)),
                new(StripeTitleViewType.Primary, Theme.Yellow.Round, Color.White),
            ],
        };
        var title = Panel(plain, width, 76, Text().Stretch(30, 0, 30, 0).Bound(term).Ref(out view.textBinding)).Named("SectionTitle")
            .Ref(out view.background);
        // Has to stay below the layout, which assigns the background and the text binding. The
        // view joins the node only after this call.
        view.UpdateSprite();
        return title.With(view);
    }

    /// <summary>A <see cref="StripeHeader"/>: a title on a ribbon whose colour code can change.</summary>
    public static Node StripeTitle(string term, StripeColor color, float width = 900)
    {
        var stripe = new Stripe
        {
            color = color,
            colorConfig = [.. Enum.GetValues<StripeColor>().Select(each => new StripeColorConfig(each, Icons.Common("ribbon", each)))],
        };
        // The ribbon, the shadow colour and the back text's colour all follow from the one
        // argument, so a later change of colour has to reach both components.
        var header = new StripeHeader { stripe = stripe, term = term, shadowColor = color, backTextColor = Stripe.GetShadowColor(color) };
        // The back text comes first and sits 4 lower, so it shows as a shadow under the front
        // text.
        return Area(
            width,
            112,
            Half(UiFill.FromLeft).Ref(out stripe.leftImage),
            Half(UiFill.FromRight).Ref(out stripe.rightImage),
            Text(Theme.Large).Stretch(56, 4, 56, -4).Ref(out header.backTextElem),
            Text(Theme.Large).Plain(Color.White).Stretch(56, 0, 56, 0).Ref(out header.frontTextElem)).Named("StripeTitle").With(stripe, header);

        // Each half spans the full width but draws only its own side, so the two meet in the
        // middle: at 900 wide, each shows 450.
        static Node Half(UiFill side) => Layer("Half").With(new UiImage { Slices = new UiPadding(48, 0), Fill = side, FillAmount = 0.5f });
    }

    /// <summary>
    /// One star of RankStars, with an entry clip for each state and a loop for the two that keep
    /// moving. Each entry clip sets glow and burst explicitly, so no light is left over from the
    /// state before.
    /// </summary>
    private static Node RankStar(float size)
    {
        var empty = Icons.Common("star_empty");
        var glow = Glow(Theme.Gold, size * 2);
        var star = Icon(empty, size);
        var burst = StarBurst(size * 1.6f);
        // The glow lies behind the star and the burst in front. LastFilled adds a roll from time 0
        // that lasts 0.6, alongside the landing of 0.35, so the star still turns after its size
        // has settled.
        return Area(size, size, glow, star, burst)
            .WithView(new Star())
            .State(RankStarState.Empty, Shows(empty).Hide(glow, burst))
            .State(RankStarState.EmptyGlowing, Shows(empty).Show(glow).Hide(burst))
            .Loop(RankStarState.EmptyGlowing, Clip.Of(0).On(glow).Pulse(0.65f, 1))
            .State(RankStarState.Arrow, Shows(Icons.Common("arrow_right")).Hide(glow, burst).Then(0.2f).Scale(0.2f, 0.7f, Ease.OutBack))
            .Loop(RankStarState.Arrow, Clip.Of(0.4f).Slide(star, default, new Vector2(10, 0)).Then(0.4f).Slide(star, new Vector2(10, 0)))
            .State(RankStarState.Filled, Shows(Icons.Star).Hide(glow, burst))
            .State(RankStarState.LastFilled, Lands().At(0, 0.6f).Roll(-216, 0, Ease.OutCubic))
            .State(RankStarState.FilledGlowing, Lands());

        // The common start of the entry clips: it takes no time, and it resets scale and roll
        // because Arrow leaves the star at 0.7 and LastFilled turns it.
        Clip Shows(Sprite sprite) => Clip.Of(0).On(star).Picture(sprite).Scale(1).Roll(0);

        // Both lights come on at once, and then the star shrinks from double size to its own.
        Clip Lands() => Shows(Icons.Star).Show(glow, burst).Then(0.35f).Scale(2, 1, Ease.OutBack);
    }
}

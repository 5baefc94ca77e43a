/*
 * Builds the node trees of the shop's cards: four upright kinds that share one frame, and a wide
 * banner. Each public method makes a view component, then builds the pieces, and Ref writes them
 * into that view's fields as they are made. The upright kinds go through Card, which paints the
 * face by theme and stacks the lines; the banner lays out a face of its own. Both ways end in
 * WithStates, which adds the marks of buying and a clip for each state, so a change there reaches
 * every card.
 */
using Content.Kit;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI;
using Tolmar.UI.Hero;
using Tolmar.UI.Shop;
using Tolmar.UI.Shop.ShopBanner;

namespace Content.Market;

/// <summary>The templates of the shop's cards. Each is a column, so its picture takes the room of a price that a popup hides.</summary>
public static class ShopCards
{
    /// <summary>
    /// ShopPage derives its row heights from this and from BannerHeight, so a new value here also
    /// moves the rows there.
    /// </summary>
    public const int Height = 520;
    public const int ChestHeight = 590;
    public const int BannerHeight = 450;

    /// <summary>
    /// Three cards and two gaps of 20 in a shop row make 3 × 324 + 2 × 20 = 1012, which is also the
    /// banner's width.
    /// </summary>
    private const float Width = 324;
    private const float PriceWidth = 284;
    private const float PriceHeight = 96;

    /// <summary>In the order of <see cref="ShopItemViewTheme"/>.</summary>
    private static readonly Tone[] Hues = [Theme.Night, Theme.Green, Theme.Yellow, Theme.Blue, Theme.Purple];

    /// <summary>Gear and heroes name a quality by their theme, and it has the colour here that it has everywhere else.</summary>
    private static readonly Tone[] QualityHues =
        [Theme.Of(Quality.Common), Theme.Of(Quality.Rare), Theme.Yellow, Theme.Of(Quality.Epic), Theme.Purple];

    public static Node Count(ShopItemViewTheme theme)
    {
        // The theme has to be set before Card runs, because Card copies it into the background and
        // paints the face from it.
        var view = new ShopItemViewWithCount { theme = theme };
        var bonus = Ui.Chip(Theme.Red, Ui.Text(30).Ref(out view.bonusLabel)).Turned(0, 0, 4).Anchor(Edge.Bottom, y: 24);
        var picture = Picture(view, 244).WithChildren(bonus.Inactive().Ref(out view.bonusContainer));
        return Card(view, Hues, Height, Title().Ref(out view.titleLabel), picture, Amount(view), Price(view));
    }

    public static Node Gear()
    {
        var view = new ShopItemViewWithGear();
        return Card(view, QualityHues, Height, Title().Ref(out view.titleLabel), Picture(view, 200), Times(view, null), Price(view));
    }

    public static Node Hero()
    {
        var view = new ShopItemViewWithHero { palette = SharedLooks.Palette };
        // Built ahead of the plate, which reads this label's height to size itself.
        var rarity = Title().Ref(out view.rarityLabel);
        var frame = Theme.Flat(Color.White, 40) with { Outline = 6, OutlineColor = Theme.Ink };
        var portrait = Picture(view, 200).WithChildren(Ui.Panel(frame, 220, 210).Ref(out view.mainBg));
        // The panel was added after the rays (0) and the hero's icon (1); moving it to 1 puts it
        // in front of the rays but behind the hero.
        view.mainBg.Node.SiblingIndex = 1;
        var plate = Ui.Area(PriceWidth, rarity.Rect.Height, Ui.Image(Theme.Disc).Band(Edge.Centre, 54).Ref(out view.rarityLabelBg), rarity);
        return Card(view, QualityHues, Height, plate, portrait, Times(view, Icons.Common("token")), Price(view).Ref(out view.bottomGroup));
    }

    public static Node Chest()
    {
        var view = new ShopItemViewWithChest();
        var plaque = Theme.Flat(Color.Hex(0xb4b4b4), 24) with { Outline = 5, OutlineColor = Theme.Ink };
        var contents = Ui.Panel(plaque, PriceWidth, 130, Ui.Paragraph(null, 0, 30).Stretch(12, 6, 12, 6).Ref(out view.contentLabel));
        var price = Ui.PriceButton(Theme.Green, width: PriceWidth, height: PriceHeight).Ref(out view.price);
        view.price.currrentPriceText!.FontSize = 42;
        var card = Card(
            view,
            Hues,
            ChestHeight,
            Title(42).Ref(out view.titleLabel),
            Picture(view, 220),
            contents.Ref(out view.contentBackground),
            Ui.Area(0, 12),
            price);
        // The price is a button inside a card that is itself tappable, so its click is passed on
        // and a tap on either does the same.
        view.price.Button.Clicked += card.Require<UiButton>().Click;
        return card;
    }

    public static Node Banner(Tone tone)
    {
        var view = new ShopItemViewBannerGear
        {
            heroCardIcon = new HeroCardIcon
            {
                spriteConfigs = [.. Enum.GetValues<Quality>().Select(quality => new IconByQuality(quality, Icons.Common("crown", quality)))],
            },
        };
        // The glow is moved from the middle to the left, where the banner's picture stands.
        var ground = FaceOf(tone) with { GlowCentre = new Vector2(0.2f, 0.5f), From = new Vector2(0, 1), To = new Vector2(0.7f, 0) };
        var crown = Ui.Icon(Icons.Common("crown", Quality.Common), 72).Ref(out view.heroCardIcon.image).With(view.heroCardIcon);
        // The thin red band, tilted and a little longer than the text, strikes the old price
        // through.
        var oldPrice = Ui.Text(40).Tint(Theme.Paper).Ref(out view.previousPriceLabel)
            .WithChildren(Ui.Image(Theme.Disc).Tint(Theme.Red.Main).Band(Edge.Centre, 7, margin: -8).Turned(0, 0, 9));
        var price = Ui.Row(28, oldPrice, Strip(Theme.Green, Ui.Text(Theme.Large).Ref(out view.priceLabel)).Size(310, 112));
        var face = Ui.Image(
            new Box(ground),
            Ui.Rays(Color.White.WithAlpha(0.4f), 410).Anchor(Edge.Left, 210, 10),
            Ui.Icon(null, 330).Anchor(Edge.Left, 210, 22).Bobbing(10).Ref(out view.mainImage),
            Ui.Sparkles(320, 320, 3).Anchor(Edge.Left, 210),
            Ui.Row(12, crown, Ui.Text(54).Ref(out view.titleLabel)).Size(590, 80).Pin(Edge.TopRight, 24, 22),
            Ui.Row(20).Size(590, 180).Backed(new Box(Theme.Flat(Theme.Ink.WithAlpha(0.3f), 32))).Pin(Edge.TopRight, 24, 108)
                .Ref(out view.rewardsContainer),
            price.Align(Edge.Right).Size(590, 112).Pin(Edge.BottomRight, 24, 34),
            Ui.Row(8, Ui.Icon(Icons.Clock, 46), Ui.Text(36).Ref(out view.timerLabel)).Padded(24, 8).Backed(Theme.Pill)
                .Anchor(Edge.BottomLeft, 210, 62),
            Ui.Icon(Icons.Of("shop/burst"), 170).Turned(0, 0, 12).Anchor(Edge.TopLeft, 62, 56).WithChildren(
                Ui.Text(46).At(0, 14).Ref(out view.salePercentLabel),
                Ui.Label("shop.off", 29).At(0, -26)));
        // The whole price row is handed over, so the old price fades together with the new one
        // when the card is purchased.
        return WithStates(view, Ui.Area(1012, BannerHeight, face), price);
    }

    private static BoxStyle FaceOf(Tone tone) => tone.Style with
    {
        Top = tone.Main,
        Bottom = tone.Dark,
        Radius = 40,
        Rim = 5,
        RimColor = Color.White.WithAlpha(0.2f),
        Lip = 12,
        LipColor = Color.Lerp(tone.Dark, Theme.Ink, 0.45f),
        Glow = tone.Light.Lighter(0.25f),
        GlowCentre = new Vector2(0.5f, 0.6f),
    };

    /// <param name="lines">From the top down; the last one is the price.</param>
    private static Node Card(ShopItemViewBase view, Tone[] hues, float height, params Node[] lines)
    {
        // A tone's index in hues is cast to the theme it paints, so the array must follow the
        // enum's order: hues[0] is the face of theme 0.
        view.background = new ShopItemViewBg
        {
            theme = view.theme,
            spriteConfig = [.. hues.Select((tone, theme) => new ShopItemViewBgSpriteConfig((ShopItemViewTheme)theme, new Box(FaceOf(tone))))],
        };
        var face = Ui.Image(null, Ui.Column(0, lines).Stretch(0, 12, 0, 30)).Ref(out view.background.image).With(view.background);
        // The image is made without a sprite, so this comes only after the theme, the sprites and
        // the image are all in place.
        view.background.UpdateSprite();
        return WithStates(view, Ui.Area(Width, height, face), lines[^1]);
    }

    private static Node Title(float size = 34) => Ui.Paragraph(null, Width - 36, size).Height(72).Set<UiText>(text => text.LineSpacing = 1.05f);

    /// <summary>
    /// Asks for no height and grows into what the other lines leave. A count card has 520 - 12 - 30
    /// = 478 units; the title (72), amount (70) and price (96) leave 240 for the picture, or 336
    /// once the price is hidden.
    /// </summary>
    private static Node Picture(ShopItemViewBase view, float size) => Ui.Area(
        Width,
        0,
        Ui.Icon(Icons.Common("rays"), 290).Tint(Color.White.WithAlpha(0.22f)),
        Ui.Icon(null, size).Ref(out view.mainImage)).GrowTall();

    private static Node Amount(ShopItemViewWithCount view) => Ui.Text(54).Size(PriceWidth, 70).Ref(out view.countLabel);

    /// <summary>
    /// With a null icon the row begins at the "×".
    /// </summary>
    private static Node Times(ShopItemViewWithCount view, Sprite? icon) =>
        Ui.Row(4, icon is null ? null : Ui.Icon(icon, 60), Ui.Text(40, "×"), Ui.Text(54).Ref(out view.countLabel)).Height(70);

    private static Node Price(ShopItemViewBase view)
    {
        view.priceLabel = new ShopPriceLabel
        {
            spriteConfigs =
                [Prefix(Currency.Soft, "coin"), Prefix(Currency.Hard, "gem"), Prefix(Currency.Adv, "ad"), Prefix(Currency.Keys, "key")],
        };
        // Both strips sit in one column, and the free sign starts inactive. With both active the
        // price would take 192 units instead of 96, at the picture's cost.
        return Ui.Column(
            0,
            Strip(Theme.Green, Ui.Text(42).Ref(out view.priceLabel.label)).With(view.priceLabel),
            Strip(Theme.Green, Ui.Label("shop.other.free", 42)).Pulsing(1.04f).Inactive().Ref(out view.freeSign));

        static ShopPriceLabelSpriteConfig Prefix(Currency currency, string icon) => new(currency, $"<icon=common/{icon}> ");
    }

    private static Node Strip(Tone tone, Node label) => Ui.Panel(tone.SmallButton, PriceWidth, PriceHeight, label.Stretch(16, 0, 16, 11));

    /// <summary>
    /// Expects the face as the card's first child. Clips scale the face and not the card, so the
    /// node that a row lays out keeps its size.
    /// </summary>
    private static Node WithStates(StateTimelinedMonobehaviour<ShopItemState> view, Node card, Node price)
    {
        var face = card.Children[0];
        var veil = Ui.Image(new Box(Theme.Flat(Theme.Ink.WithAlpha(0.6f), 40)));
        var spinner = Ui.Icon(Icons.Of("shop/spinner"), 130).At(0, 30).Spinning(0.9f);
        var tick = Ui.Icon(Icons.Check, 170).At(0, 30);
        var stamp = Ui.Label("shop.other.purchased", 42).Tint(Theme.Gain).Width(PriceWidth).Anchor(Edge.Bottom, y: 82);
        var burst = Ui.StarBurst(260);
        // Shows hides whichever of these it isn't given, so a new mark must be added here or no
        // state will clear it. The order is also the drawing order: the veil comes first and lies
        // under the others.
        Node[] marks = [veil, spinner, tick, stamp, burst];
        face.WithChildren(marks);
        price.Faded(1);
        return card.Tappable().WithView(view)
            .State(ShopItemState.Initial, Shows())
            .State(ShopItemState.Default, Shows())
            .Transition(ShopItemState.Initial, ShopItemState.Default, Shows().Then(0.25f).On(face).Scale(0.7f, 1, Ease.OutBack))
            .State(ShopItemState.Processing, Shows(veil, spinner))
            .State(ShopItemState.Success, Shows(tick, burst).Then(0.3f).On(tick).Scale(0, 1, Ease.OutBack))
            .State(ShopItemState.Purchased, Shows(veil, tick, stamp))
            .State(ShopItemState.Final, Shows(veil));

        // Sets a complete look at once, whatever state came before. Purchased, for example, shows
        // veil, tick and stamp, hides spinner and burst, and fades the price out because the stamp
        // takes its place. Resetting the scales of face and tick matters when a pop-in was cut
        // short and left them small.
        Clip Shows(params Node[] shown) => Clip.Of(0).Hide([.. marks.Except(shown)]).Show(shown)
            .On(price).Alpha(shown.Contains(stamp) ? 0 : 1).On(face).Scale(1).On(tick).Scale(1);
    }
}

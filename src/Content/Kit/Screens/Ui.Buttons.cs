using Environment.Sounds;
using Tolmar.Domain;
using Tolmar.UI.Common;

namespace Content.Kit;

public static partial class Ui
{
    private const float SmallButtonHeight = 120;

    /// <summary>
    /// A button with a caption and, if it is given one, an icon. Its root also carries a <see cref="ButtonText"/>, a
    /// <see cref="ButtonTheme"/>, a <see cref="ButtonIcon"/> and a <see cref="ButtonState"/>, which pulses when highlighted.
    /// </summary>
    public static Node Button(Tone tone, string term, Action? onClick = null, float width = 440, float height = 150, Sprite? icon = null)
    {
        var label = Text(Math.Clamp(height * 0.36f, Theme.Small, Theme.Huge)).Set<UiText>(text => text.Wrap = true);
        return ButtonAround(tone, onClick, width, height, icon, label)
            .With(new ButtonText { term = term, textElements = [label.Require<UiText>()] });
    }

    /// <summary>
    /// A button that shows a <see cref="ButtonPrice"/> and has a <see cref="ButtonWarning"/>. With a term it has a caption above the
    /// price, a <see cref="ButtonText"/>, and wants a height of 160 or more.
    /// </summary>
    public static Node PriceButton(Tone tone, string? term = null, Action? onClick = null, float width = 440, float height = 160)
    {
        var price = Text(Math.Max(Theme.Small, height * (term is null ? 0.36f : 0.3f))).Named("Price").Ref(out UiText priceText);
        var button = ButtonAround(tone, onClick, width, height, null, price);
        var face = button.Children[0];
        if (term is not null)
        {
            face.Children[0].Rect.OffsetMax -= new Vector2(0, height * 0.33f);
            face.WithChildren(Text(Math.Max(Theme.Small, height * 0.23f)).Band(Edge.Top, height * 0.3f, height * 0.1f, 24).Ref(out UiText caption));
            button.With(new ButtonText { term = term, textElements = [caption] });
        }

        var oldPrice = Chip(Theme.Red, Text(38).Ref(out UiText oldPriceText))
            .WithChildren(Image(null).Tint(Theme.Ink).Band(Edge.Centre, 4, margin: 12).Turned(0, 0, 8).Floating());
        return button.WithChildren(oldPrice.Pin(Edge.TopRight, -10, -44).Inactive()).With(
            new ButtonWarning { textElements = [priceText], palette = SharedLooks.Palette },
            new ButtonPrice
            {
                currrentPriceText = priceText,
                previousPriceText = oldPriceText,
                previousPriceGroup = oldPrice,
                icon = button.Require<ButtonIcon>(),
                background = face.Require<UiImage>(),
                spriteConfig =
                [
                    new(Currency.Soft, Icons.Coin), new(Currency.Hard, Icons.Gem), new(Currency.Adv, Icons.Ad), new(Currency.Keys, Icons.Key),
                    new(Currency.Energy, Icons.Energy), new(Currency.HeroReceipt, Icons.Common("hero_receipt")),
                ],
            });
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Node IconButton(Tone tone, Sprite icon, Action? onClick = null, float size = 120) =>
        Panel(tone.SmallButton, size, size, Icon(icon, size * 0.62f).At(0, 5)).Named(icon.Name).Tappable(onClick);

    /// <summary>The red cross, named "Close". Escape presses it.</summary>
    public static Node CloseButton(Action? onClick = null) => IconButton(Theme.Red, Icons.Common("close"), onClick, 112).Named("Close").Cancels();

    /// <summary>Makes a button the way back out of its screen, which Escape presses while nothing covers it.</summary>
    public static Node Cancels(this Node button) => button.Set<UiButton>(each => each.IsCancel = true);

    /// <summary>Makes any node a button that shrinks under the finger and clicks.</summary>
    public static Node Tappable(this Node node, Action? onClick = null) => node.Clicks(onClick).With(new ButtonScale());

    /// <summary>Makes a node a button that clicks, for views that show a press in their own way.</summary>
    public static Node Clicks(this Node node, Action? onClick = null)
    {
        node.Add<UiButton>().Clicked += onClick;
        return node.With(new PressSound());
    }

    /// <summary>Lets the steps of the tutorial table point at this element.</summary>
    public static Node Marked(this Node element, string id) => element.With(new UIMarker { Id = id, Shape = element.Rect });

    private static Node ButtonAround(Tone tone, Action? onClick, float width, float height, Sprite? icon, Node label)
    {
        var iconSize = label.Require<UiText>().FontSize * 1.45f;
        var picture = Icon(icon, iconSize).Ref(out UiImage iconImage);
        picture.Active = icon is not null;
        var face = Image(tone.Button, Row(10, picture, label).Stretch(24, 0, 24, height > SmallButtonHeight ? 16 : 11)).Named("Face");
        var theme = new ButtonTheme
        {
            themeConfigs = [.. new[] { tone, Theme.Yellow, Theme.Green, Theme.Blue, Theme.Red }.DistinctBy(each => each.Slot).Select(ConfigOf)],
            theme = tone.Slot,
            scale = height > SmallButtonHeight ? ButtonThemeScale.Default : ButtonThemeScale.Small,
            image = face.Require<UiImage>(),
            imageElements = [face.Require<UiImage>(), iconImage],
            primaryTextElements = [label.Require<UiText>()],
            grayscaleMaterial = Theme.Greyscale,
            grayscaleTextColor = Color.Hex(0x45414f),
        };
        var button = Area(width, height, face).Named("Button").Tappable(onClick);
        return button
            .With(theme, new ButtonIcon { image = iconImage, sprite = icon, targetSize = new Vector2(iconSize) })
            .WithView(new ButtonState { theme = theme, button = button.Require<UiButton>() })
            .Loop(ButtonStateInternal.Highlighted, Clip.Of(0).On(face).Pulse(1.06f, 0.9f));
    }

    private static ButtonThemeConfig ConfigOf(Tone tone) =>
        new(tone.Slot, [new(ButtonThemeScale.Default, tone.Button), new(ButtonThemeScale.Small, tone.SmallButton)], Theme.Ink, tone.Dark);
}

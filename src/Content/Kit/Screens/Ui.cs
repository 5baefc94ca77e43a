namespace Content.Kit;

/// <summary>Builds the pieces of screens, in the game's look. Every call gives a fresh node; docs/screens.md shows how they combine.</summary>
public static partial class Ui
{
    private const float WidestLabel = 1000;

    /// <summary>The root of a screen: the whole 1080 x 2350.</summary>
    public static Node Canvas(string name, int order, params IEnumerable<Node?> children) =>
        new Node(name).With(new UiCanvas { SortOrder = order }).Size(Screen.Width, Screen.Height).WithChildren(children);

    /// <summary>An invisible node that covers its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node?> children) => new Node(name).Stretch().WithChildren(children);

    /// <summary>An invisible node of a size of its own.</summary>
    public static Node Area(float width, float height, params IEnumerable<Node?> children) =>
        new Node("Area").Size(width, height).WithChildren(children);

    /// <summary>A box or a stretched picture. It covers its parent until it is given a size; with no sprite it is a white rectangle.</summary>
    public static Node Image(Sprite? sprite, params IEnumerable<Node?> children) =>
        new Node("Image").With(new UiImage { Sprite = sprite }).Stretch().WithChildren(children);

    /// <inheritdoc cref="Image(Sprite, IEnumerable{Node})"/>
    public static Node Image(BoxStyle style, params IEnumerable<Node?> children) => Image(new Box(style), children);

    /// <inheritdoc cref="Panel(Sprite, float, float, IEnumerable{Node})"/>
    public static Node Panel(BoxStyle style, float width, float height, params IEnumerable<Node?> children) =>
        Panel(new Box(style), width, height, children);

    public static Node Panel(Sprite? box, float width, float height, params IEnumerable<Node?> children) =>
        new Node("Panel").With(new UiImage { Sprite = box }).Size(width, height).WithChildren(children);

    /// <summary>A picture in a square. One that code fills in later starts with no sprite and shows nothing until then.</summary>
    public static Node Icon(Sprite? sprite, float size) =>
        new Node("Icon").With(new UiImage { Sprite = sprite, PreserveAspect = true }).Size(size);

    /// <summary>A square tile of a hue, for an icon.</summary>
    public static Node Card(Tone tone, float size, params IEnumerable<Node?> children) => Panel(tone.Card, size, size, children).Named("Card");

    /// <summary>One line that code writes. It is as wide as its text until it is given a width, into which the text then shrinks.</summary>
    public static Node Text(float size = Theme.Body, string text = "") => new Node("Text")
        .With(new UiText { Text = text, FontSize = size, Outline = size > 60 ? 0.095f : 0.115f, OutlineColor = Theme.Ink })
        .Height(size * 1.3f)
        .With(new UiFitter { FitWidth = true, MaxSize = new Vector2(WidestLabel, float.PositiveInfinity) });

    /// <summary>One line that shows a term.</summary>
    public static Node Label(string term, float size = Theme.Body) => Text(size).Named("Label").With(new UiLocalizedText { Term = term });

    /// <summary>Wrapped text of a term, or for code to write. It is as tall as its text until it is given a height.</summary>
    public static Node Paragraph(string? term, float width, float size = Theme.Body) =>
        (term is null ? Text(size) : Label(term, size)).Width(width).Set<UiText>(text => text.Wrap = true)
            .Set<UiFitter>(fit => fit.FitHeight = true);

    /// <summary>A title on a ribbon. With no term, code writes its label.</summary>
    public static Node Ribbon(string? term, Tone? tone = null, float width = 780, float height = 124) => new Node("Ribbon")
        .With(new UiImage { Sprite = (tone ?? Theme.Red).Ribbon, Slices = new UiPadding(48, 0) })
        .Size(width, height)
        .WithChildren((term is null ? Text(height * 0.46f) : Label(term, height * 0.46f)).Stretch(height * 0.45f, 0, height * 0.45f, 0));

    /// <summary>Items side by side, centred. It is as large as they are until it is given a size.</summary>
    public static Node Row(float spacing, params IEnumerable<Node?> children) => Stack(UiAxis.Horizontal, spacing, children).Named("Row");

    /// <summary>Items from the top down, centred. It is as large as they are until it is given a size.</summary>
    public static Node Column(float spacing, params IEnumerable<Node?> children) => Stack(UiAxis.Vertical, spacing, children).Named("Column");

    /// <summary>Equal cells. It is as large as they are until it is given a size.</summary>
    public static Node Grid(int columns, float cellWidth, float cellHeight, float spacing, params IEnumerable<Node?> children) => Fitted(
        new UiGrid
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(spacing),
            ChildAlign = UiAlign.UpperCenter,
        },
        children).Named("Grid");

    /// <summary>A view that covers its parent and scrolls a column, a grid or any tall node.</summary>
    public static Node Scroll(Node content) => ScrollView(content.Pin(Edge.Top), UiAxis.Vertical);

    /// <summary>A view that covers its parent and scrolls a row or any wide node.</summary>
    public static Node ScrollSideways(Node content) => ScrollView(content.Pin(Edge.Left), UiAxis.Horizontal);

    /// <summary>A progress bar: a <see cref="UiSlider"/> from 0 to 1. Children, such as a text, lie over it.</summary>
    public static Node Bar(Tone tone, float width, float height = 56, params IEnumerable<Node?> children) =>
        Panel(Theme.Pill, width, height, BarFill(tone.Fill, out var slider)).Named("Bar").With(slider).WithChildren(children);

    /// <summary>A track that covers its parent, and the slider that fills it, which the caller puts on a node.</summary>
    public static Node BarFill(Sprite fill, out UiSlider slider)
    {
        var track = Layer("Track", Image(fill).Named("Fill").Ref(out UiRect filling)).Stretch(Theme.Outline);
        slider = new UiSlider { Fill = filling, Interactable = false };
        slider.SetSilently(0);
        return track;
    }

    /// <summary>The red mark on a corner that says there is something to do.</summary>
    public static Node Badge(float size = 62) =>
        Area(size, size, Icon(Icons.Common("alert"), size).Pulsing(1.15f)).Named("Badge").Anchor(Edge.TopRight, 14, 14);

    /// <summary>A small capsule with a text, such as "NEW" or a count.</summary>
    public static Node Chip(Tone tone, Node label) => Row(0, label).Padded(22, 7).Backed(tone.Round).Named("Chip");

    public static Node Glow(Color color, float size) => Panel(Theme.Glow, size, size).Tint(color).Named("Glow");

    /// <summary>Slowly turning beams, to put behind a prize.</summary>
    public static Node Rays(Color color, float size) => Icon(Icons.Common("rays"), size).Tint(color).Spinning(24).Named("Rays");

    /// <summary>Stars that twinkle all over an area.</summary>
    public static Node Sparkles(float width, float height, float perSecond = 4) => Area(width, height).Named("Sparkles").With(new UiParticles
    {
        Sprite = Icons.Common("sparkle"),
        Colors = [Color.White, Theme.Gold],
        Rate = perSecond,
        Lifetime = (0.6f, 1.1f),
        Size = (28, 60),
        Speed = (0, 20),
        Fade = 0.5f,
        Twinkles = true,
    });

    /// <summary>One burst of stars from a point, each time it is shown or played.</summary>
    public static Node StarBurst(float reach, bool playOnEnable = true) => Area(0, 0).Named("StarBurst").With(new UiParticles
    {
        Sprite = Icons.Common("sparkle"),
        Colors = [Color.White, Theme.Gold],
        PlayOnEnable = playOnEnable,
        Burst = 12,
        Lifetime = (0.35f, 0.6f),
        Size = (30, 64),
        Speed = (reach, reach * 2.2f),
        Twinkles = true,
    });

    /// <summary>One shower of confetti, each time it is shown or played.</summary>
    public static Node Confetti(bool playOnEnable = true) => Area(300, 40).Named("Confetti").With(new UiParticles
    {
        Colors = [Theme.Yellow.Light, Theme.Green.Light, Theme.Blue.Light, Theme.Red.Light, Theme.Purple.Light],
        PlayOnEnable = playOnEnable,
        Burst = 70,
        Lifetime = (1.6f, 2.6f),
        Size = (14, 28),
        Speed = (400, 1300),
        Direction = (50, 130),
        Spin = (-500, 500),
        Gravity = new Vector2(0, -1300),
        Fade = 0.08f,
    });

    private static Node Stack(UiAxis axis, float spacing, IEnumerable<Node?> children) => Fitted(
        new UiStack { Axis = axis, Spacing = spacing, ChildAlign = axis == UiAxis.Vertical ? UiAlign.UpperCenter : UiAlign.MiddleCenter },
        children);

    private static Node Fitted(UiLayout layout, IEnumerable<Node?> children) =>
        new Node().With(layout, new UiFitter { FitWidth = true, FitHeight = true }).WithChildren(children);

    private static Node ScrollView(Node content, UiAxis axis) =>
        Layer("Scroll", content).Masked().With(new UiScroll { Content = content.Rect, Axis = axis });
}

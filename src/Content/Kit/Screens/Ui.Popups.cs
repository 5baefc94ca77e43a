using Tolmar.UI;

namespace Content.Kit;

public static partial class Ui
{
    private const string PopupBody = "Body";

    /// <summary>
    /// The root of a popup's scene, with the popup's component on it: a shade that takes the pointer and, over it, the children.
    /// It springs in whenever it is shown.
    /// </summary>
    public static Node Popup(Component popup, params IEnumerable<Node?> children)
    {
        var shade = Image(null).Named("Shade").Tint(Theme.Shade).Solid();
        var root = Canvas(popup.GetType().Name, Theme.Order.Popup, shade, Layer(PopupBody, children)).With(popup).Faded(1);
        return root.Plays(root.Opening());
    }

    /// <summary>As <see cref="Popup"/>, on an opaque page that fades in.</summary>
    public static Node FullPopup(Component popup, params IEnumerable<Node?> children)
    {
        var root = Popup(popup, children);
        root.Children[0].Tint(Color.White).Require<UiImage>().Sprite = Theme.Page;
        return root;
    }

    /// <summary>A panel with its title on a ribbon. Keep the top 110 units clear of content.</summary>
    public static Node Window(string? titleTerm, float height, params IEnumerable<Node?> children) =>
        Panel(Theme.Panel, 980, height, children).Named("Window").Solid().WithChildren(Ribbon(titleTerm, width: 720).Anchor(Edge.Top, y: 6));

    /// <summary>A window that is as tall as its body, a column, comes to be.</summary>
    public static Node Window(string? titleTerm, Node body)
    {
        var window = Window(titleTerm, 0, body).With(
            new UiStack { Axis = UiAxis.Vertical, ChildAlign = UiAlign.UpperCenter, Padding = new UiPadding(0, 120, 0, 64) },
            new UiFitter { FitHeight = true });
        window.Children[^1].Floating();
        return window;
    }

    /// <summary>Puts a close button on a window's corner.</summary>
    public static Node Closable(this Node window, out UiButton close) =>
        window.WithChildren(CloseButton().Floating().Anchor(Edge.TopRight, 38, 22).Ref(out close));

    /// <inheritdoc cref="Closable(Node, out UiButton)"/>
    public static Node Closable(this Node window, Action onClose)
    {
        window.Closable(out var close);
        close.Clicked += onClose;
        return window;
    }

    /// <summary>The spring-in of a popup's root, as a fresh clip that can be added to.</summary>
    public static Clip Opening(this Node popup) =>
        Clip.Of(0.15f).On(popup).Alpha(0, 1).At(0, 0.32f).On(popup.Find(PopupBody)!).Scale(0.82f, 1, Ease.OutBack);

    /// <summary>The way out of a popup's root, as a fresh clip.</summary>
    public static Clip Closing(this Node popup) =>
        Clip.Of(0.15f).On(popup).Alpha(0, Ease.InQuad).On(popup.Find(PopupBody)!).Scale(0.9f, Ease.InQuad);

    /// <summary>Puts a state view on a popup's root, with the opening and the closing as the clips of two of its states.</summary>
    public static Node WithPopupView<TState>(this Node popup, StateTimelinedMonobehaviour<TState> view, TState shown, TState hidden)
        where TState : struct, Enum
    {
        popup.Require<ClipPlayer>().PlayOnEnable = false;
        return popup.WithView(view).State(shown, popup.Opening()).State(hidden, popup.Closing());
    }

    /// <summary>A coloured, vignetted ground for a full-screen popup, which code can recolour through its <see cref="PopupBackdrop"/>.</summary>
    public static Node Backdrop(Color main, Color glow)
    {
        var backdrop = new PopupBackdrop { mainColor = main, glowColor = glow, showGradient = true };
        return Image(null).Named("Backdrop").Solid().Ref(out backdrop.baseColor).With(backdrop).WithChildren(
            Layer(
                "Vignette",
                Fade(Edge.Left, 260).Ref(out backdrop.vignetteL),
                Fade(Edge.Right, 260).Ref(out backdrop.vignetteR),
                Fade(Edge.Left, 70).Ref(out backdrop.vignetteLD),
                Fade(Edge.Right, 70).Ref(out backdrop.vignetteRD),
                Fade(Edge.Top, 400).Ref(out backdrop.vignetteT),
                Fade(Edge.Bottom, 700).Ref(out backdrop.vignetteB)).Ref(out backdrop.mask),
            Glow(glow, 1200).At(0, 200).Ref(out backdrop.glow));
    }

    /// <summary>A white strip along a side of the screen that fades inwards, to tint.</summary>
    public static Node Fade(Edge side, float depth)
    {
        var outer = ((UiAlign)side).Point();
        var style = new BoxStyle(Color.White, Color.White.WithAlpha(0)) { From = outer, To = Vector2.One - outer };
        return (side is Edge.Left or Edge.Right ? Panel(style, depth, Screen.Height) : Panel(style, Screen.Width, depth)).Pin(side);
    }

    /// <summary>The template of a speech bubble, for <see cref="PopoverController"/> and its like. It starts hidden.</summary>
    public static Node Popover(float width = 640)
    {
        var bubble = new Popover
        {
            tailTop = Tail("top", 60, 50),
            tailBottom = Tail("bottom", 60, 50),
            tailLeft = Tail("left", 50, 60),
            tailRight = Tail("right", 50, 60),
            tailOffset = new Vector2(0, 4),
        };
        var header = Panel(Theme.Flat(Color.White, 22), width - 48, 68, Text(Theme.Body).Stretch(16, 0, 16, 0).Ref(out bubble.headerText))
            .Tint(Theme.Blue.Main).Faded(1).Ref(out bubble.headerTextCanvas);
        bubble.HeaderImage = header.Require<UiImage>();
        var body = Column(
                18,
                header,
                Paragraph(null, width - 64, 36).Plain(Theme.Ink).Faded(1).Ref(out bubble.mainText).Ref(out bubble.mainTextCanvas),
                Panel(bubble.tailBottom, 60, 50).Floating().Ref(out bubble.tail).Ref(out bubble.tailImage))
            .Padded(24, 26)
            .Backed(new Box(Theme.Night.Style with { Top = Theme.Paper, Bottom = Theme.Paper }));
        return Layer("Popover", body.Ref(out bubble.container))
            .With(bubble, new PopoverScreenFit { popover = bubble }, new UiCanvas { SortOrder = Theme.Order.Popover, ReceivesInput = false })
            .Faded(0).Ref(out bubble.canvas)
            .Inactive();

        static Sprite Tail(string side, float width, float height) => Icons.Common($"tail_{side}").Sized(width, height);
    }
}

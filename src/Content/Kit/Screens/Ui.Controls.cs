/*
 * Builds the controls a player sets or types into, out of the shared boxes and text sizes of
 * Theme. Each method lays out its nodes and catches the parts that matter through Ref. It then
 * puts the component that drives them on the root, with those parts in its fields. Nothing is kept
 * between calls, so each call gives an independent control.
 */
using UI.UIElements;

namespace Content.Kit;

public static partial class Ui
{
    /// <summary>An on/off <see cref="Toggle"/>.</summary>
    public static Node Switch()
    {
        // Created before the layout because the Ref calls below write into its fields. The start
        // look is the off state throughout: the knob wears the off box at the left end, the "on"
        // label has alpha 0 and the "off" label alpha 1. Change these together.
        var toggle = new Toggle { on = Theme.Green.Round, off = Theme.Grey.Round, xMin = 0 };
        return Panel(
            Theme.Night.Round,
            250,
            92,
            Label("common.on", Theme.Small).Tint(Theme.Gain).Size(130, 60).Pin(Edge.Left, 16).Faded(0).Ref(out toggle.onLabel),
            Label("common.off", Theme.Small).Tint(Theme.Muted).Size(130, 60).Pin(Edge.Right, 16).Faded(1).Ref(out toggle.offLabel),
            Panel(toggle.off, 104, 104).Pin(Edge.Left).Ref(out toggle.slider).Ref(out toggle.icon)).Named("Switch")
                .Ref(out toggle.container).With(toggle);
    }

    /// <summary>A <see cref="UiToggle"/>.</summary>
    public static Node CheckBox(float size = 80) => Panel(Theme.Row, size, size, Icon(Icons.Check, size).At(4, 8).Ref(out Node mark))
        .Named("CheckBox")
        .With(new UiToggle { Mark = mark });

    /// <summary>A <see cref="UiSlider"/> that the player drags.</summary>
    public static Node Slider(Tone tone, float width)
    {
        var track = BarFill(tone.Fill, out var slider);
        track.WithChildren(Panel(tone.Round, 76, 76).Anchor(Edge.Left).Ref(out UiRect handle));
        (slider.Handle, slider.Interactable) = (handle, true);
        // The root is 90 high although the groove is only 44, so that the handle of 76 fits within
        // the node's own height.
        return Area(width, 90, Panel(Theme.Pill, 0, 0, track).Band(Edge.Centre, 44, margin: 30)).Named("Slider").With(slider);
    }

    /// <summary>A <see cref="UiTextInput"/>.</summary>
    public static Node TextField(string placeholderTerm, float width) => Panel(
            Theme.Flat(Theme.Paper, 28) with { Outline = Theme.Outline, OutlineColor = Theme.Ink },
            width,
            100,
            Text().Plain(Theme.Ink).Align(Edge.Left).Stretch(28, 0, 28, 0).Ref(out UiText label),
            Label(placeholderTerm).Plain(Theme.Grey.Main).Align(Edge.Left).Stretch(28, 0, 28, 0).Ref(out Node placeholder))
        .Named("TextField")
        .Masked()
        .With(new UiTextInput { Label = label, Placeholder = placeholder });

    /// <summary>A <see cref="UiDropdown"/>, whose list opens downwards.</summary>
    public static Node Dropdown(float width, float listHeight = 560)
    {
        // The list hangs at y 100, the height of the closed control, and so starts right beneath
        // it. Its own canvas at Order.Message (6000) lifts it over popups (100) and popovers
        // (500).
        var list = Panel(Theme.Panel, width, listHeight, Scroll(Column(6).Ref(out Node rows)).Stretch(16, 16, 16, 28))
            .Solid().Pin(Edge.Top, y: 100).With(new UiCanvas { SortOrder = Theme.Order.Message }).Inactive();
        // The template is handed to the component and is not placed in the tree. It is 32 narrower
        // than the list, for the inset of 16 on either side of the scroll area: 440 gives 408.
        Panel(Theme.Row, width - 32, 90, Text(36).Stretch(20, 0, 20, 8)).Tappable().Ref(out UiButton row);
        return Panel(
                Theme.Row,
                width,
                100,
                Text(36).Align(Edge.Left).Stretch(28, 0, 84, 8).Ref(out UiText caption),
                Icon(Icons.Common("arrow_left"), 48).Turned(0, 0, 90).Anchor(Edge.Right, 50, 4),
                list)
            .Named("Dropdown")
            .With(new UiDropdown { Caption = caption, List = list, Rows = rows, RowTemplate = row });
    }

    /// <summary>Sections, each a title and a body of a set height, of which one is open at a time.</summary>
    public static Node Accordion(float width, params (string Term, Node Body)[] sections)
    {
        const float HeaderHeight = 100;
        // The body's height is read here, once, so it must be set before the call: a body of 300
        // gives a section of 400. The header comes after the body to be drawn over it, and the
        // mask cuts off what sticks out when a section is made shorter.
        return Column(10, sections.Select(section => Area(
            width,
            HeaderHeight + section.Body.Rect.Height,
            section.Body.Named("Content").Width(width).Pin(Edge.Top, y: HeaderHeight),
            Panel(Theme.Row, width, HeaderHeight, Label(section.Term).At(0, 4)).Named("Header").Pin(Edge.Top)).Masked()))
                .With(new CollapseContainer());
    }
}

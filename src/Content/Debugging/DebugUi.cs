/*
 * Supplies the building blocks of the debug pages: buttons, headings, notes, lists, ticks, choices
 * and fields in shared sizes. Each method returns a node, and callers take the component they need
 * from it with Ref or pass an action.
 */
using Content.Kit;

namespace Content.Debugging;

/// <summary>The pieces of the developers' screens, whose texts are plain English and not terms.</summary>
internal static class DebugUi
{
    public const float Width = 920;
    /// <summary>
    /// Two halves and the gap of 20 in Pairs make up the full width: 450 + 20 + 450 = 920.
    /// </summary>
    public const float HalfWidth = 450;

    private const float TextSize = 29;

    /// <summary>
    /// Without onClick the button is still tappable, for pages whose component takes it by Ref.
    /// </summary>
    public static Node Button(Tone tone, string caption, Action? onClick = null, float width = HalfWidth, float height = 110) =>
        Ui.Panel(tone.SmallButton, width, height, Ui.Text(36, caption).Stretch(14, 0, 14, 10)).Tappable(onClick);

    /// <summary>A button that fades while it cannot be used.</summary>
    public static Node Dimming(this Node button) => button.Faded(1).With(new DimWhenDisabled());

    public static Node Pairs(params IEnumerable<Node?> buttons) => Ui.Grid(2, HalfWidth, 110, 20, buttons).Align(Edge.TopLeft);

    public static Node Heading(string text = "") => Ui.Text(Theme.Body, text).Tint(Theme.Gold).Align(Edge.BottomLeft).Size(Width, 76);

    public static Node Note(string text = "") =>
        Ui.Paragraph(null, Width, TextSize).Tint(Theme.Muted).Align(Edge.TopLeft).Set<UiText>(label => label.Text = text);

    /// <summary>Many lines for code to write.</summary>
    public static Node Listing() => Note().Plain(Theme.Paper);

    public static Node List(params IEnumerable<Node?> items) => Ui.Scroll(Ui.Column(16, items).Padded(0, 20));

    public static Node Caption(string text = "") => Ui.Text(Theme.Small, text).Align(Edge.Left).Stretch(24, 0, 120, 6);

    /// <summary>A row that is ticked and unticked by a tap anywhere on it.</summary>
    public static Node Check(string caption = "", float width = Width)
    {
        // Only the tick itself is the toggle's mark, so the box around it stays visible when
        // unticked.
        var box = Ui.Panel(Theme.Well, 60, 60, Ui.Icon(Icons.Check, 68).Named("Checkmark").At(4, 6).Ref(out Node mark)).Anchor(Edge.Right, 56, 4);
        return Ui.Panel(Theme.Row, width, 92, Caption(caption).Named("Label"), box).Named("Toggle").With(new UiToggle { Mark = mark });
    }

    public static Node Choice(IEnumerable<string> options, Action<int>? onChoice = null, float width = Width, float listHeight = 700) =>
        Ui.Dropdown(width, listHeight).Set<UiDropdown>(list =>
        {
            // The options are set before the handler is attached, so filling the list cannot
            // trigger it. Adding a null handler has no effect.
            list.SetOptions(options);
            list.Changed += onChoice;
        });

    public static Node Field(float width) => Ui.TextField("", width).Height(80);

    private sealed class DimWhenDisabled : Component
    {
        /// <summary>
        /// Checked every frame, so nobody has to report a change. It needs the UiGroup that
        /// Faded(1) supplies in Dimming and a UiButton on the same node.
        /// </summary>
        protected override void OnLateFrame() => Node.Require<UiGroup>().Alpha = Node.Require<UiButton>().Interactable ? 1 : 0.4f;
    }
}

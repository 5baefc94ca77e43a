namespace Engine.Ui;

/// <summary>
/// A label. It shrinks to fit its rectangle, down to <see cref="MinFontSize"/>, and understands the tags
/// &lt;color=#RRGGBB&gt;, &lt;size=50&gt; and &lt;icon=common/coin&gt;. It is laid out only when something about it has changed.
/// </summary>
public sealed class UiText : UiGraphic
{
    /// <summary>The side of an inline icon, as a fraction of the font size.</summary>
    public const float IconSize = RichText.IconSize;

    [Transient] private TextLayout? layout;
    [Transient] private (string, float, float, IFontMetrics) parsedFor;
    [Transient] private (Rect, UiAlign, bool, float)? placedFor;
    [Transient] private float naturalWidth;
    [Transient] private (float Width, float Height)? wrapped;

    static UiText() => Statics.OnReset(() => Font = new EstimatedFontMetrics());

    /// <summary>The font that all labels are measured with. A window's renderer puts its own here for each frame that it draws.</summary>
    public static IFontMetrics Font { get; set; } = new EstimatedFontMetrics();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 44;

    public float MinFontSize { get; set; } = 29;

    public UiAlign Align { get; set; } = UiAlign.MiddleCenter;

    public bool Wrap { get; set; }

    /// <summary>The distance between baselines, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    public UiPadding Margin { get; set; }

    /// <summary>The width of the outline, as a fraction of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The glyphs as they are to be drawn now.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => Placed().Glyphs;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * Placed().Scale;

    /// <summary>Whether the text is too large for its rectangle even at its smallest.</summary>
    public bool Overflows => Placed().Overflows;

    /// <summary>The width of the unbroken text, or its height when broken to the present width.</summary>
    public override float PreferredLength(UiAxis axis)
    {
        var text = Parsed();
        if (axis == UiAxis.Horizontal)
        {
            return naturalWidth + Margin.Total(axis);
        }

        var width = Wrap ? Rect.Width - Margin.Total(UiAxis.Horizontal) : float.PositiveInfinity;
        if (wrapped?.Width != width)
        {
            wrapped = (width, text.Measure(width).Y);
        }

        return wrapped.Value.Height + Margin.Total(axis);
    }

    private TextLayout Parsed()
    {
        layout ??= new TextLayout();
        if (parsedFor != (Text, FontSize, LineSpacing, Font))
        {
            parsedFor = (Text, FontSize, LineSpacing, Font);
            layout.Parse(Text, FontSize, LineSpacing, Font);
            naturalWidth = layout.Measure(float.PositiveInfinity).X;
            placedFor = null;
            wrapped = null;
        }

        return layout;
    }

    private TextLayout Placed()
    {
        var text = Parsed();
        var area = Margin.Shrink(Rect.Area);
        if (placedFor != (area, Align, Wrap, MinFontSize))
        {
            placedFor = (area, Align, Wrap, MinFontSize);
            text.Place(area, Align, Wrap, Math.Clamp(MinFontSize / FontSize, 0.1f, 1));
        }

        return text;
    }
}

/*
 * Lays out a text in nominal, unshrunk units and applies the scale at the end. Parse must come
 * first, as it fills the glyphs that Measure and Place work on. Place calls Shrink, which breaks
 * the lines anew for each scale it tries, then writes positions and sizes into the glyphs. Measure
 * replaces the shared line list but leaves positions, Scale and Overflows alone.
 */
using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>Breaks parsed text into lines, shrinks it until it fits, and places its glyphs.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<Line> lines = [];
    private float fontSize;
    private float lineSpacing;
    private float capHeight;
    private bool splitAWord;

    /// <summary>
    /// A view of the list's own storage, to be dropped before the next Parse refills it.
    /// </summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>How far the last <see cref="Place"/> had to shrink the text; 1 when it did not.</summary>
    public float Scale { get; private set; } = 1;

    public bool Overflows { get; private set; }

    public void Parse(string text, float size, float spacing, IFontMetrics font)
    {
        fontSize = size;
        lineSpacing = spacing;
        capHeight = font.CapHeight;
        RichText.Parse(text, size, font, glyphs);
    }

    /// <summary>The size of the text, unshrunk, when its lines may be this wide.</summary>
    public Vector2 Measure(float width)
    {
        BreakLines(width);
        var size = Vector2.Zero;
        foreach (var line in lines)
        {
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.FontSize * lineSpacing);
        }

        return size;
    }

    public void Place(Rect area, UiAlign align, bool wrap, float minScale)
    {
        var size = Shrink(area.Size, wrap, minScale);
        var placed = CollectionsMarshal.AsSpan(glyphs);
        var top = area.Max.Y - (area.Height - size.Y) * align.Fraction(UiAxis.Vertical);
        foreach (var line in lines)
        {
            // Capitals are centred in their line, which is what makes a caption look centred on its button.
            var lineSize = line.FontSize * Scale;
            // With a line size of 100, spacing 1.2 and cap height 0.73, the baseline lies 96.5
            // below the top, which leaves 23.5 above and below the capitals.
            var pen = new Vector2(
                area.X + (area.Width - line.Width * Scale) * align.Fraction(UiAxis.Horizontal),
                top - lineSize * (lineSpacing + capHeight) / 2);
            foreach (ref var glyph in placed[line.Start..line.End])
            {
                glyph.Position = pen;
                glyph.Size = glyph.NominalSize * Scale;
                pen.X += glyph.NominalAdvance * Scale;
            }

            top -= lineSize * lineSpacing;
        }
    }

    private Vector2 Shrink(Vector2 room, bool wrap, float minScale)
    {
        Scale = 1;
        while (true)
        {
            // The room is widened instead of the glyphs being scaled: 200 units at scale 0.5 take
            // lines of 400 nominal units.
            var size = Measure(wrap ? room.X / Scale : float.PositiveInfinity) * Scale;

            // The room between lines is not needed above the first and below the last.
            var inkHeight = size.Y - fontSize * Scale * (lineSpacing - 1);
            // At size 44 and spacing 1.2, one line measures 52.8 but needs 44. A split word counts
            // as overflow, so the text shrinks before a word is left broken.
            Overflows = splitAWord || size.X > room.X + Tolerance || inkHeight > room.Y + Tolerance;
            if (!Overflows || Scale <= minScale)
            {
                return size;
            }

            // Landing exactly on minScale ends the loop, even if the text still overflows.
            Scale = Math.Max(minScale, Scale * ShrinkStep);
        }
    }

    private void BreakLines(float maxWidth)
    {
        lines.Clear();
        splitAWord = false;
        var start = 0;
        var afterSpace = 0;
        var width = 0f;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            width += glyph.NominalAdvance;
            if (glyph.CodePoint == ' ')
            {
                afterSpace = i + 1;
            }
            else if (glyph.CodePoint == '\n' || (width > maxWidth + Tolerance && i > start))
            {
                // A newline stays on the line it ends. Otherwise the break comes after this line's
                // last space, or before this glyph if there is none; the check that i > start then
                // leaves at least one glyph on the line, so the loop advances.
                var end = glyph.CodePoint == '\n' ? i + 1 : afterSpace > start ? afterSpace : i;
                splitAWord |= end == i && afterSpace != i;
                AddLine(start, end);
                start = end;
                i = end - 1;
                width = 0;
            }
        }

        if (start < glyphs.Count)
        {
            AddLine(start, glyphs.Count);
        }
    }

    private void AddLine(int start, int end)
    {
        float width = 0, inkWidth = 0, size = 0;
        foreach (var glyph in Glyphs[start..end])
        {
            width += glyph.NominalAdvance;
            // Trailing spaces do not count, so they cannot shift an aligned line: "a b " with
            // advances of 10 gives 30, not 40.
            inkWidth = glyph.CodePoint is ' ' or '\n' ? inkWidth : width;
            size = Math.Max(size, glyph.NominalSize);
        }

        lines.Add(new Line(start, end, inkWidth, size));
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}

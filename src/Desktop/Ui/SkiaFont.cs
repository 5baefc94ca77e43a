/*
 * Resolves a character to a face, a glyph number and an advance, and keeps the answer for later
 * calls. Advance and PathOf both go through Find, and FontOf gives measuring and drawing the same
 * narrowed, unhinted settings, so spacing matches the shapes. Advances and CapHeight are shares of
 * the font size, to be multiplied by the size in use.
 */
using Engine.Ui;
using SkiaSharp;

namespace Desktop.Ui;

/// <summary>The system's bold sans-serif, slightly narrowed, with other faces standing in for the characters that it lacks.</summary>
internal sealed class SkiaFont : IFontMetrics
{
    private const float MeasureSize = 256;
    private const float Narrowing = 0.92f;

    private readonly SKTypeface main = SKFontManager.Default.MatchFamily("DejaVu Sans", SKFontStyle.Bold)
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);

    private readonly Dictionary<int, Glyph> glyphs = [];

    public SkiaFont()
    {
        using var capital = PathOf('H', MeasureSize);
        CapHeight = capital.Bounds.Height / MeasureSize;
    }

    public float CapHeight { get; }

    public float Advance(int codePoint) => Find(codePoint).Advance;

    /// <summary>The outline of a character, with the origin on its baseline and y down. The caller disposes it.</summary>
    public SKPath PathOf(int codePoint, float size)
    {
        var glyph = Find(codePoint);
        using var font = FontOf(glyph.Face, size);
        return font.GetGlyphPath(glyph.Id) ?? new SKPath();
    }

    private static SKFont FontOf(SKTypeface face, float size) =>
        new(face, size, Narrowing) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private Glyph Find(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var known))
        {
            return known;
        }

        using var usual = FontOf(main, MeasureSize);
        // When no installed face has the character either, main is used and GetGlyph yields 0, the
        // face's missing-glyph mark.
        var face = usual.ContainsGlyph(codePoint) ? main : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) ?? main;
        using var font = FontOf(face, MeasureSize);
        var id = font.GetGlyph(codePoint);
        // A thin space gets a set width; other advances are scaled down, so 128 measured at size
        // 256 is stored as 0.5.
        return glyphs[codePoint] = new Glyph(face, id, codePoint == '\u2009' ? 0.27f : font.MeasureText([id]) / MeasureSize);
    }

    private readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
}

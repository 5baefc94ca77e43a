/*
 * Reads marked-up text from front to back and fills the caller's glyph list with nominal sizes and
 * advances, leaving positions to TextLayout. Parse cuts one tag or character off the front per
 * round. Apply recognises the style tags and moves the two stacks, whose tops style the next
 * glyph. Icon tags become glyphs themselves, with sprites cached by path across calls.
 */
using System.Globalization;
using System.Text;
using Engine.Drawing;

namespace Engine.Ui;

/// <summary>
/// Turns marked-up text into glyphs. It knows <c>color=#RRGGBB[AA]</c> or a colour's name, <c>size=50</c> or <c>size=80%</c>,
/// <c>icon=common/coin</c> and <c>b</c> (the font is always bold); any other tag stays in the text.
/// </summary>
internal static class RichText
{
    /// <summary>The side of an inline icon, as a fraction of the font size.</summary>
    public const float IconSize = 1.25f;

    private const int MaxNesting = 8;

    private static readonly Dictionary<string, Sprite> Icons = [];

    private static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xffffff,
        ["black"] = 0x000000,
        ["grey"] = 0xb5b0c8,
        ["red"] = 0xff5a5f,
        ["green"] = 0x5fd648,
        ["lime"] = 0xa6f05a,
        ["blue"] = 0x5fb4ff,
        ["cyan"] = 0x5fe6ff,
        ["yellow"] = 0xffd84d,
        ["orange"] = 0xffa726,
        ["violet"] = 0xc882ff,
    };

    public static void Parse(ReadOnlySpan<char> text, float fontSize, IFontMetrics font, List<PlacedGlyph> glyphs)
    {
        var colors = new TagStack<Color>(stackalloc Color[MaxNesting]);
        var sizes = new TagStack<float>(stackalloc float[MaxNesting]);
        glyphs.Clear();
        while (!text.IsEmpty)
        {
            var size = sizes.Top ?? fontSize;
            var glyph = new PlacedGlyph { Color = colors.Top, NominalSize = size };
            // A '<' with no '>' after it gives length 0 and an empty tag, which Apply refuses, so
            // it is kept as a character.
            var tagLength = text[0] == '<' ? text.IndexOf('>') + 1 : 0;
            var tag = tagLength > 0 ? text[1..(tagLength - 1)] : default;
            if (tag.StartsWith("icon="))
            {
                glyphs.Add(glyph with { Icon = IconAt(tag[5..]), NominalAdvance = size * IconSize });
                text = text[tagLength..];
            }
            else if (Apply(tag, fontSize, ref colors, ref sizes))
            {
                text = text[tagLength..];
            }
            else
            {
                // A refused tag loses just its '<' here, and the rest is read on from there. A
                // lone surrogate decodes to the replacement character with length 1, so the loop
                // still advances. Controls such as a newline take no width.
                Rune.DecodeFromUtf16(text, out var rune, out var length);
                glyphs.Add(glyph with { CodePoint = rune.Value, NominalAdvance = Rune.IsControl(rune) ? 0 : size * font.Advance(rune.Value) });
                text = text[length..];
            }
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, float fontSize, ref TagStack<Color> colors, ref TagStack<float> sizes)
    {
        if (tag.StartsWith("color=") && TryParseColor(tag[6..].Trim('"'), out var color))
        {
            colors.Push(color);
        }
        else if (tag.StartsWith("size=") && float.TryParse(tag[5..].TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            // A percentage is of the base size, not of the enclosing tag's: at 44, 50% gives 22
            // however deeply it is nested.
            sizes.Push(tag[^1] == '%' ? fontSize * size / 100 : size);
        }
        else if (tag is "/color")
        {
            colors.Pop();
        }
        else if (tag is "/size")
        {
            sizes.Pop();
        }
        else
        {
            return tag is "b" or "/b";
        }

        return true;
    }

    private static bool TryParseColor(ReadOnlySpan<char> text, out Color color)
    {
        var isNamed = NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var rgb);
        color = Color.Hex(rgb);
        return isNamed || Color.TryParse(text, out color);
    }

    private static Sprite IconAt(ReadOnlySpan<char> path)
    {
        var lookup = Icons.GetAlternateLookup<ReadOnlySpan<char>>();
        return lookup.TryGetValue(path, out var sprite) ? sprite : lookup[path] = Sprite.Of($"Icons/{path}.svg");
    }

    private ref struct TagStack<T>(Span<T> values)
        where T : struct
    {
        private readonly Span<T> values = values;
        /// <summary>
        /// Runs on past the capacity, so that closing tags still pair with opening ones: a ninth
        /// push overwrites the eighth slot, and two pops later the seventh value is on top.
        /// </summary>
        private int count;

        public readonly T? Top => count > 0 ? values[Math.Min(count, values.Length) - 1] : null;

        public void Push(T value) => values[Math.Min(count++, values.Length - 1)] = value;

        /// <summary>
        /// A stray closing tag leaves the count at 0, and Parse still drops it from the text.
        /// </summary>
        public void Pop() => count = Math.Max(0, count - 1);
    }
}

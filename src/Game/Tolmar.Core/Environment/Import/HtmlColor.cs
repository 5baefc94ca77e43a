/*
 * Converts colour text to a Color with channels from 0 to 1, and gives null for text it cannot
 * read.
 */
using System.Globalization;

namespace Environment;

/// <summary>Reads a colour name, or "#" with 3, 4, 6 or 8 hex digits.</summary>
internal static class HtmlColor
{
    public static Color? Parse(string text)
    {
        if (!text.StartsWith('#'))
        {
            // FromName does not fail on an unknown name but returns an empty colour, hence the
            // check of IsKnownColor.
            var named = System.Drawing.Color.FromName(text);
            return named.IsKnownColor ? FromBytes(named.R, named.G, named.B, named.A) : null;
        }

        // The length includes "#", so 3 or 4 digits are doubled: "#f80" becomes "ff8800", which
        // the padding below turns into the opaque "ff8800ff".
        var digits = text.Length <= 5 ? string.Concat(text[1..].Select(digit => new string(digit, 2))) : text[1..];
        return digits.Length is 6 or 8 && uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba)
            : null;
    }

    private static Color FromBytes(byte red, byte green, byte blue, byte alpha) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);
}

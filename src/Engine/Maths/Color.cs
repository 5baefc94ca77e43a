/*
 * Holds a colour as four floats and converts it to and from bytes, hex text, hue-saturation-value
 * and vectors. Blending goes through Vector4, so alpha is blended like the other channels; Lighter
 * and Darker give their target the colour's own alpha to keep it unchanged. The constructor and
 * Bytes do not clamp, whereas ToHex and ToString do as they round to bytes.
 */
namespace Engine;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        // Eight digits are RRGGBBAA: FF000080 shifts down to FF0000 for the colour and leaves
        // 0x80, or 128 / 255, for the alpha. Six digits are opaque.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8, (byte)bits / 255f);
        return true;
    }

    /// <summary>Hue, saturation and value from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Places the hue on a six-step wheel, offset per channel. Hue 0 gives k = 5, 3 and 1,
            // which clamp to 0, 1 and 1, so red stays at full value and the others lose the
            // saturation's share.
            var k = Maths.Repeat(offset + (hue * 6), 6);
            return value * (1 - (saturation * Maths.Clamp01(MathF.Min(k, 4 - k))));
        }
    }

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Moved towards white; the alpha stays.</summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Moved towards black; the alpha stays.</summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var range = max - MathF.Min(R, MathF.Min(G, B));
        // A grey has no range to divide by and gets hue 0. Between red and magenta this is
        // negative: (1, 0, 0.5) gives -0.5, which Repeat wraps to a hue of about 0.917.
        var sixths = range == 0 ? 0 : max == R ? (G - B) / range : max == G ? 2 + ((B - R) / range) : 4 + ((R - G) / range);
        return (Maths.Repeat(sixths / 6, 1), max == 0 ? 0 : range / max, max);
    }

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"RRGGBB", without a hash.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public override string ToString() => $"#{ToHex()}{ToByte(A):X2}";

    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}

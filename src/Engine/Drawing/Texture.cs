namespace Engine.Drawing;

/// <summary>An image for materials and raw images: an SVG file, or pixels made in code.</summary>
public class Texture : Asset
{
    public string? SvgPath { get; init; }

    public int Width { get; init; } = 128;

    public int Height { get; init; } = 128;

    /// <summary>Rows from the bottom up; none for an SVG or a render target.</summary>
    public Color[]? Pixels { get; init; }

    public bool Repeats { get; init; }

    /// <summary>Whether neighbouring pixels blend; off gives hard cells.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>A texture whose every pixel is <paramref name="paint"/> of its centre, from (0, 0) to (1, 1).</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> paint, bool repeats = false, bool smooth = true)
    {
        var pixels = new Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = paint(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
        }

        return new Texture { Width = width, Height = height, Pixels = pixels, Repeats = repeats, Smooth = smooth };
    }
}

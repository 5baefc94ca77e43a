namespace UI.Gradient;

/// <summary>A round gradient made of two tinted images, one over the other.</summary>
public sealed class RasterRadialGradient : UiComponent
{
    public UiImage background = null!;
    public UiImage foreground = null!;
    public Color backgroundColor;
    public Color foregroundColor;

    public void Build()
    {
        Paint(background, backgroundColor);
        Paint(foreground, foregroundColor);
    }

    /// <summary>A transparent colour hides the image instead of tinting it.</summary>
    internal static void Paint(UiImage image, Color color)
    {
        if (image.Color == color)
        {
            return;
        }

        image.Node.Active = color.A > 0;
        if (color.A > 0)
        {
            image.Color = color;
        }
    }
}

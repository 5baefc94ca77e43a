/*
 * Setters and fields only store values; nothing shows until Build. Build tints both borders,
 * passes the two fill colours to the gradient and repaints it, and swaps the sprites only when the
 * radius differs from the one last applied. OnStart takes the starting radius as already applied,
 * so the sprites set in the scene have to match it.
 */
using UI.Gradient;

namespace UI.RadialRect;

/// <summary>
/// The numeric value is the index into spritesByRadius, so the order here and in the array must
/// agree.
/// </summary>
public enum RectRadius
{
    XS,
    S,
    M,
    L,
    XL,
}

public readonly record struct SpriteRadiusConfig(RectRadius radius, Sprite? bg, Sprite? inner, Sprite? outer);

/// <summary>A rounded panel made of tinted sprites. Set its colours or radius, then call <see cref="Build"/>.</summary>
public sealed class RadialRect : UiComponent
{
    private const float bigBorderWidth = -7.5f;
    private const float regularBorderWidth = -4.5f;

    public Color outerBorderColor;
    public Color innerBorderColor;
    public UiImage innerBorder = null!;
    public UiImage outerBorder = null!;
    public UiImage mask = null!;
    public RasterRadialGradient gradient = null!;

    /// <summary>Indexed by radius.</summary>
    public SpriteRadiusConfig[] spritesByRadius = [];

    public RectRadius radius = RectRadius.M;
    public Color backgroundColor;
    public Color foregroundColor;

    private RectRadius lastRadius;

    public Color InnerBorderColor
    {
        get => innerBorderColor;
        set => innerBorderColor = value;
    }

    public void Build()
    {
        RasterRadialGradient.Paint(innerBorder, innerBorderColor);
        RasterRadialGradient.Paint(outerBorder, outerBorderColor);
        (gradient.backgroundColor, gradient.foregroundColor) = (backgroundColor, foregroundColor);
        gradient.Build();
        if (radius != lastRadius)
        {
            ApplyRadius();
        }
    }

    protected override void OnStart() => lastRadius = radius;

    private void ApplyRadius()
    {
        // An entry equal to default leaves the present sprites in place; an array too short for
        // the radius throws.
        if (spritesByRadius[(int)radius] is var config && config != default)
        {
            (_, mask.Sprite, innerBorder.Sprite, outerBorder.Sprite) = config;
        }

        // Only XL has the wide border, so offsets change just on entering or leaving it: L to XL
        // passes -7.5 and 7.5, XL to S passes -4.5 and 4.5, and S to M passes nothing.
        if (radius == RectRadius.XL || lastRadius == RectRadius.XL)
        {
            var offset = new Vector2(radius == RectRadius.XL ? bigBorderWidth : regularBorderWidth);
            outerBorder.Rect.SetOffsets(offset, -offset);
        }

        lastRadius = radius;
    }
}

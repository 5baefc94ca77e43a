using Engine.Drawing;

namespace Engine.Ui;

/// <summary>What a rounded panel looks like. Lengths are canvas units.</summary>
public readonly record struct BoxStyle(Color Top, Color Bottom)
{
    /// <summary>Corner radii: top left, top right, bottom right, bottom left. They shrink to what the rectangle has room for.</summary>
    public Vector4 Radii { get; init; }

    /// <summary>Sets all four <see cref="Radii"/>.</summary>
    public float Radius
    {
        get => Radii.X;
        init => Radii = new Vector4(value);
    }

    /// <summary>Where the face is <see cref="Top"/>-coloured, as fractions of the rectangle.</summary>
    public Vector2 From { get; init; } = new(0.5f, 1);

    /// <summary>Where the face is <see cref="Bottom"/>-coloured.</summary>
    public Vector2 To { get; init; } = new(0.5f, 0);

    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>A second line just inside the outline.</summary>
    public float Rim { get; init; }

    public Color RimColor { get; init; }

    /// <summary>The height of the edge that shows under the face and makes it stand out.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The opacity of the shine across the upper part of the face.</summary>
    public float Gloss { get; init; }

    /// <summary>A soft round light on the face.</summary>
    public Color Glow { get; init; }

    /// <summary>The middle of the glow, as fractions of the rectangle.</summary>
    public Vector2 GlowCentre { get; init; } = new(0.5f);

    /// <summary>The reach of the glow, as a fraction of the rectangle.</summary>
    public float GlowRadius { get; init; } = 0.55f;
}

/// <summary>A rounded panel that fits wherever a sprite does and is sharp at any size.</summary>
public sealed class Box(BoxStyle style) : Sprite("")
{
    public BoxStyle Style { get; } = style;

    public static implicit operator Box(BoxStyle style) => new(style);
}

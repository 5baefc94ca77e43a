using Engine.Drawing;

namespace Engine.Ui;

/// <summary>How a partly filled image is cut.</summary>
public enum UiFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite or a <see cref="Box"/>; with neither, a plain rectangle of its colour, unless it preserves the aspect.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it. Boxes and sliced sprites always stretch.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The edges of the sprite, in its own units, that keep their size while the middle stretches.</summary>
    public UiPadding Slices { get; set; }

    public UiFill Fill { get; set; }

    /// <summary>The share of the image that is shown, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public override float PreferredLength(UiAxis axis) => Sprite?.Size[(int)axis] ?? 0;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Rect.AnchorMax = Rect.AnchorMin;
            Rect.SizeDelta = Sprite.Size;
        }
    }
}

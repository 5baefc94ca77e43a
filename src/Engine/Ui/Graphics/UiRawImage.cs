using Engine.Drawing;

namespace Engine.Ui;

/// <summary>Shows part of a texture: what a camera has rendered, or a picture that repeats or has its edges drawn out.</summary>
public sealed class UiRawImage : UiGraphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part shown, with (0, 0) at the texture's lower left and (1, 1) at its upper right.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);
}

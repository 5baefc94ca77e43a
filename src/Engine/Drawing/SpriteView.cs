namespace Engine.Drawing;

/// <summary>Draws a sprite in the world, centred in its node's x-y plane.</summary>
public sealed class SpriteView : Visual
{
    public Sprite? Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public bool FacesCamera { get; set; }
}

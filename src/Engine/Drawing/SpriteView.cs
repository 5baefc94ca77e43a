namespace Engine.Drawing;

/// <summary>Draws a sprite in the world, centred in its node's x-y plane.</summary>
public sealed class SpriteView : Visual
{
    public Sprite? Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public bool FacesCamera { get; set; }

    /// <summary>The box in the world that the sprite fills while it lies in its node's plane.</summary>
    public Bounds Bounds => new(
        Node.Position,
        Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * Size.X, Node.WorldMatrix))
        + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * Size.Y, Node.WorldMatrix)));
}

namespace Minigames;

/// <summary>What a <see cref="Puppet"/> wears: one piece for each of its slots.</summary>
public sealed class PuppetSkin : Asset
{
    public Piece[] Pieces = [];

    /// <summary>A picture and where it lies on its bone. With no sprite the slot stays bare.</summary>
    public readonly record struct Piece(Sprite? Sprite, Vector2 Centre, Vector2 Size, Color Tint);
}

using Engine.Drawing;

namespace Engine.Ui;

/// <summary>One character or inline icon of a laid-out text.</summary>
public struct PlacedGlyph
{
    public int CodePoint;
    public Sprite? Icon;

    /// <summary>The colour that a tag gave it, if any.</summary>
    public Color? Color;

    /// <summary>The left end of its baseline, in the space of the text's node.</summary>
    public Vector2 Position;

    /// <summary>Its font size after tags and shrinking.</summary>
    public float Size;

    internal float NominalSize;
    internal float NominalAdvance;
}

namespace Desktop.Rendering;

/// <summary>A rectangle of a texture.</summary>
internal readonly record struct UVBox(Vector2 Min, Vector2 Max)
{
    public static readonly UVBox Whole = new(Vector2.Zero, Vector2.One);

    public Vector2 Centre => (Min + Max) / 2;
}

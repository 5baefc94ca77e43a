using Engine;

namespace Desktop.Ui;

/// <summary>A colour for every point: one colour, or a straight gradient between two points.</summary>
internal readonly struct Wash(Color first, Color second, Vector2 from, Vector2 to)
{
    private readonly Vector4 first = first.ToVector();
    private readonly Vector4 second = second.ToVector();
    private readonly Vector2 slope = from == to ? Vector2.Zero : (to - from) / (to - from).LengthSquared();

    public Wash(Color color)
        : this(color, color, default, default)
    {
    }

    public bool IsInvisible => first.W <= 0 && second.W <= 0;

    public Vector4 At(Vector2 point) => Vector4.Lerp(first, second, Math.Clamp(Vector2.Dot(point - from, slope), 0, 1));
}

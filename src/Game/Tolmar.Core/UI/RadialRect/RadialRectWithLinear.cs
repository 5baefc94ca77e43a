namespace UI.RadialRect;

/// <summary>A rounded shape with a straight gradient. A point or colour left at zero keeps the material's own.</summary>
public sealed class RadialRectWithLinear : MaterialRect
{
    public Vector2 point1;
    public Vector2 point2;
    public Color color1;
    public Color color2;

    private Vector4 p1Cache;
    private Vector4 p2Cache;
    private Vector4 c1Cache;
    private Vector4 c2Cache;

    protected override void PushOwnProps()
    {
        Push(ref p1Cache, point1.AsVector4(), "_Point1");
        Push(ref p2Cache, point2.AsVector4(), "_Point2");
        Push(ref c1Cache, color1.ToVector(), "_Color1");
        Push(ref c2Cache, color2.ToVector(), "_Color2");
    }

    private void Push(ref Vector4 cache, Vector4 value, string name)
    {
        if (cache != value)
        {
            MatInstance.SetVector(name, cache = value);
        }
    }
}

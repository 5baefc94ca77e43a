/*
 * Adds the gradient and the inner border to the rounded shape. Each value has a public field and a
 * material property: a setter hands both to Push, while ApplyProps sends all the fields at once. A
 * value written straight to its field therefore waits for the next ApplyProps. A new property
 * needs the same material name in its setter and in ApplyProps.
 */
namespace UI;

/// <summary>A rounded shape with a gradient between two points, and an inner border.</summary>
public class RndRadial : RoundedRectngle
{
    public Color startColor;
    public float saturation = 1;
    public float innerBorderWidth;
    public Color innerBorderColor;
    public Color endColor;
    public Vector2 startPoint;
    public Vector2 endPoint;

    public override Color StartColor
    {
        get => startColor;
        set => Push(ref startColor, value, "_Color1");
    }

    public override Color EndColor
    {
        get => endColor;
        set => Push(ref endColor, value, "_Color2");
    }

    /// <summary>
    /// Has no getter; the present value can be read from the field.
    /// </summary>
    public override float Saturation
    {
        set => Push(ref saturation, value, "_Saturation");
    }

    public float InnerBorderWidth
    {
        get => innerBorderWidth;
        set => Push(ref innerBorderWidth, value, "_InnerWidth");
    }

    public Color InnerBorderColor
    {
        get => innerBorderColor;
        set => Push(ref innerBorderColor, value, "_InnerColor");
    }

    public Vector2 StartPoint
    {
        get => startPoint;
        set => Push(ref startPoint, value, "_Point1");
    }

    public Vector2 EndPoint
    {
        get => endPoint;
        set => Push(ref endPoint, value, "_Point2");
    }

    public override void ApplyProps()
    {
        // The base sends the radius, smoothing and outer border, which this override would
        // otherwise leave out.
        base.ApplyProps();
        MatInstance
            .SetColor("_Color1", startColor)
            .SetFloat("_Saturation", saturation)
            .SetFloat("_InnerWidth", innerBorderWidth)
            .SetColor("_InnerColor", innerBorderColor)
            .SetColor("_Color2", endColor)
            .SetVector("_Point1", startPoint.AsVector4())
            .SetVector("_Point2", endPoint.AsVector4());
    }
}

namespace UI;

/// <summary>A gradient shape that stands on a darker edge.</summary>
public abstract class RndShadowed : RndRadial
{
    public Color depthColor;
    public float depth;

    public Color DepthColor
    {
        get => depthColor;
        set => Push(ref depthColor, value, "_Color3");
    }

    public float Depth
    {
        get => depth;
        set => Push(ref depth, value, "_Depth");
    }

    public override void ApplyProps()
    {
        base.ApplyProps();
        MatInstance.SetColor("_Color3", depthColor).SetFloat("_Depth", depth);
    }
}

/// <summary>Its material runs the gradient along a line.</summary>
public sealed class RndLinearShadowed : RndShadowed;

/// <summary>Its material runs the gradient outwards.</summary>
public sealed class RndRadialShadowed : RndShadowed;

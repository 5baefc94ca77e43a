namespace Tolmar.Common;

/// <summary>A background that can be given the two colours of a gradient.</summary>
public abstract class GradientSupport : UiComponent
{
    public abstract Color StartColor { get; set; }

    public abstract Color EndColor { get; set; }

    public abstract float Saturation { set; }
}

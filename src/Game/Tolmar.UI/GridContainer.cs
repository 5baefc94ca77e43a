namespace Tolmar.UI;

/// <summary>Points to the part of a grid template that receives the items.</summary>
public sealed class GridContainer : UiComponent
{
    public Node container = null!;
    public UiFitter fitter = null!;
}

namespace UI.UITools;

/// <summary>Lets a child of a <see cref="FlexibleHorizontalLayoutGroup"/> keep its preferred size.</summary>
public sealed class FixedWidthHeightLayoutMarker : Component
{
    public bool fixedWidth;
    public bool fixedHeight;
}

namespace Content.Kit;

/// <summary>A side, a corner or the middle of a parent rectangle.</summary>
public enum Edge
{
    TopLeft = UiAlign.UpperLeft,
    Top = UiAlign.UpperCenter,
    TopRight = UiAlign.UpperRight,
    Left = UiAlign.MiddleLeft,
    Centre = UiAlign.MiddleCenter,
    Right = UiAlign.MiddleRight,
    BottomLeft = UiAlign.LowerLeft,
    Bottom = UiAlign.LowerCenter,
    BottomRight = UiAlign.LowerRight,
}

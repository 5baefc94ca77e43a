namespace Engine.Ui;

/// <summary>One of the nine places in a rectangle.</summary>
public enum UiAlign
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class UiAlignExtensions
{
    /// <summary>0, 0.5 or 1 along the axis, in reading order: from the left, or from the top.</summary>
    public static float Fraction(this UiAlign align, UiAxis axis) => (axis == UiAxis.Horizontal ? (int)align % 3 : (int)align / 3) * 0.5f;

    /// <summary>The place as an anchor or a pivot, with y up.</summary>
    public static Vector2 Point(this UiAlign align) => new(align.Fraction(UiAxis.Horizontal), 1 - align.Fraction(UiAxis.Vertical));
}

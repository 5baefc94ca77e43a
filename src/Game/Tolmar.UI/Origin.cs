namespace Tolmar.UI;

/// <summary>One of nine points of a rectangle.</summary>
public enum Origin
{
    TopLeft,
    TopCenter,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

using Tolmar.Common;

namespace Environment.Arena;

/// <summary>Grid paths over a section, and the conversions between its cells and world points.</summary>
public interface ISectionNavigationHelper
{
    /// <summary>The cells after the start up to the goal, as world points; empty when there is no way.</summary>
    Vector3[] CalculatePath(Vector3 from, Vector3 to, NavGridMode mode);

    Vector3 GetWorldPointByGridPoint(int x, int y);

    /// <summary>As <see cref="GetWorldPointByGridPoint"/>, with rows counted from the far side.</summary>
    Vector3 GetWorldPointByGridPointTopLeft(int x, int y);

    (int X, int Y) GetGridPointByWorldPoint(Vector3 point);

    (int X, int Y) GetGridPointTopLeftByWorldPoint(Vector3 point);
}

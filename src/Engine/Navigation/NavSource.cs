using Engine.Collision;

namespace Engine.Navigation;

/// <summary>
/// One piece of what navigation data is built from. Geometry that lies flat is ground of its area, and the rest stands in
/// the way; a modifier only changes the area of the ground inside it.
/// </summary>
public readonly record struct NavSource(Shape Shape, int Area, bool IsModifier = false)
{
    public static NavSource ModifierBox(Vector3 center, Quaternion rotation, Vector3 size, int area) =>
        new(Shape.Box(center, size / 2, rotation), area, IsModifier: true);
}

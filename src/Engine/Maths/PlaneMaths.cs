namespace Engine;

/// <summary>The two-dimensional side of <see cref="VectorMaths"/>.</summary>
public static class PlaneMaths
{
    extension(Vector2 v)
    {
        public static Vector2 Up => Vector2.UnitY;

        public Vector3 XY0 => new(v.X, v.Y, 0);
    }
}

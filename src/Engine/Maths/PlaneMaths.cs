namespace Engine;

/// <summary>The two-dimensional side of <see cref="VectorMaths"/>.</summary>
public static class PlaneMaths
{
    extension(Vector2 v)
    {
        public static Vector2 Up => Vector2.UnitY;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => v.XY0.Normalized.XY;

        public Vector3 XY0 => new(v.X, v.Y, 0);

        /// <summary>Equal within 0.00001; <c>==</c> is exact.</summary>
        public bool IsNear(Vector2 other) => v.XY0.IsNear(other.XY0);

        public Vector2 ClampLength(float max) => v.XY0.ClampLength(max).XY;
    }
}

namespace Engine;

/// <summary>The two-dimensional side of <see cref="VectorMaths"/>.</summary>
public static class PlaneMaths
{
    extension(Vector2 v)
    {
        public static Vector2 Up => Vector2.UnitY;

        public static Vector2 Down => -Vector2.UnitY;

        public static Vector2 Right => Vector2.UnitX;

        public static Vector2 Left => -Vector2.UnitX;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => v.XY0.Normalized.XY;

        public Vector3 XY0 => new(v.X, v.Y, 0);

        /// <summary>The vector laid on the floor plane.</summary>
        public Vector3 X0Z => new(v.X, 0, v.Y);

        /// <summary>Degrees, positive anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) => Vector3.SignedAngle(from.XY0, to.XY0, Vector3.UnitZ);

        /// <summary>Equal within 0.00001; <c>==</c> is exact.</summary>
        public bool IsNear(Vector2 other) => v.XY0.IsNear(other.XY0);

        public Vector2 ClampLength(float max) => v.XY0.ClampLength(max).XY;
    }
}

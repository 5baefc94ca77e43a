namespace Engine;

/// <summary>What the game needs of vectors beyond <see cref="System.Numerics"/>. Angles are degrees.</summary>
public static class VectorMaths
{
    private const float Tolerance = 0.00001f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > Tolerance and var length ? v / length : Vector3.Zero;

        /// <summary>The vector on the floor plane.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + ((to - from).Normalized * maxStep);

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;

        /// <summary>Positive when the turn is clockwise, looking down the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) =>
            vector - (normal.Normalized * Vector3.Dot(vector, normal.Normalized));

        /// <summary>Equal within 0.00001; <c>==</c> is exact.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(v, other) < Tolerance * Tolerance;

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;
    }
}

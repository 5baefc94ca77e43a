/*
 * Adds to Quaternion the building, reading and comparing of rotations in degrees, converting to
 * radians only where System.Numerics is called. LookRotation falls back on FromTo when its up
 * vector gives no sideways axis, and FromTo builds its turns with AngleAxis. RotateTowards takes
 * its step from Angle.
 */
namespace Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class RotationMaths
{
    extension(Quaternion q)
    {
        /// <summary>Each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                // When x is within a hair of 90 degrees up or down, y and z turn about the same
                // line and cannot be told apart, so z is given as 0 and y takes the whole turn.
                var radians = MathF.Abs(m.M32) < 0.999999f
                    ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
                var degrees = radians * Maths.RadToDeg;
                return new Vector3(Maths.Repeat(degrees.X, 360), Maths.Repeat(degrees.Y, 360), Maths.Repeat(degrees.Z, 360));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float angle, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, angle * Maths.DegToRad);

        /// <summary>The identity for a zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>The identity for a zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // Forward is zero or lies along up, so there is no sideways axis to build from.
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.UnitZ, z);
            }

            var y = Vector3.Cross(z, x);
            // Numerics multiplies row vectors, so the rows are where the x, y and z axes end up,
            // and +z lands on forward.
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis != Vector3.Zero)
            {
                return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
            }

            // Without a cross product the directions are the same or opposite. Opposite ones need
            // a half turn about some axis square to them, so it starts from a unit axis not close
            // to the first direction.
            var across = MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            return Vector3.Dot(from, to) >= 0 ? Quaternion.Identity : Quaternion.AngleAxis(180, Vector3.ProjectOnPlane(across, from));
        }

        // A quaternion and its negative are the same rotation, hence the absolute value. The dot
        // is the cosine of half the angle: 0.7071 gives 45, doubled to 90. Turns under about 0.16
        // degrees count as 0.
        public static float Angle(Quaternion a, Quaternion b) =>
            MathF.Abs(Quaternion.Dot(a, b)) is < 0.999999f and var dot ? MathF.Acos(dot) * 2 * Maths.RadToDeg : 0;

        // Slerp clamps the share, so a step never overshoots: 30 of 90 degrees goes a third of the
        // way, and 120 of 90 arrives.
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxAngle) =>
            Quaternion.Angle(from, to) is > 0 and var angle ? Maths.Slerp(from, to, maxAngle / angle) : to;
    }
}

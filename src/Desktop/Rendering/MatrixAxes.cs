namespace Desktop.Rendering;

/// <summary>Where a pose matrix takes the three axes.</summary>
internal static class MatrixAxes
{
    extension(in Matrix4x4 matrix)
    {
        public Vector3 AxisX => new(matrix.M11, matrix.M12, matrix.M13);

        public Vector3 AxisY => new(matrix.M21, matrix.M22, matrix.M23);

        public Vector3 AxisZ => new(matrix.M31, matrix.M32, matrix.M33);

        /// <summary>-1 for a pose that mirrors, otherwise 1.</summary>
        public float Handedness => Vector3.Dot(Vector3.Cross(matrix.AxisX, matrix.AxisY), matrix.AxisZ) < 0 ? -1 : 1;
    }
}

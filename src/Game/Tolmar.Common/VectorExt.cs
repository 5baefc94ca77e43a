public static class VectorExt
{
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>A difference of exactly the tolerance passes in x and z, but not in y.</summary>
    public static bool Approximately(this Vector3 a, Vector3 b, float tolerance)
    {
        var difference = Vector3.Abs(a - b);
        return difference.X <= tolerance && difference.Z <= tolerance && difference.Y < tolerance;
    }
}

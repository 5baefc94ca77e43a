namespace Content.Kit;

/// <summary>A vector that is short to write: <c>(0, 0.5, 1)</c>, or one number for all three axes.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    /// <summary>The rotation with these Euler angles, in degrees.</summary>
    public Quaternion AsTurn => Quaternion.Euler(Value);

    public static implicit operator Xyz((double X, double Y, double Z) v) => new(new Vector3((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 value) => new(value);

    public static implicit operator Vector3(Xyz xyz) => xyz.Value;

    public static Xyz operator +(Xyz a, Xyz b) => new(a.Value + b.Value);
}

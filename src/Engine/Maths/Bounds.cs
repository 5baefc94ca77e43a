/*
 * Keeps a box as centre and size, so its corners are worked out at each use, and growing it goes
 * through the corners and back by FromMinMax.
 */
namespace Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>
    /// Points on the faces count as inside, and a negative size on some axis leaves nothing inside.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.GreaterThanOrEqualAll(point, Min) && Vector3.LessThanOrEqualAll(point, Max);

    public Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>Larger by <paramref name="amount"/> along each axis, half of it on either side.</summary>
    public Bounds Expanded(float amount) => this with { Size = Size + new Vector3(amount) };
}

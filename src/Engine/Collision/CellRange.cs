/*
 * Turns world X and Z into whole grid cells, so that shapes can be filed and looked up by
 * rectangle; height plays no part.
 */
namespace Engine.Collision;

/// <summary>A rectangle of the spatial index's cells, ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public const float CellSize = 2;

    /// <summary>
    /// Empty because min exceeds max: a union with it gives the other range, and an intersection
    /// with it stays empty.
    /// </summary>
    public static CellRange None { get; } = new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    public double Area => ((double)MaxX - MinX + 1) * ((double)MaxZ - MinZ + 1);

    /// <summary>
    /// Floor, unlike a bare cast, keeps cells equally wide below zero: -1 falls in cell -1, not 0.
    /// </summary>
    public static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    public static CellRange Around(in Shape shape, float margin = 0)
    {
        var reach = shape.Extents + new Vector3(margin);
        var (min, max) = (shape.Center - reach, shape.Center + reach);
        return new CellRange(CellOf(min.X), CellOf(min.Z), CellOf(max.X), CellOf(max.Z));
    }

    public CellRange Union(CellRange other) =>
        new(Math.Min(MinX, other.MinX), Math.Min(MinZ, other.MinZ), Math.Max(MaxX, other.MaxX), Math.Max(MaxZ, other.MaxZ));

    public CellRange Intersect(CellRange other) =>
        new(Math.Max(MinX, other.MinX), Math.Max(MinZ, other.MinZ), Math.Min(MaxX, other.MaxX), Math.Min(MaxZ, other.MaxZ));
}

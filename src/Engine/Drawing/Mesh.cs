namespace Engine.Drawing;

/// <summary>
/// Triangles that never change once made. Shading is flat, so normals come from the triangles themselves;
/// a triangle faces the side from which its corners run clockwise.
/// </summary>
public sealed class Mesh : Asset
{
    public Mesh(Vector3[] vertices, int[] triangles)
    {
        if (triangles.Length % 3 != 0 || triangles.Any(index => (uint)index >= vertices.Length))
        {
            throw new ArgumentException("Triangles need three indices each, all among the vertices.", nameof(triangles));
        }

        Vertices = vertices;
        Triangles = triangles;
        if (vertices.Length > 0)
        {
            Bounds = Bounds.FromMinMax(vertices.Aggregate(Vector3.Min), vertices.Aggregate(Vector3.Max));
        }
    }

    /// <summary>The unit square around the origin, facing -z.</summary>
    public static Mesh Quad { get; } = Square(Vector3.UnitX / 2, Vector3.UnitY / 2);

    /// <summary>A 10 by 10 square around the origin, facing up.</summary>
    public static Mesh Plane { get; } = Square(Vector3.UnitX * 5, Vector3.UnitZ * 5);

    public Vector3[] Vertices { get; }

    public int[] Triangles { get; }

    public Bounds Bounds { get; }

    /// <summary>Texture coordinates, one for each vertex.</summary>
    public Vector2[]? UVs { get; init; }

    /// <summary>One colour for each entry of <see cref="Triangles"/>; white when absent. Translucent triangles are blended.</summary>
    public Color[]? Colors { get; init; }

    /// <summary>One finish for each triangle; all <see cref="Finish.Matte"/> when absent.</summary>
    public Finish[]? Finishes { get; init; }

    public int TriangleCount => Triangles.Length / 3;

    private static Mesh Square(Vector3 right, Vector3 up) =>
        new([-right - up, -right + up, right + up, right - up], [0, 1, 2, 0, 2, 3])
        {
            UVs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        };
}

namespace Environment.Arena;

/// <summary>How one piece of a level's border follows from the corners of the floor. Without triangles it is a single quad.</summary>
public readonly record struct SideRectConfig(
    Func<Vector3[], Vector3[]> GetVertices,
    Func<Vector3[], Vector2[]> GetUV,
    Func<Vector3[], int[]>? GetTris,
    Func<SideGeneratorContext, Material> GetMaterial,
    string name)
{
    public Mesh BuildMesh(Vector3[] corners)
    {
        var vertices = GetVertices(corners);
        return new Mesh(vertices, GetTris?.Invoke(vertices) ?? MapGenerationUtils.defaultTris) { UVs = GetUV(vertices) };
    }
}

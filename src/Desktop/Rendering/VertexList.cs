namespace Desktop.Rendering;

/// <summary>A growing list of triangles that keeps its memory from frame to frame.</summary>
internal sealed class VertexList
{
    /// <summary>Room for an ordinary fight, which then never pauses to grow a list. Memory that is not written to costs nothing.</summary>
    private const int FirstCapacity = 40_000;

    private Vertex[] vertices = GC.AllocateUninitializedArray<Vertex>(FirstCapacity);

    public int Count { get; private set; }

    public ReadOnlySpan<Vertex> Span => vertices.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>Adds room for some vertices, which the caller fills.</summary>
    public Span<Vertex> Append(int count)
    {
        if (Count + count > vertices.Length)
        {
            Array.Resize(ref vertices, (Count + count) * 2);
        }

        Count += count;
        return vertices.AsSpan(Count - count, count);
    }

    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var quad = Append(6);
        (quad[0], quad[1], quad[2], quad[3], quad[4], quad[5]) = (a, b, c, a, c, d);
    }

    /// <summary>A picture around a centre; <paramref name="right"/> and <paramref name="up"/> reach its edges.</summary>
    public void AddPicture(Vector3 centre, Vector3 right, Vector3 up, in UVBox uv, uint color) => AddQuad(
        new Vertex(centre - right - up, uv.Min, color),
        new Vertex(centre - right + up, new Vector2(uv.Min.X, uv.Max.Y), color),
        new Vertex(centre + right + up, uv.Max, color),
        new Vertex(centre + right - up, new Vector2(uv.Max.X, uv.Min.Y), color));
}

/*
 * Keeps vertices in GPU memory for the draw that follows. Fill binds the vertex array, has Grow
 * replace the buffer when the vertices outnumber its capacity, then overwrites it from the start.
 * Even construction needs a live graphics context, as it creates the vertex array.
 */
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>A vertex buffer that is filled anew for each use.</summary>
internal sealed unsafe class VertexStream : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private uint buffer;
    private int capacity;

    public void Bind() => Rlgl.EnableVertexArray(array);

    /// <summary>Uploads the vertices and leaves them bound for drawing.</summary>
    public void Fill(ReadOnlySpan<Vertex> vertices)
    {
        Bind();
        if (vertices.IsEmpty)
        {
            return;
        }

        if (vertices.Length > capacity)
        {
            Grow(vertices.Length * 2);
        }

        fixed (Vertex* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Length * Vertex.Stride, 0);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }

    /// <summary>
    /// Drops the old contents, which Fill is about to overwrite. The vertex array must already be
    /// bound, because it records the attributes: position at byte 0, texture coordinates at 12,
    /// colour at 20.
    /// </summary>
    private void Grow(int count)
    {
        Rlgl.UnloadVertexBuffer(buffer);
        capacity = count;
        buffer = Rlgl.LoadVertexBuffer(null, capacity * Vertex.Stride, true);
        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, Vertex.Stride, 0);
        Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, Vertex.Stride, 12);
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, Vertex.Stride, 20);
        for (var attribute = 0u; attribute < 3; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
        }
    }
}

using System.Runtime.CompilerServices;

namespace Desktop.Rendering;

/// <summary>Inks a mesh's silhouette: a thin strip outside every edge between a face that is seen and one that is not.</summary>
internal sealed class OutlinePainter(Viewpoint view, DrawList list)
{
    /// <summary>Strips are lifted to this height where the floor would hide them.</summary>
    private const float AboveFloor = 0.035f;

    private static readonly Vector4 Ink = new(0.114f, 0.086f, 0.2f, 1);

    /// <summary>Shared by the painting threads; a mesh's edges may be found twice at once, and one answer is kept.</summary>
    private static readonly ConditionalWeakTable<Mesh, Edge[]> EdgesByMesh = [];

    /// <param name="points">The mesh's vertices in the world.</param>
    /// <param name="sidesBeyond">The sides of the view that each lies beyond.</param>
    /// <param name="isSeen">Whether each triangle faces the camera.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(Mesh mesh, Vector3[] points, byte[] sidesBeyond, bool[] isSeen, float width, float handedness)
    {
        var forward = view.Forward;
        foreach (ref readonly var edge in EdgesByMesh.GetValue(mesh, FindEdges).AsSpan())
        {
            if (isSeen[edge.Face] == isSeen[edge.OtherFace] || (sidesBeyond[edge.From] & sidesBeyond[edge.To]) != 0)
            {
                continue;
            }

            var (a, b) = (points[edge.From], points[edge.To]);
            var across = Vector3.Cross(forward, b - a).Normalized * width;
            var outwards = across * (isSeen[edge.Face] ? handedness : -handedness) + forward * width;

            // Strips reach a little past their ends, to close the gaps at corners.
            var past = Vector3.Cross(across, forward) * 0.45f;
            var (outA, outB) = (Lifted(a + outwards - past, a), Lifted(b + outwards + past, b));
            var reachesOut = (sidesBeyond[edge.From] | sidesBeyond[edge.To] | view.SidesBeyond(outA) | view.SidesBeyond(outB)) != 0;
            (reachesOut ? list.Clipped : list.Solid).AddQuad(
                new Vertex(a, default, edge.Color), new Vertex(outA, default, edge.Color), new Vertex(outB, default, edge.Color), new Vertex(b, default, edge.Color));
        }
    }

    private static Edge[] FindEdges(Mesh mesh)
    {
        var (edges, unpaired) = (new List<Edge>(), new Dictionary<(int From, int To), int>());
        for (var corner = 0; corner < mesh.Triangles.Length; corner++)
        {
            var (face, color) = (corner / 3, mesh.Colors?[corner].ToVector() ?? Ink);
            var (from, to) = (mesh.Triangles[corner], mesh.Triangles[face * 3 + (corner + 1) % 3]);
            if (color.W < 1 || (mesh.Finishes?[face] & Finish.NoOutline) > 0)
            {
                continue;
            }

            if (unpaired.Remove((to, from), out var other))
            {
                edges.Add(new Edge(from, to, face, other, Vertex.Pack(Vector4.Lerp(Ink, color, 0.12f))));
            }
            else
            {
                unpaired[(from, to)] = face;
            }
        }

        return [.. edges];
    }

    /// <summary>Sliding along the line of sight changes what hides a point, but not where it is seen.</summary>
    private Vector3 Lifted(Vector3 point, Vector3 onMesh) => point.Y < AboveFloor && onMesh.Y > -AboveFloor && view.GroundStretch > 1
        ? point + view.Forward * ((AboveFloor - point.Y) / view.Forward.Y)
        : point;

    /// <summary>The edge runs from <paramref name="From"/> to <paramref name="To"/> in the corners of <paramref name="Face"/>.</summary>
    private readonly record struct Edge(int From, int To, int Face, int OtherFace, uint Color);
}

namespace Content.Kit;

/// <summary>
/// Builds one low-poly mesh out of painted primitives. In all of them <c>at</c> is the centre, <c>size</c> the full extent
/// and <c>turn</c> Euler angles in degrees. Figures face +z and stand on y = 0.
/// </summary>
public sealed partial class Sculpt
{
    /// <summary>How much darker a shape is at its foot than at its top.</summary>
    private const float FootShade = 0.13f;

    private readonly List<Vector3> vertices = [];
    private readonly List<int> triangles = [];
    private readonly List<Color> colors = [];
    private readonly List<Finish> finishes = [];
    private Matrix4x4 placement;

    /// <param name="origin">The point that becomes the mesh's origin.</param>
    public Sculpt(Xyz origin = default)
    {
        placement = Matrix4x4.CreateTranslation(-origin.Value);
    }

    public bool IsEmpty => triangles.Count == 0;

    /// <summary>Builds a group of shapes moved, turned and scaled as one.</summary>
    public Sculpt Group(Xyz at, Action<Sculpt> build, Xyz turn = default, Xyz? scale = null)
    {
        var outer = placement;
        placement = Pose(at, scale ?? 1, turn) * outer;
        build(this);
        placement = outer;
        return this;
    }

    /// <summary>Builds the shapes as given and again mirrored in x.</summary>
    public Sculpt Mirrored(Action<Sculpt> build)
    {
        build(this);
        return Group(0, build, scale: (-1, 1, 1));
    }

    /// <summary>Builds the shapes <paramref name="count"/> times, evenly turned about the y axis.</summary>
    public Sculpt Around(int count, Action<Sculpt> build, Xyz centre = default)
    {
        for (var i = 0; i < count; i++)
        {
            Group(centre, build, (0, 360.0 * i / count, 0));
        }

        return this;
    }

    /// <summary>Adds a copy of a finished mesh.</summary>
    public Sculpt Add(Mesh mesh, Xyz at = default, Xyz turn = default, Xyz? scale = null)
    {
        var (first, mirrored) = AddVertices(mesh.Vertices, Pose(at, scale ?? 1, turn));
        for (var i = 0; i < mesh.Triangles.Length; i++)
        {
            var corner = Corner(i, mirrored);
            triangles.Add(first + mesh.Triangles[corner]);
            colors.Add(mesh.Colors?[corner] ?? Color.White);
        }

        finishes.AddRange(mesh.Finishes ?? new Finish[mesh.TriangleCount]);
        return this;
    }

    /// <summary>One flat convex face, seen from the side where its corners run clockwise.</summary>
    public Sculpt Face(Paint paint, params Xyz[] corners) =>
        Shape(paint, Array.ConvertAll(corners, corner => corner.Value), Fan(0, corners.Length), Matrix4x4.Identity);

    /// <summary>A four-cornered face that blends from the paint of its first two corners to that of its last two.</summary>
    public Sculpt Fade(Paint from, Paint to, Xyz a, Xyz b, Xyz c, Xyz d)
    {
        var (first, mirrored) = AddVertices([a, b, c, d], Matrix4x4.Identity);
        var fan = Fan(0, 4);
        for (var i = 0; i < fan.Count; i++)
        {
            var index = fan[Corner(i, mirrored)];
            triangles.Add(first + index);
            colors.Add(index < 2 ? from : to);
        }

        finishes.AddRange([from.Finish, from.Finish]);
        return this;
    }

    public Mesh ToMesh() => new([.. vertices], [.. triangles]) { Colors = [.. colors], Finishes = [.. finishes] };

    /// <summary>A node that shows the mesh; with an ink line unless another material is given.</summary>
    public Node ToNode(string name, Material? material = null, double shadow = 0) => Models.Of(name, ToMesh(), material, shadow);

    private static Matrix4x4 Pose(Xyz at, Xyz size, Xyz turn) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn.AsTurn) * Matrix4x4.CreateTranslation(at);

    /// <summary>A mirror turns triangles inside out, which reading their corners backwards undoes.</summary>
    private static int Corner(int index, bool mirrored) => mirrored ? index - index % 3 + (2 - index % 3) : index;

    private static List<int> Fan(int first, int count, bool reversed = false)
    {
        var fan = new List<int>();
        for (var i = 1; i < count - 1; i++)
        {
            fan.AddRange(reversed ? [first, first + i + 1, first + i] : [first, first + i, first + i + 1]);
        }

        return fan;
    }

    private (int First, bool Mirrored) AddVertices(IEnumerable<Vector3> points, Matrix4x4 pose)
    {
        var first = vertices.Count;
        var matrix = pose * placement;
        foreach (var point in points)
        {
            vertices.Add(Vector3.Transform(point, matrix));
        }

        return (first, matrix.GetDeterminant() < 0);
    }

    private Sculpt Shape(Paint paint, IEnumerable<Vector3> points, List<int> indices, Matrix4x4 pose)
    {
        var (first, mirrored) = AddVertices(points, pose);
        var (bottom, top) = (float.MaxValue, float.MinValue);
        for (var i = first; i < vertices.Count; i++)
        {
            (bottom, top) = (MathF.Min(bottom, vertices[i].Y), MathF.Max(top, vertices[i].Y));
        }

        var shade = paint.Finish.HasFlag(Finish.Glow) || top - bottom < 0.05f ? 0 : FootShade / (top - bottom);
        var color = paint.Color;
        for (var i = 0; i < indices.Count; i++)
        {
            var index = first + indices[Corner(i, mirrored)];
            var light = 1 - shade * (top - vertices[index].Y);
            triangles.Add(index);
            colors.Add(new Color(color.R * light, color.G * light, color.B * (light + 1) / 2, color.A));
        }

        finishes.AddRange(Enumerable.Repeat(paint.Finish, indices.Count / 3));
        return this;
    }
}

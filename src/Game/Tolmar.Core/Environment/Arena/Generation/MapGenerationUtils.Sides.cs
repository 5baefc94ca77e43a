/*
 * Generates the border around a level's floor from its four corners. GenerateSides walks
 * sideConfigs, and GenerateTerminal spawns a static node with a mesh for each entry. Start and End
 * make single quads before and behind the floor, while Strip makes the long sides from repeated
 * segments. The two kinds order their vertices differently, so vertices, texture coordinates and
 * triangles of a kind have to change together.
 */
namespace Environment.Arena;

// Corners come in the order near left, far left, far right, near right.
public static partial class MapGenerationUtils
{
    public const float yMulti = 1.41f;
    public const float sideWidth = 7;
    /// <summary>
    /// Comes to 0, so it currently adds nothing. A positive value would shorten the strips at both
    /// ends and lengthen the corner pieces to match.
    /// </summary>
    public const float bufferLength = yMulti * 0;
    public const float startLength = yMulti * 14;
    public const float endLength = yMulti * 16;
    /// <summary>
    /// Comes to 31.02, the length of side that one repeat of the texture aims to cover.
    /// </summary>
    public const float middleLoopLength = yMulti * 22;

    // Where the outer edges and the edges of the field lie in the border textures.
    public const float leftPadding = 0.9736328125f;
    public const float leftFieldBorder = 0.77490234375f;
    public const float rightPadding = 0.17724609375f;
    public const float rightFieldBorder = 0.3759765625f;
    public const float bottomPadding = 0.98828125f;
    public const float bottomFieldBorder = 0.39385155f;
    public const float topFieldBorder = 0.63671875f;
    public const float topPadding = 0.01171875f;

    /// <summary>
    /// Strips reach this far past both ends, under the start and end pieces, so that no gap shows
    /// at the seams.
    /// </summary>
    private const float StripOverlap = 0.08f;

    /// <summary>
    /// Fits the vertex order of Quad: near left, far left, far right, near right.
    /// </summary>
    public static readonly int[] defaultTris = [0, 1, 2, 0, 2, 3];

    public static readonly SideRectConfig[] sideConfigs =
    [
        Start("left", c => (Shift(c[0], -sideWidth, bufferLength), Shift(c[0], 0, bufferLength)), bufferLength, leftPadding, leftFieldBorder),
        Start("middle", c => (c[0], c[3]), 0, leftFieldBorder, rightFieldBorder),
        Start("right", c => (Shift(c[3], 0, bufferLength), Shift(c[3], sideWidth, bufferLength)), bufferLength, rightFieldBorder, rightPadding),
        Strip("left", c => (Shift(c[0], -sideWidth, bufferLength), Shift(c[1], -sideWidth, -bufferLength)), leftPadding, leftFieldBorder),
        Strip("right", c => (Shift(c[3], 0, bufferLength), Shift(c[2], 0, -bufferLength)), rightFieldBorder, rightPadding),
        End("left", c => (Shift(c[1], -sideWidth, -bufferLength), Shift(c[1], 0, -bufferLength)), bufferLength, leftPadding, leftFieldBorder),
        End("middle", c => (c[1], c[2]), 0, leftFieldBorder, rightFieldBorder),
        End("right", c => (Shift(c[2], 0, -bufferLength), Shift(c[2], sideWidth, -bufferLength)), bufferLength, rightFieldBorder, rightPadding),
    ];

    /// <summary>
    /// For Start and End this is the left and right end of an edge across the level. For Strip it
    /// is the near and far end of the strip's left edge.
    /// </summary>
    private delegate (Vector3 From, Vector3 To) Edge(Vector3[] corners);

    /// <summary>Lays the eight flat pieces of the border around a level's floor.</summary>
    public static void GenerateSides(SideGeneratorContext context, Vector3[] corners) =>
        Array.ForEach(sideConfigs, config => GenerateTerminal(context, corners, config));

    public static void GenerateTerminal(SideGeneratorContext context, Vector3[] corners, SideRectConfig config)
    {
        var piece = Node.Spawn(config.name, context.Root);
        // The vertices already hold the corner positions, so any offset here would move the piece
        // away from the floor.
        piece.Position = Vector3.Zero;
        piece.IsStatic = true;
        piece.Add(new MeshView { Mesh = config.BuildMesh(corners), Material = config.GetMaterial(context), CastsShadow = false });
    }

    public static Vector2[] GetTerminalUVs(float left, float top, float right, float bottom) =>
        [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];

    /// <summary>
    /// Follows the vertex order of GetSideVerts: near left, near right, far left, far right. Eight
    /// vertices get the same four coordinates twice, so each segment shows the whole stretch of
    /// texture.
    /// </summary>
    public static Vector2[] GetSideUVs(Vector3[] vertices, float left, float top, float right, float bottom)
    {
        Vector2[] quad = [new(left, bottom), new(right, bottom), new(left, top), new(right, top)];
        return [.. Enumerable.Repeat(quad, vertices.Length / 4).SelectMany(corners => corners)];
    }

    public static int[] GetSideTris(Vector3[] vertices)
    {
        int[] quad = [0, 2, 3, 0, 3, 1];
        // Each segment owns four vertices, so the second one uses 4, 6, 7 and 4, 7, 5.
        return [.. Enumerable.Range(0, vertices.Length / 4).SelectMany(segment => quad.Select(corner => segment * 4 + corner))];
    }

    /// <summary>One quad for each repeat of the side texture; the last bends to meet the far corner.</summary>
    public static Vector3[] GetSideVerts(Vector3[] corners, Vector3 start, Vector3 end)
    {
        var length = Vector3.Distance(corners[0], corners[1]) - 2 * bufferLength;
        // A length of 70 gives 70 / 31.02, rounded to 2 segments of 35 each. A length of 10 would
        // round to 0, so at least one segment is kept.
        var segments = Math.Max(Maths.RoundToInt(length / middleLoopLength), 1);
        var vertices = new List<Vector3>();
        var near = Shift(start, 0, -StripOverlap);
        for (var i = 1; i <= segments; i++)
        {
            // Inner segments run straight ahead along Z. Only the last takes its far edge from the
            // end point, which absorbs any sideways difference between the corners.
            var far = i < segments ? Shift(near, 0, length / segments) : Shift(end, 0, StripOverlap);
            vertices.AddRange(near, Shift(near, sideWidth, 0), far, Shift(far, sideWidth, 0));
            // The next segment starts on the same edge, so neighbours meet without a gap.
            near = far;
        }

        return [.. vertices];
    }

    private static Vector3 Shift(Vector3 point, float x, float z) => point + new Vector3(x, 0, z);

    /// <summary>
    /// Back is towards negative Z and ahead towards positive Z, both measured from the given edge.
    /// </summary>
    private static Vector3[] Quad((Vector3 Left, Vector3 Right) edge, float back, float ahead) =>
        [Shift(edge.Left, 0, -back), Shift(edge.Left, 0, ahead), Shift(edge.Right, 0, ahead), Shift(edge.Right, 0, -back)];

    /// <summary>
    /// The piece hangs from the floor's near edge and reaches back 14 * 1.41 = 19.74, plus the
    /// buffer.
    /// </summary>
    private static SideRectConfig Start(string name, Edge farEdge, float buffer, float left, float right) => new(
        corners => Quad(farEdge(corners), back: startLength + buffer, ahead: 0),
        _ => GetTerminalUVs(left, bottomFieldBorder, right, bottomPadding),
        null,
        context => context.SideStartMaterial,
        $"[Side start {name}]");

    /// <summary>
    /// Needs only the left edge, as GetSideVerts adds sideWidth to reach the right one.
    /// </summary>
    private static SideRectConfig Strip(string name, Edge leftEdge, float left, float right) => new(
        corners => GetSideVerts(corners, leftEdge(corners).From, leftEdge(corners).To),
        vertices => GetSideUVs(vertices, left, topPadding, right, bottomPadding),
        GetSideTris,
        context => context.SideMiddleMaterial,
        $"[Side {name}]");

    /// <summary>
    /// The counterpart of Start: it begins at the floor's far edge and reaches ahead 16 * 1.41 =
    /// 22.56, plus the buffer.
    /// </summary>
    private static SideRectConfig End(string name, Edge nearEdge, float buffer, float left, float right) => new(
        corners => Quad(nearEdge(corners), back: 0, ahead: endLength + buffer),
        _ => GetTerminalUVs(left, topPadding, right, topFieldBorder),
        null,
        context => context.SideEndMaterial,
        $"[Side end {name}]");
}

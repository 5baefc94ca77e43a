/*
 * Checks that each basic shape, and its mirror image, is built with its faces turned outwards.
 */
using Content.Kit;

namespace Tests.EffectTests;

public sealed class SculptTests
{
    /// <summary>
    /// Each solid surrounds (2, 0, 0) and stays on the positive side of x. The test picks the
    /// centre by the sign of a corner's x, so a new entry must do the same.
    /// </summary>
    private static readonly Dictionary<string, Action<Sculpt>> UnitSolids = new()
    {
        ["box"] = s => s.Box(0, (2, 0, 0), 1, (20, 30, 40)),
        ["block"] = s => s.Block(0, (2, 0, 0), 1),
        ["ball"] = s => s.Ball(0, (2, 0, 0), 1),
        ["cone"] = s => s.Cone(0, (2, 0, 0), 1),
        ["limb pointing down"] = s => s.Limb(0, (2, 0.5, 0), (2, -0.5, 0), 1),
        ["clockwise plate"] = s => s.Plate(0, (2, 0, 0), [(-1, -1), (0, 1), (1, -1)]),
        ["anticlockwise plate"] = s => s.Plate(0, (2, 0, 0), [(-1, -1), (1, -1), (0, 1)]),
    };

    public static TheoryData<string> Solids => [.. UnitSolids.Keys];

    /// <summary>The renderer drops faces turned away, so one turned inside out is a hole in every model that uses the shape.</summary>
    [Theory]
    [MemberData(nameof(Solids))]
    public void Every_face_of_a_solid_and_of_its_mirror_image_looks_outwards(string solid)
    {
        var mesh = new Sculpt().Mirrored(UnitSolids[solid]).ToMesh();

        Assert.All(mesh.Triangles.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            // The cross product is the face's normal and must point away from the centre, at x =
            // 2, or x = -2 for the mirror image. A triangle without area gives 0 and fails too.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a - new Vector3(MathF.CopySign(2, a.X), 0, 0)) > 0);
        });
    }
}

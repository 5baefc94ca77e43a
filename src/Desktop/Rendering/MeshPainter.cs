/*
 * Turns one mesh at a time into triangles in the draw list. Paint drops meshes that can't be seen,
 * Pose fills points and sidesBeyond, and PaintFaces reads them to cull, light and sort the faces
 * into Solid, Clipped or Loose, noting in isSeen which ones face the camera. EndRun then closes
 * what went to Loose, and OutlinePainter reuses the same arrays. These are overwritten by the next
 * mesh and may be longer than it needs, so an instance serves one thread at a time and lengths
 * must come from the mesh.
 */
using System.Runtime.CompilerServices;

namespace Desktop.Rendering;

/// <summary>
/// Poses, culls and lights meshes on the processor. With models this small that is cheaper than a draw call each: the
/// whole scene becomes one batch, and faces turned away or out of view never reach a software rasteriser.
/// </summary>
internal sealed class MeshPainter(Viewpoint view, DrawList list)
{
    private const string GridTexture = "_GridTex";
    private const string BaseTexture = "_BaseMap";

    private readonly OutlinePainter outlines = new(view, list);
    private Vector3[] points = new Vector3[1024];
    private byte[] sidesBeyond = new byte[1024];
    private bool[] isSeen = new bool[1024];

    // The painters' loops are compiled fully at first use. Their ahead-of-time code is about three times slower, and the
    // runtime, busy compiling what a new fight first runs, would only replace it some seconds into the fight.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(Mesh mesh, in Matrix4x4 world, in Surface surface)
    {
        if (surface.Color.W <= 0 || !view.Sees(mesh.Bounds, world))
        {
            return;
        }

        Pose(mesh, world);
        var (texture, tiling) = mesh.UVs is null ? default : TextureOf(surface.Material);
        // A lit mesh that fades below 0.99 is blended too, which also costs it its outline.
        var blended = surface.Shading is Shading.Transparent or Shading.Additive || surface.Color.W < 0.99f;
        var mirror = surface.Shading == Shading.Reflection;
        var handedness = world.Handedness;
        PaintFaces(mesh, handedness, surface, texture is not null || mirror || blended, texture is null ? null : tiling);

        // The translucent faces of a solid mesh are the shadows and sheens painted around it.
        var pass = mirror ? DrawList.Pass.Mirror
            : blended ? DrawList.Pass.Blended
            : texture is null ? DrawList.Pass.Painted
            : DrawList.Pass.Textured;
        var order = blended ? surface.Order : DrawList.FloorOrder;
        // Adds nothing when all faces went to Solid or Clipped, since EndRun skips an empty run.
        list.EndRun(order, view.DepthOf(world.Translation), texture, pass, mirror ? surface.Material : null);
        if (!blended && surface.Material is { Outline: > 0 } material && Lighting.Quality > 0)
        {
            outlines.Paint(mesh, points, sidesBeyond, isSeen, material.Outline * view.Unit, handedness);
        }
    }

    private static (Texture?, Vector2) TextureOf(Material? material)
    {
        foreach (var name in (ReadOnlySpan<string>)[Material.MainTextureName, GridTexture, BaseTexture])
        {
            // The first name that has a texture wins, and the tiling is read under that same name.
            if (material?.GetTexture(name) is { } texture)
            {
                return (texture, material.GetTextureScale(name));
            }
        }

        return default;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Pose(Mesh mesh, in Matrix4x4 world)
    {
        var vertices = mesh.Vertices;
        if (points.Length < vertices.Length || isSeen.Length < mesh.TriangleCount)
        {
            // The old contents needn't be copied, because each mesh fills the arrays anew. For
            // 1500 vertices and 2000 triangles all three get 4000 entries, which leaves room for
            // larger meshes.
            var size = Math.Max(vertices.Length, mesh.TriangleCount) * 2;
            (points, sidesBeyond, isSeen) = (new Vector3[size], new byte[size], new bool[size]);
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            points[i] = Vector3.Transform(vertices[i], world);
            sidesBeyond[i] = view.SidesBeyond(points[i]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintFaces(Mesh mesh, float handedness, in Surface surface, bool loose, Vector2? tiling)
    {
        var (indices, colors, finishes, sun) = (mesh.Triangles, mesh.Colors, mesh.Finishes, view.Sun);
        var twoSided = surface.Shading is Shading.Transparent or Shading.Additive;
        for (var first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (indices[first], indices[first + 1], indices[first + 2]);
            // A mirroring pose reverses the winding of the corners, and the handedness of -1 turns
            // the normal back outwards.
            var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]) * handedness;
            // Set before the test against the view's sides, so the outlines also know the facing
            // of triangles out of view. A triangle without area has a zero normal and fails this
            // test, so Normalize below never gets it.
            isSeen[first / 3] = twoSided || Vector3.Dot(normal, view.SightTo(points[a])) < 0;
            // A bit common to all three corners means that the triangle lies wholly beyond one
            // side. Corners of 01, 01 and 11 share a bit and are skipped; 01, 10 and 00 share
            // none, so the triangle stays, and if opaque goes to Clipped.
            if (!isSeen[first / 3] || (sidesBeyond[a] & sidesBeyond[b] & sidesBeyond[c]) != 0)
            {
                continue;
            }

            var finish = finishes?[first / 3] ?? Finish.Matte;
            var translucent = colors is not null && MathF.Min(colors[first].A, colors[first + 2].A) < 1;
            var lit = surface.Shading == Shading.Lit && (finish & Finish.Glow) == 0;
            // Lighting scales the colour here, while Wash is added per corner afterwards and so
            // isn't dimmed by the sun.
            var light = surface.Color * surface.Keep * (lit ? sun.On(Vector3.Normalize(normal)) : Vector4.One);
            var corners = (loose || translucent ? list.Loose
                : (sidesBeyond[a] | sidesBeyond[b] | sidesBeyond[c]) != 0 ? list.Clipped
                : list.Solid).Append(3);
            for (var k = 0; k < 3; k++)
            {
                var index = indices[first + k];
                var color = (colors is null ? light : colors[first + k].ToVector() * light) + surface.Wash;
                // Colours are stored per corner of a triangle but UVs per vertex, hence the two
                // indices. Without a texture the atlas's white point leaves the colour unchanged.
                var uv = tiling is { } scale ? mesh.UVs![index] * scale : EffectAtlas.White;
                corners[k] = new Vertex(points[index], uv, loose || translucent ? Vertex.Blend(color, surface.IsAdditive) : Vertex.Pack(color));
            }
        }
    }
}

using System.Runtime.CompilerServices;

namespace Desktop.Rendering;

/// <summary>
/// Poses, culls and lights meshes on the processor. With models this small that is cheaper than a draw call each: the
/// whole scene becomes one batch, and faces turned away never reach a software rasteriser.
/// </summary>
internal sealed class MeshPainter(Viewpoint view, DrawList list)
{
    private const string GridTexture = "_GridTex";
    private const string BaseTexture = "_BaseMap";

    private static readonly Vector4 Ink = new(0.114f, 0.086f, 0.2f, 1);

    private readonly ConditionalWeakTable<Mesh, Vector3[]> roundedNormals = [];
    private readonly List<int> backFaces = [];
    private Vector3[] points = new Vector3[1024];
    private bool[] onFrontFace = new bool[1024];

    public void Paint(Mesh mesh, in Matrix4x4 world, in Surface surface)
    {
        if (surface.Color.W <= 0 || !view.Sees(mesh.Bounds, world))
        {
            return;
        }

        Pose(mesh, world);
        var (texture, tiling) = mesh.UVs is null ? default : TextureOf(surface.Material);
        var blended = surface.Shading is Shading.Transparent or Shading.Additive || surface.Color.W < 0.99f;
        var mirror = surface.Shading == Shading.Reflection;
        PaintFaces(mesh, world.GetDeterminant() < 0 ? -1 : 1, surface, texture is not null || mirror || blended, texture is null ? null : tiling);

        // The translucent faces of a solid mesh are the shadows and sheens painted around it.
        var pass = mirror ? DrawList.Pass.Mirror : texture is not null && !blended ? DrawList.Pass.Textured : DrawList.Pass.Blended;
        list.EndRun(blended ? surface.Order : DrawList.FloorOrder, view.DepthOf(world.Translation), texture, pass, mirror ? surface.Material : null);
        if (!blended && surface.Material is { Outline: > 0 } material && Lighting.Quality > 0)
        {
            PaintOutline(mesh, world, material.Outline * view.Unit);
        }
    }

    private static (Texture?, Vector2) TextureOf(Material? material)
    {
        foreach (var name in (ReadOnlySpan<string>)[Material.MainTextureName, GridTexture, BaseTexture])
        {
            if (material?.GetTexture(name) is { } texture)
            {
                return (texture, material.GetTextureScale(name));
            }
        }

        return default;
    }

    private static Vector3[] RoundNormals(Mesh mesh)
    {
        var normals = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < mesh.Triangles.Length; i++)
        {
            var first = i - i % 3;
            var corner = mesh.Vertices[mesh.Triangles[i]];
            var next = (mesh.Vertices[mesh.Triangles[first + (i + 1) % 3]] - corner).Normalized;
            var last = (mesh.Vertices[mesh.Triangles[first + (i + 2) % 3]] - corner).Normalized;
            normals[mesh.Triangles[i]] += Vector3.Cross(next, last).Normalized * MathF.Acos(Math.Clamp(Vector3.Dot(next, last), -1, 1));
        }

        return normals;
    }

    private void Pose(Mesh mesh, in Matrix4x4 world)
    {
        var vertices = mesh.Vertices;
        if (points.Length < vertices.Length)
        {
            (points, onFrontFace) = (new Vector3[vertices.Length * 2], new bool[vertices.Length * 2]);
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            points[i] = Vector3.Transform(vertices[i], world);
        }

        Array.Clear(onFrontFace, 0, vertices.Length);
        backFaces.Clear();
    }

    private void PaintFaces(Mesh mesh, float handedness, in Surface surface, bool loose, Vector2? tiling)
    {
        var (indices, colors, finishes, sun) = (mesh.Triangles, mesh.Colors, mesh.Finishes, view.Sun);
        var twoSided = surface.Shading is Shading.Transparent or Shading.Additive;
        for (var first = 0; first < indices.Length; first += 3)
        {
            var a = points[indices[first]];
            var normal = Vector3.Cross(points[indices[first + 1]] - a, points[indices[first + 2]] - a) * handedness;
            var finish = finishes?[first / 3] ?? Finish.Matte;
            var translucent = colors is not null && MathF.Min(colors[first].A, colors[first + 2].A) < 1;
            if (!twoSided && Vector3.Dot(normal, view.SightTo(a)) >= 0)
            {
                if ((finish & Finish.NoOutline) == 0 && !translucent)
                {
                    backFaces.Add(first);
                }

                continue;
            }

            var lit = surface.Shading == Shading.Lit && (finish & Finish.Glow) == 0;
            var light = surface.Color * surface.Keep * (lit ? sun.On(Vector3.Normalize(normal)) : Vector4.One);
            var corners = (loose || translucent ? list.Loose : list.Solid).Append(3);
            for (var k = 0; k < 3; k++)
            {
                var index = indices[first + k];
                var color = (colors is null ? light : colors[first + k].ToVector() * light) + surface.Wash;
                var uv = tiling is { } scale ? mesh.UVs![index] * scale : EffectAtlas.White;
                corners[k] = new Vertex(points[index], uv, loose || translucent ? Vertex.Blend(color, surface.IsAdditive) : Vertex.Pack(color));
                onFrontFace[index] = true;
            }
        }
    }

    /// <summary>Draws the hidden faces along the silhouette in ink, pushed outwards so that a rim of them shows.</summary>
    private void PaintOutline(Mesh mesh, in Matrix4x4 world, float width)
    {
        var normals = roundedNormals.GetValue(mesh, RoundNormals);
        var (indices, forward) = (mesh.Triangles, view.Forward);
        foreach (var first in backFaces)
        {
            if (!onFrontFace[indices[first]] && !onFrontFace[indices[first + 1]] && !onFrontFace[indices[first + 2]])
            {
                continue;
            }

            var ink = Vertex.Pack(mesh.Colors is null ? Ink : Vector4.Lerp(Ink, mesh.Colors[first].ToVector(), 0.12f));
            var corners = list.Solid.Append(3);
            for (var k = 0; k < 3; k++)
            {
                var index = indices[first + k];
                var normal = Vector3.TransformNormal(normals[index], world);
                var sideways = normal - forward * Vector3.Dot(normal, forward);
                corners[k] = new Vertex(points[index] + (sideways / (sideways.Length() + 1e-6f) + forward) * width, default, ink);
            }
        }
    }
}

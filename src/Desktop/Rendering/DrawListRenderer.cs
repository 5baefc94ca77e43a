/*
 * Draws one camera's triangles through Draw, and lays a finished texture over the viewport through
 * Cover. Draw sorts and uploads the loose runs, draws the textured ones, then the solids, then the
 * other runs; the vertex index that DrawRuns returns carries the place in the loose stream from
 * its first call to its second. The steps share the device's blending, depth writing and bound
 * vertex array, so their order matters. The TextureCache is borrowed, and Dispose leaves it alone.
 */
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Sends a <see cref="DrawList"/> to the device: the solids together, and one call for each change of texture in the rest.</summary>
internal sealed class DrawListRenderer(TextureCache textures, SoftwareGraphics? software) : IDisposable
{
    private const float MirrorBlur = 0.004f;

    /// <summary>In software the solids go in shares of this many vertices, so that setting up one overlaps filling another.</summary>
    private const int SoftwareShare = 3 * 3000;

    /// <summary>Triangles that must be clipped go in shares of this many vertices, whose cost grows with the square of it.</summary>
    private const int ClippedShare = 3 * 64;

    private static readonly Vector4 Dusk = new(0, 0.05f, 0.3f, 1);
    /// <summary>
    /// Heights from 0 to 1 with the share of Dusk at each: full at both edges, 0.35 at 0.12 and
    /// 0.88, none from 0.27 to 0.73. Cover joins neighbours into quads, so the entries must stay in
    /// rising order of Y.
    /// </summary>
    private static readonly (float Y, float Depth)[] VignetteBands = [(0, 1), (0.12f, 0.35f), (0.27f, 0), (0.73f, 0), (0.88f, 0.35f), (1, 1)];

    private readonly ShaderProgram plain = new(ShaderProgram.Plain);
    private readonly ShaderProgram textured = new(ShaderProgram.Textured);
    private readonly ShaderProgram flat = new(ShaderProgram.Flat);
    private readonly Lazy<ShaderProgram> mirror = new(() => new ShaderProgram(ShaderProgram.Mirror));
    private readonly VertexStream solids = new();
    private readonly VertexStream clipped = new();
    private readonly VertexStream loose = new();
    private readonly VertexStream quad = new();
    /// <summary>
    /// Scratch space for both SortLoose and Cover; each clears it first and has uploaded it before
    /// the other can reuse it.
    /// </summary>
    private readonly VertexList sorted = new();

    public void Draw(DrawList list, in Matrix4x4 viewProjection)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableDepthTest();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        var runs = SortLoose(list);
        // Textured is the lowest pass, so its runs stand at the front of the sorted span.
        var floors = 0;
        while (floors < runs.Length && runs[floors].Pass == DrawList.Pass.Textured)
        {
            floors++;
        }

        // Floors are few triangles and many pixels, which software can fill while the solids are being set up.
        var next = DrawRuns(runs[..floors], 0, viewProjection);
        DrawSolids(list, viewProjection);
        DrawRuns(runs[floors..], next, viewProjection);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
    }

    /// <summary>Stretches a texture over the viewport.</summary>
    public void Cover(Texture texture, bool blended, float vignette)
    {
        sorted.Clear();
        for (var band = 1; band < VignetteBands.Length; band++)
        {
            var (low, high) = (VignetteBands[band - 1], VignetteBands[band]);
            sorted.AddQuad(Corner(0, low), Corner(0, high), Corner(1, high), Corner(1, low));
        }

        flat.Use(Matrix4x4.Identity);
        Rlgl.EnableTexture(textures.IdOf(texture));
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (!blended)
        {
            Rlgl.DisableColorBlend();
        }

        quad.Fill(sorted.Span);
        Rlgl.DrawVertexArray(0, sorted.Count);
        Rlgl.EnableColorBlend();
        Rlgl.DisableVertexArray();

        // Maps 0 to 1 onto the viewport's -1 to 1: a line at 0.12 lands at -0.76. A vignette of 0
        // leaves the corners white.
        Vertex Corner(float x, (float Y, float Depth) line) =>
            new(new Vector3(x * 2 - 1, line.Y * 2 - 1, 0), new Vector2(x, line.Y),
                Vertex.Pack(Vector4.Lerp(Vector4.One, Dusk, line.Depth * vignette)));
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        flat.Dispose();
        quad.Dispose();
        solids.Dispose();
        clipped.Dispose();
        loose.Dispose();
        if (mirror.IsValueCreated)
        {
            mirror.Value.Dispose();
        }
    }

    private ReadOnlySpan<DrawList.Run> SortLoose(DrawList list)
    {
        var runs = list.SortedRuns();
        sorted.Clear();
        foreach (ref readonly var run in runs)
        {
            // Start counts in the list's own Loose, not in this sorted copy, so DrawRuns finds its
            // place by adding up the counts.
            list.Loose.Span.Slice(run.Start, run.Count).CopyTo(sorted.Append(run.Count));
        }

        loose.Fill(sorted.Span);
        return runs;
    }

    private void DrawSolids(DrawList list, in Matrix4x4 viewProjection)
    {
        Rlgl.DisableColorBlend();
        plain.Use(viewProjection);
        solids.Fill(list.Solid.Span);
        // Without a software device one share holds the whole list, and an empty list skips the
        // loop. In software 21000 vertices go as 9000, 9000 and 3000; a share is a multiple of 3,
        // so no triangle is split.
        var share = software is null ? list.Solid.Count : SoftwareShare;
        for (var start = 0; start < list.Solid.Count; start += share)
        {
            software?.StartFilling();
            Rlgl.DrawVertexArray(start, Math.Min(share, list.Solid.Count - start));
        }

        clipped.Fill(list.Clipped.Span);
        share = software is null ? list.Clipped.Count : ClippedShare;
        for (var start = 0; start < list.Clipped.Count; start += share)
        {
            Rlgl.DrawVertexArray(start, Math.Min(share, list.Clipped.Count - start));
        }

        Rlgl.EnableColorBlend();
    }

    /// <summary>Draws the sorted runs that begin at a vertex, and gives the vertex after them.</summary>
    private int DrawRuns(ReadOnlySpan<DrawList.Run> runs, int start, in Matrix4x4 viewProjection)
    {
        loose.Bind();
        var end = start;
        for (var i = 0; i < runs.Length; i++)
        {
            end += runs[i].Count;
            // Neighbours with the same texture and pass share one call: counts of 6 and 3 with one
            // texture, then 9 with another, draw vertices 0 to 8 and 9 to 17. A run with a
            // material closes its batch, since the shader takes its values from that material.
            if (i + 1 == runs.Length || runs[i + 1].Texture != runs[i].Texture || runs[i + 1].Pass != runs[i].Pass
                || runs[i].Material is not null)
            {
                Prepare(runs[i], viewProjection);
                Rlgl.DrawVertexArray(start, end - start);
                start = end;
            }
        }

        return end;
    }

    private void Prepare(in DrawList.Run run, in Matrix4x4 viewProjection)
    {
        var texture = run.Texture;
        if (run.Material is { } material)
        {
            texture = material.GetTexture("_ReflectionTex");
            mirror.Value.Use(viewProjection);
            var strength = texture is null ? 0 : material.GetFloat("_RefAlpha");
            mirror.Value.SetValues(new Vector2(strength, material.HasKeyword("BLUR") ? MirrorBlur : 0));
        }
        else
        {
            // Only SVG pictures have mip levels.
            var isFlat = viewProjection is { M14: 0, M24: 0, M34: 0 } && texture?.SvgPath is null;
            (run.Pass == DrawList.Pass.Painted ? plain : isFlat ? flat : textured).Use(viewProjection);
        }

        Rlgl.EnableTexture(textures.IdOf(texture ?? EffectAtlas.Texture));
        // From Painted on, triangles are tested against the depth but don't write it, so they
        // can't hide one another. Draw turns writing back on, or the next frame's solids would
        // leave no depth.
        if (run.Pass >= DrawList.Pass.Painted)
        {
            Rlgl.DisableDepthMask();
        }
    }
}

/*
 * Builds camera-facing strips of quads from rows of points. Both Paint methods pass their points
 * to Add and then end the run; anyone else calling Add must end it too. Lines are first gathered
 * in a shared path buffer, which AddJitter also fills, so one painter cannot serve two threads at
 * once.
 */
using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>Paints lines and trails as ribbons turned to the camera.</summary>
internal sealed class RibbonPainter(Viewpoint view, DrawList list)
{
    private const float JitterStep = 0.55f;
    private const int JittersPerSecond = 18;

    private readonly List<Vector3> path = [];

    public void Paint(LineView line, in Matrix4x4 world, in Surface surface)
    {
        path.Clear();
        foreach (var given in line.Points)
        {
            var point = line.WorldSpace ? given : Vector3.Transform(given, world);
            if (line.Jitter > 0 && path.Count > 0)
            {
                // The point itself is not yet in the path, so the last entry is still the previous
                // given point and the bends land between the two.
                AddJitter(path[^1], point, line.Jitter);
            }

            path.Add(point);
        }

        var (start, end) = (line.StartColor.ToVector() * surface.Color, line.EndColor.ToVector() * surface.Color);
        // The span looks straight into the list's storage, so nothing may be added to the path
        // until Add returns.
        Add(CollectionsMarshal.AsSpan(path), (line.StartWidth, line.EndWidth), (start, end), line.Soft, surface.IsAdditive);
        list.EndRun(surface.Order, path.Count > 0 ? view.DepthOf(path[0]) : 0);
    }

    public void Paint(TrailView trail, in Matrix4x4 world, in Surface surface)
    {
        // Only the surroundings of the trail's node are tested, not its points, which are used as
        // world positions without a transform.
        if (view.Sees(world.Translation, new Vector3(3)))
        {
            Add(trail.Points, (trail.Width, 0), (surface.Color, surface.Color with { W = 0 }), soft: false, surface.IsAdditive);
            list.EndRun(surface.Order - 1, 0);
        }
    }

    /// <summary>Adds a ribbon to the open run.</summary>
    public void Add(ReadOnlySpan<Vector3> points, (float Start, float End) widths, (Vector4 Start, Vector4 End) colors, bool soft,
        bool additive)
    {
        // A cut through the middle of a round picture gives the ribbon its edge.
        var picture = EffectAtlas.Of(soft ? ParticleLook.Glow : ParticleLook.Disc);
        var (leftUV, rightUV) = (picture.Centre with { X = picture.Min.X }, picture.Centre with { X = picture.Max.X });
        // Fewer than two points add nothing, which also keeps the divisor below from being zero.
        // Width and colour advance by point count, not distance: with four points the second
        // segment covers 1/3 to 2/3.
        for (var i = 1; i < points.Length; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            // Halved because it is laid off on both sides of the line, so the widths given are
            // full widths.
            var across = Vector3.Cross(b - a, view.SightTo(a)).Normalized / 2;
            var (from, to) = ((i - 1f) / (points.Length - 1), (float)i / (points.Length - 1));
            var (halfA, halfB) = (across * float.Lerp(widths.Start, widths.End, from), across * float.Lerp(widths.Start, widths.End, to));
            var colorA = Vertex.Blend(Vector4.Lerp(colors.Start, colors.End, from), additive);
            var colorB = Vertex.Blend(Vector4.Lerp(colors.Start, colors.End, to), additive);
            list.Loose.AddQuad(
                new Vertex(a - halfA, leftUV, colorA), new Vertex(b - halfB, leftUV, colorB),
                new Vertex(b + halfB, rightUV, colorB), new Vertex(a + halfA, rightUV, colorA));
        }
    }

    private void AddJitter(Vector3 from, Vector3 to, float reach)
    {
        // A distance of 2 gives 3 steps and so 2 new points; anything under 1.1 stays straight.
        // The cap allows at most 63 new points.
        var steps = (int)MathF.Min(Vector3.Distance(from, to) / JitterStep, 64);
        var across = Vector3.Cross(to - from, view.Forward).Normalized * reach;
        var moment = (int)(Time.Elapsed * JittersPerSecond);
        for (var step = 1; step < steps; step++)
        {
            // The low ten bits, 0 to 1023, map to -1 to 1. The growing path count gives each point
            // its own value, and the moment holds the shape still for 1/18 of a second.
            var noise = (HashCode.Combine(moment, path.Count) & 1023) / 511.5f - 1;
            path.Add(Vector3.Lerp(from, to, step / (float)steps) + across * noise);
        }
    }
}

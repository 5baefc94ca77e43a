using System.Runtime.InteropServices;
using Engine;
using Engine.Ui;

namespace Desktop.Ui;

/// <summary>
/// Gathers the quads of graphics, given in their own space, as triangles in pixels. Masks and fills are cut out here rather than by
/// the graphics card, so they cost neither pixels nor draw calls.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int MaxCuts = 16;

    private readonly TriangleStream stream = new();
    private readonly Vector3[] cuts = new Vector3[MaxCuts];
    private int cutCount;
    private Matrix3x2 toPixels;
    private Matrix3x2 fromPixels;

    /// <summary>Multiplies every colour.</summary>
    public Vector4 Tint { get; set; }

    public float Saturation { get; set; }

    public bool Additive { get; set; }

    /// <summary>Texels per unit to rasterise at. It moves in steps, so that a growing graphic is not painted anew in every frame.</summary>
    public float Density { get; private set; }

    /// <summary>Whether a texel is a pixel, so that it pays to snap to the grid.</summary>
    public bool IsPixelExact { get; private set; }

    /// <summary>The opacity that the graphic and its groups leave.</summary>
    public float Alpha => Tint.W;

    public void Begin(in UiDrawItem item, UiViewport viewport)
    {
        var zoom = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        var corner = new Vector2(viewport.X, viewport.Y);
        toPixels = item.ToScreen * Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(corner);
        Matrix3x2.Invert(toPixels, out fromPixels);

        var pose = item.ToScreen;
        var scale = Math.Max(new Vector2(pose.M11, pose.M12).Length(), new Vector2(pose.M21, pose.M22).Length());
        IsPixelExact = Math.Abs(pose.M11 - 1) + Math.Abs(pose.M22 - 1) + Math.Abs(pose.M12) < 0.002f;
        Density = zoom.X * (scale is > 0.75f and < 1.15f ? 1 : MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale)) / 2));

        var color = item.Graphic.Color;
        Tint = new Vector4(color.R, color.G, color.B, color.A * item.Alpha);

        var (min, max) = (item.Clip.Min * zoom + corner, item.Clip.Max * zoom + corner);
        cuts[0] = new Vector3(1, 0, -min.X);
        cuts[1] = new Vector3(0, 1, -min.Y);
        cuts[2] = new Vector3(-1, 0, max.X);
        cuts[3] = new Vector3(0, -1, max.Y);
        cutCount = 4;
    }

    /// <summary>Until the result is disposed, keeps only what lies on the side of a line that its normal points to.</summary>
    public CutScope Cut(Vector2 point, Vector2 normal)
    {
        var pixelNormal = new Vector2(
            fromPixels.M11 * normal.X + fromPixels.M12 * normal.Y,
            fromPixels.M21 * normal.X + fromPixels.M22 * normal.Y);
        cuts[cutCount] = new Vector3(pixelNormal, -Vector2.Dot(pixelNormal, ToPixels(point)));
        return new CutScope(this, cutCount++);
    }

    /// <summary>Until the result is disposed, keeps only what lies inside a rectangle.</summary>
    public CutScope Cut(Rect area)
    {
        var scope = Cut(area.Min, Vector2.UnitX);
        Cut(area.Min, Vector2.UnitY);
        Cut(area.Max, -Vector2.UnitX);
        Cut(area.Max, -Vector2.UnitY);
        return scope;
    }

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, toPixels);

    public Vector2 FromPixels(Vector2 pixel) => Vector2.Transform(pixel, fromPixels);

    public Vector2 Snap(Vector2 point) => IsPixelExact ? FromPixels(Vector2.Round(ToPixels(point))) : point;

    public Rect Snap(Rect area) => Rect.FromMinMax(Snap(area.Min), Snap(area.Max));

    public void Quad(in Region region, Rect area, in Wash wash)
    {
        if (area.Width > 0 && area.Height > 0)
        {
            var (min, max) = (area.Min, area.Max);
            Quad(region, [min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)], wash);
        }
    }

    /// <summary>Adds a quad whose corners run anticlockwise from the picture's lower left.</summary>
    public void Quad(in Region region, ReadOnlySpan<Vector2> corners, in Wash wash)
    {
        Span<Corner> polygon = stackalloc Corner[4 + MaxCuts];
        for (var i = 0; i < 4; i++)
        {
            var uv = region.Uv.Min + region.Uv.Size * new Vector2(i is 1 or 2 ? 1 : 0, i >= 2 ? 1 : 0);
            polygon[i] = new Corner(new Vector4(ToPixels(corners[i]), uv.X, uv.Y), wash.At(corners[i]) * Tint);
        }

        var count = 4;
        for (var i = 0; i < cutCount && count > 0; i++)
        {
            count = Clip(polygon, count, cuts[i]);
        }

        for (var i = 2; i < count; i++)
        {
            stream.Add(region.Texture, Pack(polygon[0]), Pack(polygon[i - 1]), Pack(polygon[i]));
        }
    }

    public void Flush(UiViewport viewport) => stream.Draw(viewport.TargetWidth, viewport.TargetHeight);

    public void Dispose() => stream.Dispose();

    private static int Clip(Span<Corner> polygon, int count, Vector3 line)
    {
        var inside = 0;
        while (inside < count && polygon[inside].DistanceTo(line) >= 0)
        {
            inside++;
        }

        return inside == count ? count : Split(polygon, count, line);
    }

    private static int Split(Span<Corner> polygon, int count, Vector3 line)
    {
        Span<Corner> source = stackalloc Corner[count];
        polygon[..count].CopyTo(source);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (source[i], source[(i + 1) % count]);
            var (fromA, fromB) = (a.DistanceTo(line), b.DistanceTo(line));
            if (fromA >= 0)
            {
                polygon[kept++] = a;
            }

            if (fromA >= 0 != fromB >= 0)
            {
                var t = fromA / (fromA - fromB);
                polygon[kept++] = new Corner(Vector4.Lerp(a.Place, b.Place, t), Vector4.Lerp(a.Color, b.Color, t));
            }
        }

        return kept;
    }

    private UiVertex Pack(in Corner corner)
    {
        var color = Vector4.Clamp(corner.Color, Vector4.Zero, Vector4.One);
        var bytes = new Vector4(color.AsVector3() * color.W, Additive ? 0 : color.W) * 255 + new Vector4(0.5f);
        return new UiVertex(corner.Place, (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24, Saturation);
    }

    internal readonly struct CutScope(QuadBatch batch, int count) : IDisposable
    {
        public void Dispose() => batch.cutCount = count;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector4 Place, Vector4 Color)
    {
        public float DistanceTo(Vector3 line) => Place.X * line.X + Place.Y * line.Y + line.Z;
    }
}

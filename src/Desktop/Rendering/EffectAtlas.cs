/*
 * Paints a grid of 4 by 4 cells, 384 pixels a side, in which the number of a ParticleLook picks
 * its cell, row by row. The painting function turns each texture coordinate into a look and a
 * point within its cell, then asks Cover for the opacity and Shading for the tint. Of does the
 * reverse and gives the box of a look, so both must agree on Cells and Inset.
 */
namespace Desktop.Rendering;

/// <summary>The white pictures of particles, shadows and ribbons, drawn from distance functions into one texture.</summary>
internal static class EffectAtlas
{
    private const int Cells = 4;
    private const int CellPixels = 96;

    /// <summary>The share of a cell that its picture covers; the rest keeps neighbours from bleeding in.</summary>
    private const float Inset = 0.96f;

    /// <summary>A point that is solid white, for untextured triangles.</summary>
    public static readonly Vector2 White = Of(ParticleLook.Square).Centre;

    /// <summary>
    /// Static members are set from top to bottom, so this stays above Texture, whose painting reads
    /// it.
    /// </summary>
    private static readonly Color Shade = new(0.8f, 0.76f, 0.88f);

    public static Texture Texture { get; } = Texture.Paint(Cells * CellPixels, Cells * CellPixels, uv =>
    {
        var cell = Vector2.Truncate(uv * Cells);
        // Runs from -1 to 1 over the box that Of gives, and slightly past it in the margin around
        // the picture.
        var point = ((uv * Cells - cell) * 2 - Vector2.One) / Inset;
        var look = (ParticleLook)(cell.Y * Cells + cell.X);
        // The clamp is needed because Slash goes below 0 where its second circle cuts the disc
        // into a crescent, and Bubble can add up to more than 1.
        return Color.Lerp(Color.White, Shade, Shading(look, point)).WithAlpha(Math.Clamp(Cover(look, point), 0, 1));
    });

    public static UVBox Of(ParticleLook look)
    {
        // Look 5 sits in column 1 of row 1, so its centre is at 0.375 both ways and its box runs
        // from 0.255 to 0.495.
        var centre = new Vector2((int)look % Cells + 0.5f, (int)look / Cells + 0.5f) / Cells;
        var half = new Vector2(Inset / Cells / 2);
        return new UVBox(centre - half, centre + half);
    }

    private static float Cover(ParticleLook look, Vector2 p)
    {
        var (x, y, radius) = (MathF.Abs(p.X), MathF.Abs(p.Y), p.Length());
        return look switch
        {
            ParticleLook.Glow => MathF.Pow(MathF.Max(0, 1 - radius * radius), 2.5f),
            ParticleLook.Disc => Inside(radius - 0.96f),
            ParticleLook.Ring => Inside(MathF.Abs(radius - 0.9f) - 0.06f),
            ParticleLook.Star => Inside((MathF.Pow(x, 0.6f) + MathF.Pow(y, 0.6f) - 1) / 2),
            ParticleLook.Spark => Inside(x - 0.5f * (1 - y * y)),
            ParticleLook.Puff => Inside(radius - 0.76f - 0.18f * MathF.Abs(MathF.Sin(2.5f * Angle(p)))),
            ParticleLook.Shard => Inside(MathF.Max(x * 1.5f + p.Y * 0.75f - 0.7f, x * 0.8f - p.Y - 0.9f)),
            ParticleLook.Square => Inside(MathF.Max(x, y) - 0.9f),
            ParticleLook.Flame when p.Y < -0.3f => Inside(Vector2.Distance(p, new Vector2(0, -0.3f)) - 0.62f),
            ParticleLook.Flame => Inside(x - 0.62f * MathF.Cos((p.Y + 0.3f) * 1.25f)),
            ParticleLook.Plus => Inside(MathF.Max(MathF.Min(x, y) - 0.28f, MathF.Max(x, y) - 0.88f)),
            ParticleLook.Leaf => Inside(new Vector2(x + 0.7f, y).Length() - 1.18f),
            ParticleLook.Slash => Inside(radius - 0.96f) * (Vector2.Distance(p, new Vector2(0, -0.42f)) - 1) * 4,
            ParticleLook.Snowflake => Inside(MathF.Max(radius * MathF.Abs(MathF.Sin(3 * Angle(p))) / 3 - 0.1f, radius - 0.92f)),
            ParticleLook.Shockwave => Inside(radius - 0.96f) * MathF.Pow(radius + 0.06f, 5),
            ParticleLook.Bubble => Inside(radius - 0.94f) * (0.2f + MathF.Pow(radius + 0.1f, 8))
                + MathF.Max(0, Inside(Vector2.Distance(p, new(-0.35f, 0.4f)) - 0.17f)),
            _ => Inside(new Vector2(x, (p.Y + 0.25f - MathF.Sqrt(x) * 0.55f) * 1.15f).Length() - 0.8f),
        };
    }

    /// <summary>The solid looks have a shaded side, so that they stay apart where they overlap.</summary>
    private static float Shading(ParticleLook look, Vector2 p) => look switch
    {
        ParticleLook.Puff => 1 - Cover(look, (p - new Vector2(-0.16f, 0.22f)) * 1.12f),
        ParticleLook.Shard or ParticleLook.Leaf => Inside(-p.X),
        _ => 0,
    };

    /// <summary>
    /// Measured from the Y axis. Cover takes the absolute sine of 2.5 times this for the five lobes
    /// of Puff and of 3 times this for the six arms of Snowflake; neither shows a seam where the
    /// angle jumps from pi to -pi.
    /// </summary>
    private static float Angle(Vector2 p) => MathF.Atan2(p.X, p.Y);

    /// <summary>
    /// Negative distances are inside. The edge itself gives 0.5, and the fade from 1 to 0 takes
    /// 1/22 of a unit, about two pixels of a cell.
    /// </summary>
    private static float Inside(float distance) => Math.Clamp(0.5f - distance * 22, 0, 1);
}

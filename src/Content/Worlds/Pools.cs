using Content.Kit;

namespace Content.Worlds;

/// <summary>Paints pools flat on the floor: a rim, the shadow of the far bank, the surface and its glints.</summary>
internal static class Pools
{
    private const double Rounding = 0.2;

    public static Mesh Over(HashSet<(int X, int Z)> cells, Paint liquid, Paint rim)
    {
        var sculpt = new Sculpt();
        foreach (var (x, z) in cells)
        {
            var open = new Shores(!cells.Contains((x - 1, z)), !cells.Contains((x, z + 1)), !cells.Contains((x + 1, z)),
                !cells.Contains((x, z - 1)));
            var dice = new Dice(x * 31 + z);
            sculpt.Group((x, 0, z * WorldArt.CellDepth), cell => cell
                .Face(rim, Outline(open, 0.016, inset: -0.02, farInset: -0.02))
                .Face(liquid.Darker(0.3), Outline(open, 0.019, inset: 0.07, farInset: 0.07))
                .Face(liquid, Outline(open, 0.022, inset: 0.07, farInset: 0.28))
                .Disc(liquid.Lighter(dice.Between(0.1, 0.4)), (dice.Between(-0.15, 0.15), 0.025, dice.Between(-0.28, 0.1)),
                    (dice.Between(0.2, 0.45), 0, 0.07), sides: 6),
                scale: (1, 1, WorldArt.CellDepth));
        }

        return sculpt.ToMesh();
    }

    /// <summary>Rings that spread on one cell now and then; <paramref name="index"/> keeps neighbours out of step.</summary>
    public static Node Ripples((int X, int Z) cell, Paint liquid, int index) =>
        Fx.Flash(liquid.Lighter(0.65), 0.62, 1.3, ParticleLook.Ring).Tuned(p =>
    {
        (p.Loop, p.Duration, p.Delay, p.Order) = (true, 2 + index * 0.37f % 1, index * 0.83f % 2, -80);
        (p.Facing, p.SizeOverLife, p.ColorOverLife) = (ParticleFacing.Flat, Fx.Expand, Fx.FadeInOut);
        (p.Shape, p.BoxSize) = (EmitterShape.Box, new Vector3(0.25f, 0, 0.3f));
    }).Posed((cell.X, 0.04, cell.Z * WorldArt.CellDepth - 0.1));

    /// <summary>A cell's part of a pool, clockwise from its near left: pulled in from each shore, and rounded where two meet.</summary>
    private static Xyz[] Outline(Shores open, double y, double inset, double farInset)
    {
        var (left, far) = (open.Left ? inset - 0.5 : -0.5, open.Far ? 0.5 - farInset : 0.5);
        var (right, near) = (open.Right ? 0.5 - inset : 0.5, open.Near ? inset - 0.5 : -0.5);
        Xyz[] Corner(bool rounded, double x, double z, (double X, double Z) from, (double X, double Z) to) => rounded
            ? [(x + from.X * Rounding, y, z + from.Z * Rounding),
                (x + (from.X + to.X) * Rounding * 0.3, y, z + (from.Z + to.Z) * Rounding * 0.3), (x + to.X * Rounding, y, z + to.Z * Rounding)]
            : [(x, y, z)];
        return
        [
            .. Corner(open.Near && open.Left, left, near, (1, 0), (0, 1)),
            .. Corner(open.Left && open.Far, left, far, (0, -1), (1, 0)),
            .. Corner(open.Far && open.Right, right, far, (-1, 0), (0, -1)),
            .. Corner(open.Right && open.Near, right, near, (0, 1), (-1, 0)),
        ];
    }

    private readonly record struct Shores(bool Left, bool Far, bool Right, bool Near);
}

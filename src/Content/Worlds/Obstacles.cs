/*
 * Extends Sculpt with the shapes that fill a cell and with flat floor marks. Each method adds its
 * parts to the sculpt it gets and returns a sculpt, so calls can be chained. Details are thin
 * patches laid slightly above or in front of a surface, because at the same depth the two would
 * flicker. Methods that take dice vary their shape with each call, and the others come out the
 * same for the same paints.
 */
using Content.Kit;

namespace Content.Worlds;

/// <summary>Things that fill one cell, about 0.9 high, and the flat marks of floors.</summary>
internal static class Obstacles
{
    /// <summary>
    /// The front face is at z = -1.33 / 2 = -0.665, so the joints lie at -0.67, stood upright by
    /// the turn of -90. The short joint spans 0 to 0.4 in height and so ends at the long one.
    /// </summary>
    public static Sculpt StoneBlock(this Sculpt s, Paint stone) => s.Block(stone, (0, 0.45, 0), (0.94, 0.9, 1.33), bevel: 0.11)
        .Patch(stone.Darker(0.3), (0, 0.4, -0.67), 0.94, 0.05, (-90, 0, 0))
        .Patch(stone.Darker(0.3), (0.15, 0.2, -0.67), 0.04, 0.4, (-90, 0, 0));

    /// <summary>Moss or snow that creeps over a block's top from one of its corners.</summary>
    public static Sculpt Blot(this Sculpt s, Paint paint, Dice dice)
    {
        // The size is drawn first and the two flips after it; a different order would change the
        // blots that the same dice give.
        var (across, along) = (dice.Between(0.4, 0.7), dice.Between(0.5, 1));
        // Maps 0 to 1 onto the blot's area, just above a top at 0.9. It starts at (-0.36, -0.55),
        // where the flat top of a StoneBlock meets its bevel, since 0.94 / 2 - 0.11 = 0.36.
        Xyz At(double x, double z) => (-0.36 + x * across, 0.905, -0.55 + z * along);
        // The shape is made for one corner, and a random sign on x and on z moves it to any of the
        // four.
        return s.Group(0, top =>
            top.Face(paint.Detail, At(0, 0), At(0, 1), At(0.3, 0.95), At(0.45, 0.62), At(0.8, 0.5), At(1, 0.25), At(0.95, 0))
            .Disc(paint, At(0.85, 0.85), (0.13, 0, 0.18), sides: 5), scale: (dice.Chance(0.5) ? 1 : -1, 1, dice.Chance(0.5) ? 1 : -1));
    }

    /// <summary>
    /// The braces run along the panels' diagonals: a panel of 0.6 by 0.88 has one at about 34
    /// degrees and 1.07 long, and the front one of 0.62 by 0.54 at about 49. The front brace is
    /// turned while flat, and its group then stands it up. Resizing a panel means working out its
    /// brace again.
    /// </summary>
    public static Sculpt Crate(this Sculpt s, Paint wood) => s.Block(wood, (0, 0.45, 0), (0.92, 0.9, 1.3), bevel: 0.05)
        .Patch(wood.Darker(0.22), (0, 0.905, 0), 0.6, 0.88).Patch(wood, (0, 0.91, 0), 0.15, 1.08, (0, 34, 0))
        .Patch(wood.Darker(0.3), (0, 0.42, -0.655), 0.62, 0.54, (-90, 0, 0))
        .Group((0, 0.42, -0.66), brace => brace.Patch(wood, 0, 0.15, 0.84, (0, 48, 0)), (-90, 0, 0));

    /// <summary>
    /// The rings are stacked 0.005 apart, so each smaller disc shows on top of the wider one.
    /// </summary>
    public static Sculpt Stump(this Sculpt s) => s.Lathe(Paint.Wood, 0, [(0.56, 0), (0.45, 0.25), (0.44, 0.8)], 8, scale: (1, 1, 1.35))
        .Disc(0xf0cf94, (0, 0.81, 0), (0.72, 0, 0.98), sides: 8).Disc(0xdcae6c, (0, 0.815, 0), (0.46, 0, 0.62), sides: 8)
        .Disc(0xf0cf94, (0, 0.82, 0), (0.28, 0, 0.38), sides: 8);

    /// <summary>
    /// The profile pairs are radius and height. The hoop is 1.02 wide around a belly of 2 * 0.5 =
    /// 1, so it stands out slightly.
    /// </summary>
    public static Sculpt Barrel(this Sculpt s, Paint body, Paint hoop) =>
        s.Lathe(body, 0, [(0.42, 0), (0.5, 0.45), (0.43, 0.9)], 8, scale: (1, 1, 1.35))
        .Cylinder(hoop.Detail, (0, 0.45, 0), (1.02, 0.14, 1.38)).Disc(hoop, (0, 0.905, 0), (0.74, 0, 1), sides: 8)
        .Disc(body.Darker(0.2), (0, 0.91, 0), (0.58, 0, 0.8), sides: 8);

    /// <summary>
    /// The slab's underside is at 0.63 and the base ends at 0.64, so they overlap and leave no
    /// slit. The bars of the cross share a height, which doesn't show because they share a paint.
    /// </summary>
    public static Sculpt Tomb(this Sculpt s, Paint stone) =>
        s.Box(stone.Darker(0.15), (0, 0.32, 0), (0.84, 0.64, 1.2)).Block(stone, (0, 0.76, 0), (0.96, 0.26, 1.34))
        .Patch(stone.Darker(0.3), (0, 0.9, 0), 0.12, 0.84).Patch(stone.Darker(0.3), (0, 0.9, 0.15), 0.46, 0.16);

    public static Sculpt Hedge(this Sculpt s, Paint leaves) => s.Block(leaves, (0, 0.46, 0), (0.96, 0.92, 1.35), bevel: 0.2)
        .Disc(leaves.Lighter(0.2), (-0.08, 0.93, 0.18), (0.3, 0, 0.4), sides: 5).Disc(0xffd0e4, (0.14, 0.93, -0.2), (0.15, 0, 0.2), sides: 5);

    /// <summary>A ragged patch about four cells across, which keeps a floor from looking printed.</summary>
    public static Sculpt Blotch(this Sculpt s, Paint paint, Xyz at, Dice dice)
    {
        // Eleven points about 33 degrees apart, each 1.3 to 2.3 from the centre. ToList fixes
        // them: the rim is read twice below, and a lazy query would roll the dice again.
        var rim = Enumerable.Range(0, 11)
            .Select(i => at.Value + Quaternion.Euler(0, i * 360f / 11, 0) * Vector3.UnitZ * (float)dice.Between(1.3, 2.3)).ToList();
        // The face fans out from the centre, so the first rim point is repeated to close the last
        // gap.
        return s.Face(paint, [at, .. rim, rim[0]]);
    }

    public static Sculpt Tuft(this Sculpt s, Paint grass) => s.Face(grass, (-0.05, 0, 0), (0, 0, 0.42), (0.05, 0, 0))
        .Mirrored(side => side.Face(grass, (0.04, 0, 0), (0.19, 0, 0.3), (0.13, 0, 0)));

    public static Sculpt Flower(this Sculpt s, Paint petals) =>
        s.Disc(petals, 0, (0.15, 0, 0.21), sides: 5).Disc(petals, (0.22, 0, 0.2), (0.1, 0, 0.14), sides: 5);

    /// <summary>
    /// The second stone lies at least 0.18 to the side, so it doesn't vanish into the first, whose
    /// radius is 0.13.
    /// </summary>
    public static Sculpt Pebbles(this Sculpt s, Paint stone, Dice dice) =>
        s.Disc(stone, 0, (0.26, 0, 0.26), sides: 6).Disc(stone, (dice.Between(0.18, 0.3), 0, dice.Between(-0.3, 0.3)), 0.15, sides: 5);

    /// <summary>
    /// Three slivers meet near the middle, and one random turn of the whole group keeps repeated
    /// cracks from looking alike.
    /// </summary>
    public static Sculpt Crack(this Sculpt s, Paint paint, Dice dice) => s.Group(0, crack => crack
        .Face(paint, (-0.34, 0, -0.1), (0, 0, 0.12), (0, 0, 0.03)).Face(paint, (0, 0, 0.03), (0, 0, 0.12), (0.36, 0, -0.12))
        .Face(paint, (-0.04, 0, 0.08), (0.12, 0, 0.42), (0.05, 0, 0.06)), (0, dice.Between(0, 360), 0));
}

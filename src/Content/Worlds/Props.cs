/*
 * Sculpts the scenery that the world palettes place on banks, floor edges and cells. A method
 * appends its shapes to the Sculpt it is given and passes the builder on, so props can be chained,
 * or nested in a Group that moves, turns or scales them. Where a Dice is taken, draws happen in
 * written order, so adding or moving one changes the look that a seed gives. Details such as eyes,
 * doors and carvings are put on the -z side, and many props start with Shaded, which lays a soft
 * shadow under them.
 */
using Content.Kit;

namespace Content.Worlds;

/// <summary>The plants and things that stand around the rooms. They are seen from -z.</summary>
internal static class Props
{
    /// <summary>
    /// Also used by WorldArt for walls, boxes and the shading of the floor, so a change of tint or
    /// alpha shows there too.
    /// </summary>
    public static readonly Paint Shadow = ((Paint)0x101038).Alpha(0.24);

    public static Sculpt Pine(this Sculpt s, Paint needles, Paint? snow = null)
    {
        s.Shaded(0.95).Limb(Paint.Leather, 0, (0, 0.8, 0), 0.34);
        // Tiers narrow as they climb: widths 1.9, 1.45 and 1.0 at heights 1.35, 2.2 and 3.05.
        for (var tier = 0; tier < 3; tier++)
        {
            var (width, y) = (1.9 - tier * 0.45, 1.35 + tier * 0.85);
            s.Cone(needles.Lighter(tier * 0.07), (0, y, 0), (width, 1.6, width), (0, tier * 25, 0), 7);
            if (snow is { } cap)
            {
                // The cap repeats the tier's turn and side count so that their edges line up; at
                // 0.8 of the width it leaves needles showing around its foot.
                s.Cone(cap, (0, y + 0.21, 0), (width * 0.8, 1.22, width * 0.8), (0, tier * 25, 0), 7);
            }
        }

        return s;
    }

    public static Sculpt LeafyTree(this Sculpt s, Paint leaves, Dice dice) => s.Shaded(0.95).Limb(Paint.Wood, 0, (0, 1.5, 0), 0.42, 0.28)
        .Rock(leaves, (0, 2, 0), (1.8, 1.6, 1.8), dice.Below(99), 7).Rock(leaves.Lighter(0.15), (-0.15, 2.75, -0.2), 1.1, dice.Below(99));

    /// <summary>
    /// Profile pairs are radius and height: 0.15 at the floor, 0.6 at its widest, then radius 0 at
    /// 3.7, which closes the tip.
    /// </summary>
    public static Sculpt Cypress(this Sculpt s, Paint leaves) =>
        s.Shaded(0.6).Lathe(leaves, 0, [(0.15, 0), (0.6, 0.9), (0.48, 2), (0, 3.7)], 6);

    /// <summary>
    /// The shadow stays outside the group, so the random turn moves only the tree. The tubes lie in
    /// the plane z = 0, and a turn of at most 40 degrees keeps the branches spread across the view.
    /// </summary>
    public static Sculpt DeadTree(this Sculpt s, Paint bark, Dice dice) => s.Shaded(0.6).Group(0, tree => tree
        .Tube(bark, 0.55, 0, [0, (0.08, 1, 0), (-0.1, 1.9, 0), (0.15, 3, 0)])
        .Tube(bark, 0.3, 0, [(0.05, 1, 0), (0.6, 1.5, 0), (0.7, 2.4, 0)], 4)
        .Tube(bark, 0.26, 0, [(0, 1.4, 0), (-0.6, 1.9, 0), (-0.55, 2.7, 0)], 4), (0, dice.Between(-40, 40), 0));

    public static Sculpt Bush(this Sculpt s, Paint leaves, Dice dice) =>
        s.Rock(leaves, (0, 0.25, 0), (0.8, 0.7, 0.9), dice.Below(99)).Rock(leaves.Lighter(0.12), (0.05, 0.18, -0.45), 0.5, dice.Below(99), 5);

    /// <summary>
    /// Scales with the size in all directions: 1.25 gives about 1.06 wide and 1.38 deep, which
    /// still fits a row of 1.41.
    /// </summary>
    public static Sculpt Boulder(this Sculpt s, Paint stone, Dice dice, double size) =>
        s.Rock(stone, (0, size * 0.3, 0), (size * 0.85, size, size * 1.1), dice.Below(99));

    public static Sculpt Mushroom(this Sculpt s, Paint cap) =>
        s.Limb(Paint.Bone, 0, (0, 0.4, 0), 0.2).Dome(cap, (0, 0.36, 0), (0.62, 0.3, 0.62), sides: 6)
        .Disc(Paint.White, (-0.08, 0.65, -0.1), 0.13, (-20, 0, 0), 5).Disc(Paint.White, (0.13, 0.57, -0.2), 0.1, (-45, 0, 0), 5);

    /// <summary>
    /// The slab is 0.24 thick, so its front is at z = -0.12; the two carved patches stand 0.005
    /// before it, or they would flicker against the stone.
    /// </summary>
    public static Sculpt Headstone(this Sculpt s, Paint stone) => s
        .Plate(stone, 0, [(-0.36, 0), (0.36, 0), (0.36, 0.75), (0.2, 1.02), (-0.2, 1.02), (-0.36, 0.75)], 0.24)
        .Patch(stone.Darker(0.4), (0, 0.6, -0.125), 0.09, 0.46, (-90, 0, 0))
        .Patch(stone.Darker(0.4), (0, 0.67, -0.125), 0.32, 0.1, (-90, 0, 0));

    /// <summary>
    /// Both boxes lean by 5 degrees. The arm sits 0.35 above the shaft's middle, and the lean
    /// shifts that point by about 0.03, hence its x of -0.03.
    /// </summary>
    public static Sculpt Cross(this Sculpt s, Paint stone) => s.Shaded(0.6).Block(stone.Darker(0.15), (0, 0.25, 0), (0.9, 0.5, 0.9))
        .Box(stone, (0, 1.35, 0), (0.3, 1.8, 0.28), (0, 0, 5)).Box(stone, (-0.03, 1.7, 0), (1, 0.32, 0.3), (0, 0, 5));

    public static Sculpt Pumpkin(this Sculpt s) =>
        s.Ball(0xf58a2a, (0, 0.24, 0), (0.66, 0.52, 0.62), sides: 7).Spike(0x4a8a3c, (0, 0.45, 0), (0.06, 0.7, 0), 0.14)
        .Mirrored(side => side.Disc(((Paint)0xffec8a).Glow, (0.11, 0.36, -0.3), 0.15, (-60, 0, 0), 3));

    public static Sculpt Lamp(this Sculpt s, Paint iron, Paint light) => s.Disc(light.Alpha(0.16).Glow, (0, 0.02, 0), (1.7, 0, 2.4), sides: 12)
        .Limb(iron, 0, (0, 2.1, 0), 0.22, 0.12).Box(light.Glow, (0, 2.35, 0), (0.34, 0.5, 0.34), taper: 1.4)
        .Cone(iron, (0, 2.76, 0), (0.7, 0.34, 0.7), sides: 4);

    /// <summary>
    /// Mirrored reflects about x = 0, so the roof is built in a group moved by 0.1 to bring that
    /// line to the middle of the walls. Door and windows sit at z = -0.86, just before the wall's
    /// face at -0.85.
    /// </summary>
    public static Sculpt House(this Sculpt s, Paint walls, Paint roof) => s.Shaded(1.1).Box(walls, (0.1, 0.8, 0), (1.4, 1.6, 1.7))
        .Plate(walls, (0.1, 1.6, 0), [(-0.7, 0), (0.7, 0), (0, 0.75)], 1.7)
        .Group((0.1, 0, 0), top => top.Mirrored(side => side.Box(roof, (0.42, 1.98, 0), (1.25, 0.12, 1.95), (0, 0, -46))))
        .Patch(Paint.Leather, (-0.2, 0.5, -0.86), 0.4, 1, (-90, 0, 0)).Patch(0x6fc4f5, (0.4, 0.9, -0.86), 0.42, 0.55, (-90, 0, 0))
        .Disc(0x6fc4f5, (0.1, 1.75, -0.86), 0.34, (-90, 0, 0), 6);

    public static Sculpt Hydrant(this Sculpt s) =>
        s.Lathe(0xf0b030, 0, [(0.2, 0), (0.16, 0.5), (0.22, 0.52), (0, 0.78)], 6).Limb(0xf0b030, (-0.28, 0.36, 0), (0.28, 0.36, 0), 0.16);

    public static Sculpt Columns(this Sculpt s, Paint stone, Dice dice) => s.Around(3, column =>
    {
        var height = dice.Between(0.7, 2.4);
        // Placing the middle at half the height keeps the foot on y = 0 whatever the dice give.
        column.Cylinder(stone.Lighter(dice.Between(0, 0.12)), (0, height / 2, 0.46), (0.9, height, 0.9), sides: 6, taper: 0.88);
    });

    public static Sculpt Vent(this Sculpt s, Paint stone, Paint fire) =>
        s.Lathe(stone, 0, [(1, 0), (0.6, 0.9), (0.42, 1.6)], 7).Disc(fire.Glow, (0, 1.61, 0), 0.62, sides: 7);

    /// <summary>
    /// The size scales the finished cluster: its tallest crystal is 1.85 high at size 1 and 2.96 at
    /// 1.6.
    /// </summary>
    public static Sculpt Crystals(this Sculpt s, Paint paint, Dice dice, double size) => s.Group(0, cluster =>
    {
        cluster.Lathe(paint, 0, [(0.16, 0), (0.28, 1.3), (0, 1.85)], 5);
        cluster.Around(3, shard =>
            shard.Lathe(paint.Lighter(dice.Between(0, 0.3)), (0, 0, 0.15), [(0.1, 0), (0.18, 0.65), (0, 1)], 4, (dice.Between(18, 30), 0, 0)));
    }, (0, dice.Between(0, 120), 0), size);

    public static Sculpt Snowman(this Sculpt s) =>
        s.Ball(Paint.White, (0, 0.28, 0), 0.66, sides: 6).Ball(Paint.White, (0, 0.78, 0), 0.46, sides: 6)
        .Spike(0xff8a2a, (0, 0.78, -0.18), (0, 0.78, -0.5), 0.11).Cylinder(0x36305c, (0, 1.08, 0.04), (0.3, 0.24, 0.3), sides: 5)
        .Mirrored(side => side.Disc(Paint.Ink, (0.09, 0.9, -0.21), 0.08, (-60, 0, 0), 4));

    public static Sculpt Kelp(this Sculpt s, Paint green, Dice dice) => s.Around(3, frond =>
    {
        var height = dice.Between(2, 3.4);
        // Heights follow the drawn length, but the sideways sway is fixed, so a longer frond looks
        // straighter.
        frond.Tube(green.Lighter(dice.Between(0, 0.2)), 0.44, 0,
            [(0, 0, 0.3), (0.2, height * 0.3, 0.4), (-0.15, height * 0.6, 0.4), (0.15, height, 0.5)], 4);
    });

    public static Sculpt Sponges(this Sculpt s, Paint paint, Dice dice) => s.Around(3, tube =>
    {
        var height = dice.Between(0.9, 1.9);
        // A taper above 1 widens the tube upwards. The dark disc, 0.01 above the top, reads as its
        // opening.
        tube.Cylinder(paint, (0, height / 2, 0.38), (0.45, height, 0.45), sides: 6, taper: 1.45)
            .Disc(paint.Darker(0.5), (0, height + 0.01, 0.38), 0.42, sides: 6);
    });

    public static Sculpt Pillar(this Sculpt s, Paint stone) => s.Shaded(0.7).Block(stone.Darker(0.1), (0, 0.2, 0), (1.1, 0.4, 1.1))
        .Cylinder(stone, (0, 1.3, 0), (0.75, 1.9, 0.75), (0, 0, 4), taper: 0.9).Block(stone, (-0.08, 2.35, 0), (0.95, 0.3, 0.95), (0, 12, 4));

    /// <summary>
    /// The gems follow the bends of the arm on its -z side and are inside the group, so they turn
    /// with it; the limit of 35 degrees keeps them in view.
    /// </summary>
    public static Sculpt Tentacle(this Sculpt s, Paint skin, Dice dice) => s.Group(0, arm => arm
        .Tube(skin, 0.95, 0, [0, (0.15, 1, 0), (-0.2, 2, 0), (-0.1, 2.8, 0), (0.4, 3.1, 0), (0.6, 2.7, 0)], 6)
        .Gem(0xff9ad8, (0.1, 0.8, -0.36), 0.26).Gem(0xff9ad8, (0, 1.4, -0.32), 0.22)
        .Gem(0xff9ad8, (-0.18, 2, -0.26), 0.18), (0, dice.Between(-35, 35), 0));

    /// <summary>
    /// The pupil has the iris's tilt but lies 0.01 higher and nearer, so the iris does not cover
    /// it.
    /// </summary>
    public static Sculpt EyeStalk(this Sculpt s, Paint skin) =>
        s.Tube(skin, 0.6, 0.25, [0, (0.2, 0.9, 0), (0, 1.8, 0)]).Ball(0xf4ecff, (0, 2.1, 0), 1, sides: 7)
        .Disc(((Paint)0x2fd8c0).Glow, (0, 2.42, -0.42), 0.52, (-52, 0, 0), 8)
        .Disc(Paint.Ink, (0, 2.43, -0.43), (0.16, 0, 0.42), (-52, 0, 0), 6);

    public static Sculpt Railing(this Sculpt s, Paint paint, bool pointed)
    {
        // The rail is one row long, so the fences of neighbouring rows join without a gap.
        s.Box(paint, (0, 0.5, 0), (0.08, 0.1, WorldArt.CellDepth));
        foreach (var z in new[] { -0.35, 0.35 })
        {
            // Posts at -0.35 and 0.35 are 0.7 apart, and 0.71 from the next row's (1.41 - 0.7), so
            // the spacing looks even along a whole border.
            s.Plate(paint, (0, 0, z), pointed
                ? [(0, 1.1), (-0.06, 0.8), (-0.05, 0), (0.05, 0), (0.06, 0.8)]
                : [(0, 0.9), (-0.11, 0.72), (-0.11, 0), (0.11, 0), (0.11, 0.72)], 0.08);
        }

        return s;
    }

    /// <summary>
    /// The shadow is pushed towards +x, away from the light, and lies just above the floor's own
    /// marks. A radius of 0.95 gives a disc 1.9 wide and 2.09 deep, shifted by 0.19.
    /// </summary>
    private static Sculpt Shaded(this Sculpt s, double radius) => s.Disc(Shadow, (radius * 0.2, 0.02, 0), (radius * 2, 0, radius * 2.2));
}

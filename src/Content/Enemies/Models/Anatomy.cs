/*
 * Extends Rig and Sculpt with body parts for enemy figures. The Rig methods add limbs in pairs
 * under a bone name, with the joint they turn about, and describe just one side. The Sculpt
 * methods add still features to a head or face. Wings, skull and crown are drawn at unit size and
 * then scaled, so their inner numbers are proportions. All return what they were given or the
 * result of the last step, so calls can be chained.
 */
using Content.Kit;
using static Content.Kit.Bones;

namespace Content.Enemies;

/// <summary>The limbs and features that many enemies share.</summary>
internal static class Anatomy
{
    /// <summary>
    /// The default lining of Grin, used when no inside paint is given.
    /// </summary>
    public static readonly Paint Mouth = ((Paint)0x4a1430).Detail;

    /// <summary>Two legs with round feet, <paramref name="x"/> to each side.</summary>
    public static Rig Legs(this Rig rig, Paint paint, double x, double hip, double width, Paint? feet = null) =>
        rig.Pair(Leg, (x, hip, 0), leg => leg
            .Limb(paint, (x, hip + 0.05, 0), (x, 0.05, 0), width, sides: 4)
            .Dome(feet ?? paint, (x, 0, width * 0.3), (width * 1.4, width * 0.7, width * 1.9), sides: 5));

    /// <summary>Two arms that end in fists.</summary>
    public static Rig Arms(this Rig rig, Paint paint, Xyz shoulder, Xyz hand, double width, Paint? fists = null) =>
        rig.Pair(Arm, shoulder, arm => arm.Limb(paint, shoulder, hand, width, sides: 4).Ball(fists ?? paint, hand, width * 1.55, sides: 5));

    /// <summary>Four short legs, <paramref name="z"/> before and behind the middle.</summary>
    public static Rig FourLegs(this Rig rig, Paint paint, double x, double z, double hip, double width) => rig
        .Pair(Leg, (x, hip, z), leg => leg.Limb(paint, (x, hip, z), (x, 0, z + 0.04), width, width * 0.8, sides: 4))
        .Pair(HindLeg, (x, hip, -z), leg => leg.Limb(paint, (x, hip, -z), (x, 0, -z), width * 1.15, width * 0.8, sides: 4));

    /// <summary>Eight jointed legs that reach out sideways.</summary>
    public static Rig CrawlerLegs(this Rig rig, Paint paint, double reach, double knee, double width)
    {
        // One leg runs from the body up to the knee and down to the ground, fanning out along Z.
        // With reach 1, knee 0.5 and z 0.7 it passes (0.3, 0.275, 0.21), (0.75, 0.5, 0.49) and (1,
        // 0, 0.7).
        void Bent(Sculpt leg, double z) =>
            leg.Tube(
                paint, width, width * 0.3, [(reach * 0.3, knee * 0.55, z * 0.3), (reach * 0.75, knee, z * 0.7), (reach, 0, z)], sides: 3);

        // Each bone carries two legs a side, which makes eight in all. From front to back they
        // stand at 0.7, 0.25, -0.25 and -0.7 of the reach and alternate between Leg and HindLeg,
        // so neighbours move with different bones. The result is dropped here, which relies on
        // Pair changing the rig in place.
        rig.Pair(Leg, (reach * 0.3, knee * 0.55, 0.1), leg => Array.ForEach([reach * 0.7, reach * -0.25], z => Bent(leg, z)));
        return rig.Pair(HindLeg, (reach * 0.3, knee * 0.55, -0.1), leg => Array.ForEach([reach * 0.25, reach * -0.7], z => Bent(leg, z)));
    }

    /// <summary>Two scalloped wings of skin.</summary>
    public static Rig BatWings(this Rig rig, Paint paint, Xyz root, double span) => rig.Pair(Wing, root, wing => wing.Group(
        root,
        part => part
            .Plate(paint, 0, [(0, 0), (0.4, 0.5), (1, 0.3), (0.85, -0.2), (0.62, 0), (0.5, -0.32), (0.3, -0.1), (0.1, -0.28)], 0.05)
            .Tube(paint.Darker(0.4).Detail, 0.09, 0.04, [(0, 0, 0.03), (0.4, 0.5, 0.03), (1, 0.3, 0.03)], sides: 3),
        turn: (-40, 0, 0),
        scale: span));

    /// <summary>An open mouth with a row of teeth, looking along +z.</summary>
    public static Sculpt Grin(this Sculpt face, Xyz at, double width, int teeth = 2, Paint? inside = null)
    {
        face.Ball(inside ?? Mouth, at, (width, width * 0.5, width * 0.3), sides: 6);
        // With zero teeth the loop is skipped and the mouth stays empty.
        for (var i = 0; i < teeth; i++)
        {
            // Spaces the teeth evenly about the middle: two sit at -0.2125 and 0.2125 of the
            // width, a single one at 0. The 0.5 also keeps the division from being done in
            // integers.
            var root = at + ((((i + 0.5) / teeth) - 0.5) * width * 0.85, width * 0.2, width * 0.13);
            // More teeth make each one smaller, but the floors stop a sparse row from growing
            // huge: one tooth is as long as each of two, 0.3 of the width, and up to three share
            // the same thickness.
            face.Spike(
                Paint.White.Glow, root, root + (0, -width * 0.6 / Math.Max(teeth, 2), 0.03), width * 0.7 / Math.Max(teeth, 3), sides: 3);
        }

        return face;
    }

    /// <summary>A skull with lights in its sockets.</summary>
    public static Sculpt Skull(this Sculpt head, Xyz at, double size, Paint light) => head.Group(
        at,
        skull => skull
            .Ball(Paint.Bone, 0, (1, 0.88, 0.92))
            .Block(Paint.Bone, (0, -0.42, 0.16), (0.54, 0.26, 0.5), bevel: 0.04)
            .Eyes((0.2, 0.02, 0.37), 0.34, frown: 18, white: Paint.Ink, pupil: light)
            .Gem(Paint.Ink.Detail, (0, -0.2, 0.43), (0.12, 0.16, 0.08))
            .Mirrored(side => side.Box(Paint.Ink.Detail, (0.09, -0.46, 0.41), (0.04, 0.16, 0.02))),
        scale: size);

    /// <summary>
    /// A size of 0.5 gives a band 0.5 wide with points reaching 0.375 above the anchor. The points
    /// lean outwards, from 0.38 to 0.5 off the axis before scaling.
    /// </summary>
    public static Sculpt Crown(this Sculpt head, Xyz at, double size, Paint jewel) => head.Group(
        at,
        crown => crown
            .Cylinder(Paint.Gold, (0, 0.12, 0), (1, 0.24, 1), sides: 6)
            .Around(5, point => point.Spike(Paint.Gold, (0, 0.2, 0.38), (0, 0.75, 0.5), 0.32))
            .Gem(jewel.Glow, (0, 0.16, 0.47), 0.26),
        scale: size);
}

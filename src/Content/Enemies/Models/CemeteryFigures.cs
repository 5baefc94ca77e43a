/*
 * Models graveyard enemies in code, each method returning a finished Node. The two walking
 * skeletons start from BareBones, which hands back an unfinished rig with body, arms, legs and a
 * bare head bone; they then reach into it by bone name to add skull, clothing and weapons before
 * calling Build. The others start from an empty Rig and add their bones themselves. Indexing a rig
 * by bone name relies on that bone having been made earlier, so helpers such as Arms come before
 * any held item. Right-hand parts have positive x and left-hand parts negative x.
 */
using Content.Kit;
using static Content.Kit.Bones;

namespace Content.Enemies;

/// <summary>The figures of the Cemetery's enemies.</summary>
public static class CemeteryFigures
{
    /// <summary>
    /// Kept plain here because the Necromancer's and the Grave King's faces use it as it is, while
    /// their gems ask for Glow on the spot.
    /// </summary>
    private static readonly Paint Spirit = 0x6dffb0;

    /// <summary>A soldier's bones, with sword and shield.</summary>
    public static Node Skeleton()
    {
        // The rag colour comes back in the helmet's plume below, so the two literals should change
        // together.
        var rig = BareBones(0xd8434f);
        rig[Head].Skull((0, 1.38, 0.04), 0.8, Paint.Harm)
            .Dome(Paint.Iron, (0, 1.58, -0.08), (0.78, 0.3, 0.7), (-22, 0, 0)).Spike(0xd8434f, (0, 1.8, -0.16), (0, 2.1, -0.4), 0.2);
        // The grip is fitted to the hand BareBones puts at (0.5, 0.62, 0.22): the crossguard runs
        // from x 0.34 to 0.66, centred on 0.5, and the blade starts from that centre. Move the
        // hand and the sword has to move too.
        rig[ArmRight].Limb(Paint.Gold, (0.34, 0.62, 0.3), (0.66, 0.62, 0.3), 0.1, sides: 4)
            .Tube(Paint.Steel, 0.24, 0.04, [(0.5, 0.62, 0.3), (0.56, 0.95, 0.75), (0.6, 1.12, 1)], sides: 4);
        // Parts added through the indexer are not mirrored, so the shield's x is written as
        // negative to reach the left hand.
        rig[ArmLeft].Cylinder(Paint.Wood, (-0.56, 0.68, 0.3), (0.66, 0.1, 0.66), (75, -25, 0))
            .Ball(Paint.Steel, (-0.59, 0.7, 0.37), 0.22, sides: 5);
        return rig.Build(EnemyGraph.For(Gait.Biped, AttackStyle.Swing, attackSeconds: 0.85), shadow: 0.48);
    }

    /// <summary>A hooded skeleton with a longbow.</summary>
    public static Node BoneArcher()
    {
        Paint hood = 0x2fae8f;
        var rig = BareBones(hood);
        // The hood ball is larger than the skull but sits 0.2 further back, so it wraps the head
        // and leaves the face showing.
        rig[Head].Skull((0, 1.36, 0.1), 0.7, 0xffd23c)
            .Ball(hood, (0, 1.44, -0.1), (0.92, 0.88, 0.8)).Spike(hood, (0, 1.7, -0.2), (0, 2.05, -0.65), 0.48);
        rig[Body].Limb(Paint.Leather, (0.1, 0.6, -0.3), (0.42, 1.2, -0.34), 0.22).Gem(Paint.Harm, (0.48, 1.34, -0.35), (0.2, 0.32, 0.2));
        rig.Bone(Cape, (0, 1.05, -0.15)).Box(hood.Darker(0.2), (0, 0.72, -0.24), (0.8, 0.7, 0.08), (12, 0, 0), taper: 0.6);
        // The bow lies across the figure, its middle at x -0.5 where the left hand is, and bulges
        // forward from z 0.1 at the tips to 0.24. The string uses the very same two end points, so
        // edit both lists together.
        rig[ArmLeft].Tube(0xc98a45, 0.12, 0.12, [(-1.05, 0.85, 0.1), (-0.8, 0.58, 0.24), (-0.2, 0.58, 0.24), (0.05, 0.85, 0.1)], sides: 4)
            .Limb(Paint.White.Detail, (-1.05, 0.85, 0.1), (0.05, 0.85, 0.1), 0.04, sides: 3);
        return rig.Build(EnemyGraph.For(Gait.Biped, AttackStyle.Shoot, attackSeconds: 0.7), shadow: 0.48);
    }

    public static Node Bat()
    {
        Paint fur = 0x8a4fc8;
        var rig = new Rig();
        // Each ear is two spikes: the pink one is narrower, shorter and set up to 0.09 further
        // forward, so the fur shows round it as a rim.
        rig.Bone(Body, (0, 0.95, 0))
            .Ball(fur, (0, 0.95, 0), (0.72, 0.72, 0.64))
            .Eyes((0.16, 1.04, 0.25), 0.24, frown: 24, white: 0xffe45c).Grin((0, 0.82, 0.29), 0.28)
            .Mirrored(side => side
                .Spike(fur, (0.2, 1.2, 0), (0.36, 1.68, 0), 0.32)
                .Spike(((Paint)0xff9ec4).Detail, (0.21, 1.24, 0.09), (0.33, 1.56, 0.05), 0.16, sides: 3));
        return rig.BatWings(0xc2478f, (0.26, 1, -0.05), 0.85).Build(EnemyGraph.For(Gait.Flyer, AttackStyle.Lunge), shadow: 0.4);
    }

    /// <summary>A sheet with a lantern.</summary>
    public static Node Ghost()
    {
        Paint sheet = 0xe6f6ff;
        var rig = new Rig();
        // Six spikes, 60 degrees apart, flare from radius 0.36 to 0.52 below the open lower edge
        // of the sheet and make its ragged hem. The negative frown slants the brows the opposite
        // way from the positive values of Bat and Necromancer.
        rig.Bone(Body, (0, 0.9, 0))
            .Lathe(sheet, 0, [(0.55, 0.5), (0.46, 0.9), (0.5, 1.3), (0.34, 1.62), (0, 1.74)])
            .Around(6, hem => hem.Spike(sheet, (0, 0.56, 0.36), (0, 0.2, 0.52), 0.38))
            .Eyes((0.18, 1.32, 0.41), 0.3, frown: -16, white: 0x2b2560, pupil: 0x6fe7ff)
            .Ball(Anatomy.Mouth, (0, 1, 0.44), (0.2, 0.28, 0.12), sides: 6)
            .Spike(sheet, (0, 1.64, -0.05), (0.14, 1.95, -0.3), 0.28);
        rig.Pair(Arm, (0.42, 1.1, 0.05), arm => arm.Limb(sheet, (0.38, 1.1, 0.05), (0.72, 0.92, 0.3), 0.3, 0.12));
        // Only the right arm of the pair gets the lantern. Its cap at y 0.84 sits just under the
        // hand end at 0.92, with the light hanging below at 0.62.
        rig[ArmRight].Gem(((Paint)0x6fe7ff).Glow, (0.76, 0.62, 0.34), (0.34, 0.42, 0.34))
            .Cone(Paint.Iron, (0.76, 0.84, 0.34), (0.3, 0.16, 0.3));
        return rig.Build(EnemyGraph.For(Gait.Floater, AttackStyle.Cast), shadow: 0.45);
    }

    public static Node Necromancer()
    {
        Paint robe = 0x7a2f9e;
        var rig = new Rig();
        rig.Bone(Body, (0, 0.5, 0))
            .Lathe(robe, 0, [(0.6, 0.04), (0.4, 0.6), (0.34, 1.1)], sides: 7).Ring(Paint.Gold.Detail, (0, 0.12, 0), 1.08, 0.1, sides: 7)
            .Gem(Spirit.Glow, (0, 0.84, 0.36), 0.22);
        // The negative x turn lifts the front of the hat, which keeps the wide brim from covering
        // the eyes. Brim, crown and band are placed from the group's origin, so they tilt as one.
        rig.Bone(Head, (0, 1.1, 0))
            .Ball(0x241b3d, (0, 1.3, 0.06), (0.64, 0.56, 0.6)).Eyes((0.14, 1.3, 0.3), 0.22, frown: 22, white: Spirit, pupil: Paint.White)
            .Group((0, 1.52, -0.1), hat => hat
                .Cylinder(robe.Darker(0.15), 0, (1.15, 0.07, 1))
                .Tube(robe, 0.58, 0, [(0, 0, 0), (0, 0.45, -0.02), (0.28, 0.82, -0.1)], sides: 6)
                .Ring(Paint.Gold.Detail, (0, 0.1, 0), 0.54, 0.1, sides: 6), turn: (-26, 0, 0));
        rig.Arms(robe, (0.34, 0.98, 0), (0.58, 0.7, 0.22), 0.2, 0xb9d8a8);
        // The staff passes close to the hand at (0.58, 0.7, 0.22) set by Arms just above; at that
        // height it is at about x 0.65, z 0.28.
        rig[ArmRight].Limb(Paint.Leather, (0.62, 0.05, 0.26), (0.68, 1.5, 0.3), 0.09, sides: 4)
            .Gem(Spirit.Glow, (0.68, 1.7, 0.3), (0.34, 0.48, 0.34)).Ring(Paint.Bone, (0.68, 1.5, 0.3), 0.26, 0.1, sides: 5);
        return rig.Build(EnemyGraph.For(Gait.Floater, AttackStyle.Cast, attackSeconds: 1), shadow: 0.55);
    }

    /// <summary>A crowned lich with a scythe, ringed by grave lights.</summary>
    public static Node GraveKing()
    {
        Paint robe = 0x3f3a8f, cloak = 0xb02a4a;
        var rig = new Rig();
        // The robe stops at radius 1 and y 0.5; seven hem spikes begin a little above that edge,
        // at y 0.58, so no gap shows between them and the cloth.
        rig.Bone(Body, (0, 1.3, 0))
            .Lathe(robe, 0, [(1, 0.5), (0.62, 1.4), (0.8, 2.15), (0.4, 2.4)], sides: 7)
            .Around(7, hem => hem.Spike(robe, (0, 0.58, 0.7), (0, 0.1, 0.98), 0.55))
            .Gem(Spirit.Glow, (0, 1.75, 0.66), (0.45, 0.6, 0.3)).Ring(Paint.Gold, (0, 1.35, 0), 1.25, 0.16, sides: 7)
            .Mirrored(side => side
                .Dome(Paint.Gold, (0.85, 2.1, 0), (0.85, 0.42, 0.8), (0, 0, -22), sides: 6)
                .Spike(Paint.Bone, (0.95, 2.4, 0), (1.3, 3, -0.1), 0.26));
        // The box is the hanging cloak and the plate its standing collar. The collar's outline is
        // symmetric in x, so a changed point needs its partner changed as well.
        rig.Bone(Cape, (0, 2.3, -0.4)).Box(cloak, (0, 1.4, -0.75), (2.5, 2, 0.12), (14, 0, 0), taper: 0.6)
            .Plate(cloak, (0, 2.3, -0.5), [(0, 0), (-1, 1.05), (-0.35, 0.75), (0, 0.95), (0.35, 0.75), (1, 1.05)], 0.1, (-12, 0, 0));
        rig.Bone(Head, (0, 2.4, 0)).Skull((0, 2.85, 0.2), 1.25, Spirit).Crown((0, 3.25, 0.05), 0.9, Paint.Harm);
        rig.Arms(robe, (0.85, 2.05, 0), (1.3, 1.4, 0.45), 0.36, Paint.Bone);
        // The blade's outline is measured from a point just below the top of the shaft, at y 3.3
        // of 3.4. It runs outwards and hooks down to (1.25, -0.7), which before the turn is (2.75,
        // 2.6) in the figure.
        rig[ArmRight].Limb(Paint.Leather, (1.35, 0.2, 0.5), (1.5, 3.4, 0.5), 0.15)
            .Plate(
                Paint.Steel,
                (1.5, 3.3, 0.5),
                [(0.5, 0.05), (0, -0.15), (0, 0.25), (0.6, 0.35), (1.1, 0), (1.25, -0.7), (0.85, -0.15)],
                0.08,
                (-20, 0, 0));
        // The lights hang from Root, so they can circle without following the body's sway. Their
        // radius of 1.6 clears the robe, whose widest point is 1.
        rig.Bone(Orbit, (0, 1, 0), Root).Around(3, light => light.Gem(Spirit.Glow, (0, 1, 1.6), (0.3, 0.5, 0.3)));
        return rig.Build(EnemyGraph.For(Gait.Floater, AttackStyle.Cast, attackSeconds: 1.2), shadow: 1.2);
    }

    /// <summary>
    /// Makes the part the two skeletons have in common and leaves the rig open: the caller adds the
    /// head's shapes and calls Build. Only the cloth at the hips takes the given paint.
    /// </summary>
    private static Rig BareBones(Paint rag)
    {
        var rig = new Rig();
        rig.Bone(Body, (0, 0.5, 0))
            .Limb(Paint.Ink, (0, 0.5, 0), (0, 1.05, 0), 0.3)
            .Ring(Paint.Bone, (0, 0.95, 0), 0.5, 0.13, sides: 6).Ring(Paint.Bone, (0, 0.77, 0), 0.42, 0.12, sides: 6)
            .Cylinder(rag, (0, 0.52, 0), (0.62, 0.26, 0.5), sides: 6, taper: 0.7);
        // The bone is left without shapes on purpose of use: callers look it up by name and put
        // their own skull on it.
        rig.Bone(Head, (0, 1.05, 0));
        // The hand point (0.5, 0.62, 0.22) is what the sword, shield and bow are fitted to, so
        // changing it misplaces the weapons of both callers.
        return rig.Arms(Paint.Bone, (0.3, 0.98, 0), (0.5, 0.62, 0.22), 0.13).Legs(Paint.Bone, 0.17, 0.45, 0.14);
    }
}

/*
 * Models woodland enemies in code, each method building a fresh Rig and returning the Node made by
 * Build. Bones come first, because later steps look them up by name or hang more shapes on them,
 * and the gait and attack style given at the end choose the animation graph. Calls on a sculpt or
 * rig change it in place and also return it, which is why some code chains them and other code,
 * such as the boar's mane loop, drops the result. Nothing is shared between the methods, so a
 * figure can be edited alone.
 */
using Content.Kit;
using static Content.Kit.Bones;

namespace Content.Enemies;

/// <summary>The figures of the Forest's enemies.</summary>
public static class ForestFigures
{
    /// <summary>A horned violet jelly.</summary>
    public static Node Slime()
    {
        Paint jelly = 0xa957f0;
        var rig = new Rig();
        // The pivot is at the floor, so any squash or tilt of the bone happens about the base and
        // not the middle. The lathe bulges to radius 0.62 at y 0.22 and closes at radius 0 on top.
        rig.Bone(Body, 0)
            .Lathe(jelly, 0, [(0.46, 0), (0.62, 0.22), (0.58, 0.58), (0.36, 0.92), (0, 1.08)])
            .Ball(jelly.Lighter(0.55).Glow, (-0.2, 0.9, 0.18), (0.2, 0.1, 0.16), sides: 5)
            .Eyes((0.21, 0.62, 0.46), 0.32, frown: 14)
            .Grin((0, 0.3, 0.56), 0.34)
            .Mirrored(side => side.Tube(Paint.Bone, 0.22, 0, [(0.3, 0.84, 0), (0.48, 1.08, 0), (0.44, 1.36, 0)], sides: 4));
        return rig.Build(EnemyGraph.For(Gait.Blob, AttackStyle.Lunge), shadow: 0.58);
    }

    /// <summary>A toadstool with a blowpipe for a mouth.</summary>
    public static Node Spitcap()
    {
        Paint cap = 0xf0483e, stem = 0xffe9c4;
        var rig = new Rig();
        // The 90 degree turn lays the blowpipe along z. It is 0.3 long and centred on 0.52, so it
        // ends at 0.67; the dark disc sits at 0.68, just in front, or the pipe's own end would
        // cover it. A taper above 1 widens the far end.
        rig.Bone(Body, (0, 0.2, 0))
            .Lathe(stem, 0, [(0.3, 0.14), (0.44, 0.4), (0.36, 1.05)])
            .Eyes((0.16, 0.74, 0.35), 0.26, frown: 20)
            .Cylinder(stem.Darker(0.12), (0, 0.46, 0.52), (0.2, 0.3, 0.2), (90, 0, 0), sides: 6, taper: 1.5)
            .Disc(Anatomy.Mouth, (0, 0.46, 0.68), 0.2, (90, 0, 0), sides: 6);
        // Cap and spots are grouped so that the tilt, which raises the front edge above the eyes,
        // keeps the spots on the cap. The five side spots are one spot repeated every 72 degrees.
        rig.Bone(Head, (0, 1, 0)).Group(
            (0, 1.06, -0.14),
            top => top.Dome(cap, 0, (1.35, 0.6, 1.25))
                .Ball(Paint.White.Detail, (0, 0.56, 0), (0.34, 0.12, 0.34), sides: 5)
                .Around(5, spot => spot.Ball(Paint.White.Detail, (0, 0.34, 0.47), (0.28, 0.12, 0.26), (50, 0, 0), sides: 5)),
            turn: (-24, 0, 0));
        return rig.Legs(stem.Darker(0.2), 0.18, 0.2, 0.2).Build(EnemyGraph.For(Gait.Biped, AttackStyle.Spit), shadow: 0.55);
    }

    public static Node Boar()
    {
        Paint hide = 0x9a5a36, mane = 0x53301f, snout = 0xf59a96;
        var rig = new Rig();
        rig.Bone(Body, (0, 0.55, 0)).Ball(hide, (0, 0.66, -0.15), (1.05, 0.95, 1.4));
        // Plants four mane spikes from front to back. The Body bone must already exist, since the
        // loop fetches it by name.
        for (var i = 0; i < 4; i++)
        {
            // The squared term makes the roots sink faster towards the rump, following the round
            // back: for i from 0 to 3 they are at y 1.02, 0.995, 0.92 and 0.795, with z 0.2,
            // -0.04, -0.28 and -0.52. The tips drop evenly from 1.5 to 1.2 and trail further
            // behind their roots each time.
            rig[Body].Spike(mane, (0, 1.02 - (i * i * 0.025), 0.2 - (i * 0.24)), (0, 1.5 - (i * 0.1), -(i * 0.28)), 0.36);
        }

        // The snout is 0.22 deep round z 0.95, so its face is at 1.06. The nostril discs at 1.07
        // have to stay in front of that to be seen.
        rig.Bone(Head, (0, 0.7, 0.35))
            .Ball(hide.Lighter(0.12), (0, 0.7, 0.55), (0.85, 0.76, 0.76))
            .Cylinder(snout, (0, 0.54, 0.95), (0.38, 0.22, 0.3), (90, 0, 0), sides: 6)
            .Eyes((0.19, 0.86, 0.8), 0.24, frown: 28)
            .Mirrored(side => side
                .Disc(Anatomy.Mouth, (0.08, 0.55, 1.07), 0.09, (90, 0, 0), sides: 5)
                .Tube(Paint.Bone, 0.17, 0, [(0.22, 0.45, 0.8), (0.44, 0.52, 1.02), (0.46, 0.92, 1.12)], sides: 4)
                .Spike(mane, (0.28, 0.95, 0.42), (0.55, 1.22, 0.36), 0.26));
        rig.Bone(Tail, (0, 0.8, -0.8)).Spike(snout, (0, 0.8, -0.8), (0, 1.05, -1.05), 0.12);
        return rig.FourLegs(mane, 0.3, 0.34, 0.4, 0.24).Build(EnemyGraph.For(Gait.Quadruped, AttackStyle.Lunge), shadow: 0.68);
    }

    public static Node Hornet()
    {
        Paint yellow = 0xffc21f, black = 0x38284a;
        var rig = new Rig();
        rig.Bone(Body, (0, 0.95, 0)).Ball(black, (0, 0.98, 0), 0.5, sides: 6);
        // The abdomen is modelled upright, with the sting pointing down, and then swung 62 degrees
        // about x. That carries the sting's tip from 0.85 below the group's origin to roughly y
        // 0.31, z -1.15 in the figure, behind and below the body. The stripes are slightly wider
        // than the ball where they lie, and the lower one tapers to follow its curve.
        rig.Bone(Tail, (0, 0.95, -0.1)).Group(
            (0, 0.8, -0.45),
            sting => sting.Ball(yellow, 0, (0.7, 0.95, 0.7))
                .Cylinder(black.Detail, (0, 0.1, 0), (0.74, 0.14, 0.74)).Cylinder(black.Detail, (0, -0.2, 0), (0.58, 0.13, 0.58), taper: 1.18)
                .Spike(Paint.Bone, (0, -0.4, 0), (0, -0.85, 0.1), 0.2),
            turn: (62, 0, 0));
        rig.Bone(Head, (0, 1, 0.2))
            .Ball(yellow, (0, 1.08, 0.36), (0.72, 0.62, 0.58))
            .Eyes((0.17, 1.13, 0.57), 0.28, frown: 26)
            .Mirrored(side => side
                .Tube(black, 0.07, 0.05, [(0.12, 1.35, 0.36), (0.2, 1.6, 0.4), (0.34, 1.66, 0.52)], sides: 3)
                .Spike(black, (0.14, 0.9, 0.55), (0.04, 0.72, 0.7), 0.12));
        // The outline describes one wing, starting at its root; Pair supplies the other on its own
        // bone, so both can beat.
        rig.Pair(Wing, (0.15, 1.15, -0.05), wing => wing
            .Plate(0xdff6ff, (0.15, 1.18, -0.05), [(0, 0), (0.4, 0.36), (0.8, 0.4), (0.88, 0.16), (0.5, -0.08)], 0.03, (-65, 0, 8)));
        return rig.Build(EnemyGraph.For(Gait.Flyer, AttackStyle.Lunge), shadow: 0.42);
    }

    /// <summary>A straw man with a target on its chest.</summary>
    public static Node Scarecrow()
    {
        Paint straw = 0xffd866, sack = 0xe8c08a;
        var rig = new Rig();
        // The target's discs are turned 82 degrees, not 90, so they lean back with the narrowing
        // chest. The red one is 0.02 further forward; in the same plane the two would flicker
        // through each other.
        rig.Bone(Body, 0)
            .Limb(Paint.Wood, 0, (0, 0.6, 0), 0.16)
            .Cylinder(0x4f86d9, (0, 0.78, 0), (0.8, 0.6, 0.5), sides: 6, taper: 0.75)
            .Disc(Paint.White, (0, 0.76, 0.25), 0.44, (82, 0, 0)).Disc(Paint.Harm, (0, 0.76, 0.27), 0.24, (82, 0, 0))
            .Around(5, tuft => tuft.Spike(straw, (0, 0.52, 0.14), (0, 0.26, 0.26), 0.2, sides: 3));
        // The sleeve widens from 0.22 to 0.28 at the cuff, and the straw starts just inside it at
        // x 0.64, before the sleeve's end at 0.66.
        rig.Pair(Arm, (0.25, 0.98, 0), arm => arm
            .Limb(0x4f86d9, (0.2, 0.98, 0), (0.66, 1, 0), 0.22, 0.28, sides: 4).Spike(straw, (0.64, 1, 0), (0.92, 0.94, 0), 0.22));
        rig.Bone(Head, (0, 1.1, 0))
            .Ball(sack, (0, 1.34, 0.02), (0.64, 0.58, 0.58)).Eyes((0.14, 1.37, 0.25), 0.2).Grin((0, 1.2, 0.26), 0.22, teeth: 0)
            .Lathe(Paint.Leather, (0, 1.55, -0.08), [(0.48, 0), (0.24, 0.08), (0, 0.5)], turn: (-22, 0, 8));
        return rig.Build(EnemyGraph.For(Gait.Rooted, AttackStyle.Spin), shadow: 0.45);
    }

    /// <summary>An old oak that walks.</summary>
    public static Node Oakheart()
    {
        Paint bark = 0x8a5630, leaves = 0x2f9e4a, ember = 0xffd23c;
        var rig = new Rig();
        // The face is part of the trunk's bone. It therefore stays with Body and does not turn
        // with Head.
        rig.Bone(Body, (0, 0.7, 0))
            .Lathe(bark, 0, [(0.7, 0.5), (0.98, 0.8), (0.86, 1.6), (0.95, 2.4), (0.6, 2.7)], sides: 7)
            .Eyes((0.36, 2, 0.76), 0.5, frown: 24, white: ember)
            .Spike(bark.Lighter(0.2), (0, 1.72, 0.74), (0, 1.78, 1.3), 0.28)
            .Grin((0, 1.25, 0.8), 0.8, teeth: 4)
            .Mirrored(side => side.Rock(0x7cc244, (0.8, 2.35, 0.1), (0.7, 0.36, 0.7), seed: 3))
            .Dome(Paint.Harm, (0.72, 1, 0.6), (0.42, 0.2, 0.42), (20, 0, -25), sides: 6);
        // Holds the crown of leaves, branches and fruit. The branches start at y 2.55, inside the
        // trunk that reaches 2.7, so they stay joined when the crown sways.
        rig.Bone(Head, (0, 2.5, 0))
            .Rock(leaves.Lighter(0.15), (0, 3.45, -0.35), (1.9, 1.3, 1.6), seed: 1, sides: 7)
            .Mirrored(side => side
                .Rock(leaves, (0.95, 3, -0.4), (1.45, 1.05, 1.3), seed: 2)
                .Tube(bark, 0.3, 0.06, [(0.45, 2.55, 0.25), (1, 3.1, 0.4), (1.15, 3.8, 0.3)], sides: 4)
                .Ball(Paint.Harm, (0.45, 3.55, 0.4), 0.28, sides: 5));
        // The last argument of Around is the centre of the ring, and finger points count from it:
        // the first starts at (0, 0.1, 0.1), which is (1.65, 1.1, 0.35) in the figure, inside the
        // thick end of the arm. If the arm's last point moves, move the centre as well.
        rig.Pair(Arm, (0.9, 2.05, 0), arm => arm
            .Tube(bark, 0.5, 0.42, [(0.8, 2.1, 0), (1.5, 1.8, 0), (1.65, 1.05, 0.25)])
            .Rock(leaves, (1.5, 2.05, -0.05), (0.6, 0.45, 0.6), seed: 5)
            .Around(3, finger => finger
                .Tube(bark.Darker(0.2), 0.26, 0, [(0, 0.1, 0.1), (0, -0.2, 0.34), (0, -0.62, 0.22)], sides: 4), (1.65, 1, 0.25)));
        // The limb begins at y 0.8, above the trunk's lower edge at 0.5, so the hip stays covered
        // while the leg swings. One root spike points forward and the other outward.
        rig.Pair(Leg, (0.5, 0.7, 0), leg => leg
            .Limb(bark.Darker(0.15), (0.48, 0.8, 0), (0.58, 0, 0), 0.55, 0.7)
            .Spike(bark.Darker(0.15), (0.55, 0.2, 0.15), (0.6, 0, 0.9), 0.36)
            .Spike(bark.Darker(0.15), (0.7, 0.2, 0.05), (1.25, 0, 0.4), 0.34));
        return rig.Build(EnemyGraph.For(Gait.Heavy, AttackStyle.Slam, attackSeconds: 1.3), shadow: 1.35);
    }
}

/*
 * Models fire enemies in code, each method returning the Node that Build makes from a fresh Rig.
 * Stone or skin shapes are laid over or beside glowing ones, and small offsets decide which of two
 * close surfaces is visible, so sizes and positions have to be changed together. Limbs and wings
 * come partly from Rig helpers that return the rig and can be chained, and partly from hand-made
 * Pair bones. The shared paints are read-only and link the colours of the figures.
 */
using Content.Kit;
using static Content.Kit.Bones;

namespace Content.Enemies;

/// <summary>The figures of the Lava world's enemies.</summary>
public static class LavaFigures
{
    /// <summary>
    /// Kept without glow so that it can serve as an ordinary surface or be lightened; places that
    /// should shine ask for Glow themselves.
    /// </summary>
    private static readonly Paint Molten = 0xff7a1a;
    /// <summary>
    /// Already glowing, so it is passed on as it is, unlike Molten.
    /// </summary>
    private static readonly Paint Flame = ((Paint)0xffd23c).Glow;
    private static readonly Paint Crust = 0x4a3548;

    /// <summary>A heap of lava under a cracked crust, with a crater on top.</summary>
    public static Node Magma()
    {
        var rig = new Rig();
        // The lava profile stops at radius 0.36 instead of closing; the crust cylinder, from y
        // 1.02 to 1.38, covers the opening. The bright crater disc lies at 1.39, just above the
        // cylinder's top, where it would otherwise be hidden.
        rig.Bone(Body, 0)
            .Lathe(Molten, 0, [(0.7, 0), (0.8, 0.25), (0.66, 0.75), (0.36, 1.15)])
            .Cylinder(Crust, (0, 1.2, -0.04), (0.9, 0.36, 0.86), sides: 6, taper: 0.62).Disc(Flame, (0, 1.39, -0.04), 0.42, sides: 6)
            .Mirrored(side => side
                .Rock(Crust, (0.6, 0.62, -0.1), (0.5, 0.55, 0.7), seed: 2)
                .Ball(Molten.Lighter(0.2), (0.62, 0.1, 0.5), (0.4, 0.24, 0.36), sides: 5))
            .Rock(Crust, (0, 0.6, -0.55), (0.8, 0.7, 0.45), seed: 4)
            .Eyes((0.23, 0.76, 0.55), 0.33, frown: 20).Grin((0, 0.38, 0.7), 0.5, teeth: 0, inside: Flame);
        return rig.Build(EnemyGraph.For(Gait.Blob, AttackStyle.Lunge), shadow: 0.78);
    }

    /// <summary>A living flame, as a magma leaves behind.</summary>
    public static Node Ember()
    {
        var rig = new Rig();
        rig.Bone(Body, 0).Ball(0xffa826, (0, 0.36, 0), (0.76, 0.72, 0.72)).Eyes((0.15, 0.46, 0.29), 0.24, frown: 22);
        // Tail is here the flame on top of the head, not something behind. Having its own bone
        // lets it move apart from the ball that carries the face.
        rig.Bone(Tail, (0, 0.55, 0))
            .Tube(0xff5a26, 0.55, 0, [(0, 0.55, -0.08), (0.08, 0.88, -0.12), (-0.08, 1.25, -0.16)])
            .Mirrored(side => side.Spike(Flame, (0.2, 0.58, 0), (0.36, 0.95, -0.04), 0.22));
        return rig.Build(EnemyGraph.For(Gait.Blob, AttackStyle.Lunge), shadow: 0.38);
    }

    public static Node Imp()
    {
        Paint hide = 0xf03a5a;
        var rig = new Rig();
        // The paler belly ball is smaller than the body but pushed 0.14 forward, so it shows only
        // at the front.
        rig.Bone(Body, (0, 0.4, 0)).Ball(hide, (0, 0.6, 0), (0.58, 0.62, 0.5), sides: 6)
            .Ball(((Paint)0xffc49a).Detail, (0, 0.56, 0.14), (0.36, 0.4, 0.3), sides: 5);
        rig.Bone(Head, (0, 0.88, 0))
            .Ball(hide, (0, 1.16, 0.05), (0.86, 0.7, 0.7)).Eyes((0.18, 1.22, 0.32), 0.25, frown: 28, white: 0xfff27a)
            .Grin((0, 0.99, 0.35), 0.36, teeth: 3)
            .Mirrored(side => side
                .Tube(Paint.Bone, 0.2, 0, [(0.22, 1.42, 0), (0.4, 1.62, 0), (0.28, 1.92, 0)], sides: 4)
                .Spike(hide, (0.38, 1.16, 0), (0.72, 1.3, -0.05), 0.2));
        // The gem sits just past the tube's last point and has to follow it if the tail is
        // reshaped.
        rig.Bone(Tail, (0, 0.45, -0.2)).Tube(hide, 0.1, 0.06, [(0, 0.45, -0.2), (-0.3, 0.3, -0.55), (-0.55, 0.65, -0.6)], sides: 3)
            .Gem(Flame, (-0.58, 0.78, -0.6), (0.22, 0.34, 0.22));
        // Each helper returns the rig, so they chain. Arms has to run before the next statement,
        // which looks up ArmRight.
        rig.BatWings(0x8f2a6e, (0.15, 0.85, -0.22), 0.72).Arms(hide, (0.26, 0.78, 0), (0.48, 0.55, 0.16), 0.12)
            .Legs(hide.Darker(0.25), 0.15, 0.36, 0.15);
        // Puts the flame above the right hand, which Arms placed at (0.48, 0.55, 0.16).
        rig[ArmRight].Gem(Flame, (0.54, 0.76, 0.26), (0.28, 0.42, 0.28), sides: 5);
        return rig.Build(EnemyGraph.For(Gait.Biped, AttackStyle.Throw, attackSeconds: 0.8), shadow: 0.45);
    }

    /// <summary>A bomb on legs, its fuse already lit.</summary>
    public static Node Bomb()
    {
        var rig = new Rig();
        // The grin and eyes are fitted to the front of a ball 1.02 across, centred at y 0.72;
        // resizing it buries them or leaves them floating.
        rig.Bone(Body, (0, 0.3, 0))
            .Ball(0x4b4f8f, (0, 0.72, 0), 1.02).Ball(((Paint)0xb9c0ff).Glow, (-0.22, 1.1, 0.16), (0.2, 0.1, 0.16), sides: 4)
            .Cylinder(Paint.Gold, (0, 1.26, -0.04), (0.34, 0.18, 0.34), sides: 6)
            .Eyes((0.19, 0.86, 0.42), 0.3, frown: 30, pupil: 0xe0203c).Grin((0, 0.55, 0.46), 0.42, teeth: 4);
        // The fuse has a bone of its own, so it can move without the ball. Its spark is two gems
        // on one centre, the flatter turned 40 degrees about z, which makes a crossed star.
        rig.Bone(Tail, (0, 1.3, 0)).Tube(Paint.Bone, 0.09, 0.08, [(0, 1.3, -0.04), (0.04, 1.55, -0.08), (0.22, 1.68, -0.1)], sides: 3)
            .Gem(Flame, (0.28, 1.74, -0.1), 0.32).Gem(Molten.Glow, (0.28, 1.74, -0.1), (0.5, 0.14, 0.2), (0, 0, 40));
        return rig.Legs(0xffb02e, 0.22, 0.3, 0.19).Build(EnemyGraph.For(Gait.Biped, AttackStyle.Spit), shadow: 0.52);
    }

    /// <summary>Boulders held together by fire.</summary>
    public static Node Golem()
    {
        Paint stone = 0x9a8c9e;
        var rig = new Rig();
        rig.Bone(Body, (0, 0.5, 0))
            .Rock(stone, (0, 1, -0.05), (1.35, 1.15, 1), seed: 1, sides: 7).Gem(Molten.Glow, (0, 0.92, 0.44), (0.44, 0.52, 0.24))
            .Mirrored(side => side.Spike(Molten.Glow, (0.35, 1.4, -0.25), (0.5, 1.95, -0.4), 0.3));
        rig.Bone(Head, (0, 1.4, 0.1))
            .Block(stone.Lighter(0.18), (0, 1.56, 0.24), (0.7, 0.52, 0.58), bevel: 0.12)
            .Eyes((0.16, 1.58, 0.52), 0.22, frown: 22, white: 0xffd23c, pupil: 0xe0401c);
        // The glowing limb runs from y 1.2 to 0.7, with both ends inside the rocks. Only the
        // stretch between them shows, roughly from 1.0 down to 0.86, and looks like fire joining
        // the stones.
        rig.Pair(Arm, (0.65, 1.3, 0), arm => arm
            .Rock(stone.Lighter(0.1), (0.76, 1.3, 0), 0.6, seed: 2).Limb(Molten.Glow, (0.8, 1.2, 0), (0.92, 0.7, 0.12), 0.24, sides: 4)
            .Rock(stone.Darker(0.15), (0.94, 0.52, 0.18), 0.68, seed: 3));
        return rig.Legs(stone.Darker(0.3), 0.32, 0.5, 0.36)
            .Build(EnemyGraph.For(Gait.Heavy, AttackStyle.Slam, attackSeconds: 1), shadow: 0.8);
    }

    /// <summary>A stout red dragon.</summary>
    public static Node Cinderwing()
    {
        Paint scales = 0xe03a34, belly = 0xffcf7a;
        var rig = new Rig();
        // The neck belongs to Body and reaches (0, 2.6, 0.3), past the Head pivot at y 2.5, so the
        // head can turn on it without opening a gap.
        rig.Bone(Body, (0, 1.2, 0))
            .Ball(scales, (0, 1.35, -0.15), (1.75, 1.9, 1.7)).Ball(belly.Detail, (0, 1.25, 0.24), (1.2, 1.45, 1.1))
            .Limb(scales, (0, 1.9, 0), (0, 2.6, 0.3), 0.95, 0.75, sides: 6);
        rig.Bone(Head, (0, 2.5, 0.3))
            .Ball(scales, (0, 2.85, 0.4), (1.3, 1.05, 1.15)).Block(scales.Lighter(0.12), (0, 2.62, 1.1), (0.82, 0.4, 0.85), bevel: 0.12)
            .Eyes((0.3, 3.06, 0.82), 0.38, frown: 30, white: 0xfff27a).Spike(Paint.Gold, (0, 3.25, 0.3), (0, 3.75, 0.05), 0.3)
            .Mirrored(side => side
                .Tube(Paint.Bone, 0.32, 0, [(0.42, 3.15, 0.2), (0.78, 3.5, 0), (0.72, 4.05, -0.15)], sides: 4)
                .Gem(Flame, (0.2, 2.83, 1.38), 0.15).Spike(Paint.White, (0.3, 2.46, 1.42), (0.3, 2.2, 1.46), 0.15, sides: 3));
        // Naming Head as parent makes the jaw follow the head and still open by itself. The
        // glowing patch is at y 2.4, a hair above the box's top at 2.39, so it reads as the inside
        // of the mouth.
        rig.Bone(Jaw, (0, 2.42, 0.6), Head).Box(belly, (0, 2.3, 1.02), (0.7, 0.18, 0.8)).Patch(Molten.Glow, (0, 2.4, 1.05), 0.5, 0.6);
        // The tube starts at z -0.7, within the body ball, then curls forward round the +x side;
        // the flame marks its end.
        rig.Bone(Tail, (0, 0.9, -0.8)).Tube(scales, 0.8, 0.16, [(0, 0.9, -0.7), (0.4, 0.5, -1.5), (1.2, 0.5, -1.7), (1.7, 0.9, -1.3)])
            .Gem(Flame, (1.8, 1.15, -1.2), (0.5, 0.8, 0.5));
        // The last argument of Arms is an optional second paint, here the belly colour; the imp's
        // call leaves it out.
        rig.BatWings(0xff9a3c, (0.6, 2.1, -0.5), 2.1).Arms(scales, (0.72, 1.8, 0.25), (0.95, 1.35, 0.75), 0.28, belly)
            .Legs(scales.Darker(0.2), 0.6, 0.7, 0.55);
        return rig.Build(EnemyGraph.For(Gait.Heavy, AttackStyle.Spit, attackSeconds: 1.1), shadow: 1.35);
    }
}

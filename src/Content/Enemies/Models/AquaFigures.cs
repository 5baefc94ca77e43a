/*
 * Models sea enemies in code, one parameterless method per figure. A method starts an empty Rig,
 * opens named bones at pivot points, chains coloured shapes onto the sculpt each bone call hands
 * back, and ends with Build, which takes an animation graph chosen by gait and attack style and
 * yields the Node. Shape positions are given in the space of the whole figure, not relative to the
 * bone's pivot, with y up from the floor and +z the way the face looks; inside a Group they count
 * from the group's own origin. The methods share only read-only paints, so they can be called in
 * any order.
 */
using Content.Kit;
using static Content.Kit.Bones;

namespace Content.Enemies;

/// <summary>The figures of the Aqua world's enemies.</summary>
public static class AquaFigures
{
    /// <summary>
    /// Used by both Tentacle and Kraken, so the lone arm matches the body it belongs to; a change
    /// here recolours both.
    /// </summary>
    private static readonly Paint KrakenSkin = 0xb048d8;
    /// <summary>
    /// The cast is needed because Detail is a member of Paint, which a bare number lacks; a plain
    /// assignment converts by itself.
    /// </summary>
    private static readonly Paint Sucker = ((Paint)0xffc4ec).Detail;

    /// <summary>
    /// Side parts are written once, for +x. Mirrored repeats them at -x within the same bone, while
    /// Pair makes a left and a right bone that can move separately.
    /// </summary>
    public static Node Crab()
    {
        Paint shell = 0xf5523a;
        var rig = new Rig();
        // Eyes takes one position and draws both eyes, so its x of 0.22 must keep matching the
        // mirrored stalks, or the eyes slide off the balls on top of them.
        rig.Bone(Body, (0, 0.4, 0))
            .Ball(shell, (0, 0.52, 0), (1.2, 0.62, 0.92)).Grin((0, 0.48, 0.42), 0.3, teeth: 0)
            .Mirrored(side => side
                .Limb(shell, (0.18, 0.7, 0.22), (0.22, 1, 0.26), 0.1, sides: 3).Ball(shell, (0.22, 1.06, 0.22), 0.32, sides: 5)
                .Spike(Paint.Bone, (0.32, 0.72, -0.15), (0.44, 0.98, -0.24), 0.18, sides: 3))
            .Eyes((0.22, 1.07, 0.33), 0.26, frown: 22);
        // The limb ends about 0.12 from the centre of the 0.46 wide claw ball, so it stays buried
        // and no gap shows at the wrist.
        rig.Pair(Arm, (0.5, 0.55, 0.15), arm => arm
            .Limb(shell, (0.5, 0.55, 0.15), (0.78, 0.66, 0.4), 0.15, sides: 4).Ball(shell.Lighter(0.15), (0.82, 0.74, 0.48), 0.46, sides: 5)
            .Spike(shell.Lighter(0.3), (0.92, 0.84, 0.55), (0.8, 1.2, 0.85), 0.3)
            .Spike(shell.Lighter(0.3), (0.72, 0.74, 0.6), (0.58, 0.92, 0.88), 0.2));
        return rig.CrawlerLegs(shell.Darker(0.2), 0.85, 0.45, 0.14).Build(EnemyGraph.For(Gait.Crawler, AttackStyle.Spit), shadow: 0.7);
    }

    public static Node Puffer()
    {
        Paint skin = 0xffc53a, fin = 0xff7a3c;
        var rig = new Rig();
        // The quills sit in a group turned 60 degrees about x, which points its local y axis
        // mostly forward. The ring of nine, 40 degrees apart, therefore circles the flanks, and
        // the ring of five at negative y lands on the back, leaving the face free.
        rig.Bone(Body, (0, 0.85, 0))
            .Ball(skin, (0, 0.85, 0), 1.08).Ball(((Paint)0xfff4d6).Detail, (0, 0.68, 0.1), (0.9, 0.74, 0.9))
            .Eyes((0.23, 1.03, 0.41), 0.32, frown: 12).Ring(0xff6f8f, (0, 0.76, 0.56), 0.22, 0.12, (90, 0, 0), sides: 6)
            .Group((0, 0.85, -0.05), quills => quills
                .Around(9, quill => quill.Spike(Paint.Leather, (0, 0.05, 0.46), (0, 0.08, 0.8), 0.18, sides: 3))
                .Around(5, quill => quill.Spike(Paint.Leather, (0, -0.3, 0.32), (0, -0.55, 0.55), 0.18, sides: 3)), turn: (60, 0, 0));
        rig.Pair(Wing, (0.5, 0.75, 0.1), wing => wing
            .Plate(fin, (0.48, 0.72, 0.15), [(0, 0), (0.38, 0.2), (0.42, -0.16)], 0.05, (-50, 0, 0)));
        // The outline is drawn flat in x and y; the 90 degree turn about y makes its x run
        // backwards from the body. The point at 0.38 between two at 0.5 cuts the notch in the fin.
        rig.Bone(Tail, (0, 0.85, -0.5)).Plate(fin, (0, 0.85, -0.48), [(0, 0), (0.5, 0.36), (0.38, 0), (0.5, -0.3)], 0.06, (0, 90, 0));
        return rig.Build(EnemyGraph.For(Gait.Floater, AttackStyle.Spit, attackSeconds: 1.1), shadow: 0.52);
    }

    public static Node Jelly()
    {
        Paint bell = 0xff7ad0;
        var rig = new Rig();
        rig.Bone(Body, (0, 1, 0))
            .Dome(bell, (0, 0.95, 0), (1.15, 0.75, 1.1)).Ring(bell.Lighter(0.45), (0, 0.95, 0), 1.05, 0.18, sides: 8)
            .Eyes((0.2, 1.26, 0.44), 0.27, frown: 10).Gem(((Paint)0xfff27a).Glow, (0, 1.8, 0), (0.2, 0.4, 0.2));
        // One arm is drawn at +z and repeated every 60 degrees round the vertical axis. All six
        // hang on the single Tail bone, so they swing together, not one by one.
        rig.Bone(Tail, (0, 0.9, 0)).Around(6, arm => arm
            .Tube(0xb06cff, 0.16, 0.07, [(0, 0.92, 0.32), (0.1, 0.65, 0.48), (-0.08, 0.42, 0.4), (0.05, 0.2, 0.58)], sides: 3)
            .Gem(((Paint)0xfff27a).Glow, (0.05, 0.16, 0.6), 0.16));
        return rig.Build(EnemyGraph.For(Gait.Floater, AttackStyle.Spin), shadow: 0.52);
    }

    public static Node Frog()
    {
        Paint skin = 0x5fce3a, throat = 0xf4f7b0;
        var rig = new Rig();
        rig.Bone(Body, (0, 0.25, 0))
            .Ball(skin, (0, 0.5, 0), (1.12, 0.84, 1.05), (-15, 0, 0)).Ball(throat.Detail, (0, 0.36, 0.22), (0.82, 0.54, 0.7))
            .Ball(Anatomy.Mouth, (0, 0.58, 0.36), (0.76, 0.12, 0.38), sides: 6)
            .Mirrored(side => side
                .Ball(skin, (0.28, 0.94, 0.16), 0.44, sides: 6)
                .Ball(((Paint)0xff8a1f).Detail, (0.24, 0.78, -0.26), (0.24, 0.12, 0.24), sides: 4))
            .Eyes((0.28, 0.97, 0.32), 0.3, frown: 12, white: 0xffe9a0);
        rig.Pair(Leg, (0.34, 0.35, 0.3), leg => leg
            .Limb(skin, (0.34, 0.38, 0.28), (0.42, 0.04, 0.46), 0.15, sides: 4).Dome(0xff8a1f, (0.44, 0, 0.52), (0.3, 0.1, 0.3), sides: 5));
        // The hind legs need their own bone name: a second Pair under Leg would clash with the
        // front pair above.
        rig.Pair(HindLeg, (0.45, 0.3, -0.2), leg => leg
            .Ball(skin.Darker(0.15), (0.58, 0.3, -0.18), (0.4, 0.56, 0.68), sides: 6)
            .Dome(0xff8a1f, (0.74, 0, 0.1), (0.36, 0.1, 0.48), sides: 5));
        return rig.Build(EnemyGraph.For(Gait.Blob, AttackStyle.Spit, attackSeconds: 0.7), shadow: 0.62);
    }

    /// <summary>One of the kraken's arms, come up through the floor.</summary>
    public static Node Tentacle()
    {
        var rig = new Rig();
        // The tube ends at (-0.04, 1.1, -0.05), right at the height of the Head pivot below, so
        // the arm bends there.
        rig.Bone(Body, 0).Ring(0xbdf0ff, (0, 0.05, 0), 0.85, 0.2, sides: 7)
            .Tube(KrakenSkin, 0.7, 0.42, [(0, 0, 0), (0.08, 0.55, -0.1), (-0.04, 1.1, -0.05)], sides: 6)
            .Ball(Sucker, (0.04, 0.4, 0.24), (0.26, 0.26, 0.14), sides: 5).Ball(Sucker, (0.02, 0.8, 0.17), (0.22, 0.22, 0.12), sides: 5);
        // This tube starts at y 1.05, 0.05 below the end of the lower one and slightly wider (0.44
        // against 0.42). The overlap hides the joint when Head turns; keep it if either path
        // changes.
        rig.Bone(Head, (0, 1.1, 0))
            .Tube(KrakenSkin, 0.44, 0.05, [(-0.04, 1.05, -0.05), (-0.14, 1.55, 0.05), (0.1, 1.9, 0.2), (0.36, 1.7, 0.32)], sides: 6)
            .Ball(Sucker, (-0.08, 1.25, 0.18), (0.18, 0.18, 0.1), sides: 5);
        return rig.Build(EnemyGraph.For(Gait.Rooted, AttackStyle.Spit), shadow: 0.5);
    }

    /// <summary>A giant octopus that has kept a captain's hat.</summary>
    public static Node Kraken()
    {
        var rig = new Rig();
        // Lathe points are radius and height: widest at 1.25 for y 1.9, then down to radius 0 at
        // 3.1, which closes the crown. Eyes, grin and suckers are placed by hand on this surface
        // and must follow any change to it.
        rig.Bone(Body, (0, 0.6, 0))
            .Lathe(KrakenSkin, (0, 0, -0.1), [(0.9, 0.3), (0.95, 1), (1.25, 1.9), (1.05, 2.7), (0, 3.1)], sides: 9)
            .Eyes((0.45, 1.65, 0.92), 0.62, frown: 26, white: 0xffe14a).Grin((0, 0.95, 0.82), 0.6, teeth: 3)
            .Mirrored(side => side.Ball(Sucker, (0.85, 2.35, 0.5), (0.3, 0.3, 0.2), sides: 5));
        // The Head bone carries only the hat, since the face belongs to Body. Grouping lets one
        // turn tilt dome, brim, trim and badge as a whole.
        rig.Bone(Head, (0, 2.8, 0)).Group((0, 2.8, -0.05), hat => hat
            .Dome(0x2b2a55, 0, (1.4, 0.65, 1.2))
            .Plate(0x2b2a55, (0, 0, 0.55), [(0, 0), (-1.15, 0.1), (-0.8, 0.55), (0, 0.9), (0.8, 0.55), (1.15, 0.1)], 0.14)
            .Limb(Paint.Gold, (-1.1, 0.08, 0.62), (1.1, 0.08, 0.62), 0.12, sides: 4)
            .Ball(Paint.Bone.Detail, (0, 0.48, 0.63), (0.4, 0.38, 0.1), sides: 6), turn: (-16, 0, 6));
        // Root is named as the parent, so the arms lying on the floor are not carried along by the
        // movement of Body.
        rig.Bone(Tail, (0, 0.3, 0), Root).Around(7, arm => arm
            .Tube(KrakenSkin.Darker(0.12), 0.62, 0.06, [(0, 0.5, 0.6), (0.1, 0.25, 1.35), (-0.15, 0.3, 1.85), (-0.3, 0.75, 1.95)])
            .Ball(Sucker, (0.08, 0.48, 1.35), (0.24, 0.12, 0.24), sides: 4));
        // The arms start at x 0.8, inside the body's radius of 0.95 at that height, so their roots
        // stay hidden.
        rig.Pair(Arm, (0.85, 1, 0.1), arm => arm
            .Tube(KrakenSkin, 0.55, 0.08, [(0.8, 1, 0.1), (1.6, 1.1, 0.3), (1.95, 1.9, 0.3), (1.65, 2.45, 0.4)], sides: 6));
        return rig.Build(EnemyGraph.For(Gait.Rooted, AttackStyle.Spit, attackSeconds: 1.1), shadow: 1.5);
    }
}

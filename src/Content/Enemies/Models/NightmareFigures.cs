/*
 * Models dream creatures in code, each public method returning the Node that Build makes from a
 * fresh Rig. The winged eye and the boss, with its circling moons, share the private Eyeball
 * helper, which adds a scaled eye to whatever sculpt it is given and returns that sculpt so the
 * chain can go on. Rows of claws and teeth are placed by looping over x offsets, which works
 * because adding a shape changes the sculpt in place. The two paints held as fields are read-only
 * and tie the figures' colours together.
 */
using Content.Kit;
using static Content.Kit.Bones;

namespace Content.Enemies;

/// <summary>The figures of the Nightmare's enemies.</summary>
public static class NightmareFigures
{
    private static readonly Paint Dread = 0xff3fa4;
    private static readonly Paint Pale = 0x7dfff0;

    /// <summary>An eyeball on wings.</summary>
    public static Node Eye()
    {
        var rig = new Rig();
        // Eyeball returns the bone's own sculpt, so the lid and horns that follow are again placed
        // in the space of the whole figure, not scaled or tilted with the eye.
        Eyeball(rig.Bone(Body, (0, 1, 0)), (0, 1.05, 0), 1, Dread)
            .Dome(0x9a3fd8, (0, 1.12, -0.08), (1.12, 0.56, 1.05), (-48, 0, 0))
            .Mirrored(side => side.Spike(Paint.Gold, (0.25, 1.48, -0.1), (0.42, 1.9, -0.15), 0.2));
        // The nerves are ringed about z -0.1, the centre given last, so each z in the path counts
        // from there.
        rig.Bone(Tail, (0, 0.7, -0.2))
            .Around(3, nerve => nerve
                .Tube(Dread, 0.14, 0.03, [(0, 0.68, 0.16), (0.08, 0.42, 0.26), (-0.05, 0.18, 0.18)], sides: 3), (0, 0, -0.1));
        return rig.BatWings(0x9a3fd8, (0.42, 1.1, -0.15), 0.7)
            .Build(EnemyGraph.For(Gait.Flyer, AttackStyle.Spit, attackSeconds: 0.6), shadow: 0.48);
    }

    /// <summary>A masked shadow with long claws.</summary>
    public static Node Shade()
    {
        Paint gloom = 0x4a58c8;
        var rig = new Rig();
        // A single tube narrows from 0.85 to 0.05 while it sinks and drifts back to z -0.65. It
        // takes the place of legs.
        rig.Bone(Body, (0, 0.8, 0))
            .Tube(gloom, 0.85, 0.05, [(0, 1.2, 0), (0, 0.7, -0.05), (0.12, 0.35, -0.25), (-0.1, 0.2, -0.65)], sides: 6);
        // The white mask is a smaller ball moved 0.17 forward. Its front reaches z 0.41 against
        // 0.36 for the head, so it shows only on the face.
        rig.Bone(Head, (0, 1.2, 0))
            .Ball(gloom, (0, 1.45, 0), (0.8, 0.75, 0.72)).Ball(Paint.White.Detail, (0, 1.44, 0.17), (0.64, 0.66, 0.48))
            .Eyes((0.15, 1.52, 0.35), 0.22, frown: 30, white: Paint.Ink, pupil: Dread).Grin((0, 1.29, 0.36), 0.3, teeth: 4)
            .Mirrored(side => side.Tube(gloom, 0.26, 0, [(0.22, 1.7, -0.05), (0.42, 1.95, -0.12), (0.3, 2.25, -0.25)], sides: 4));
        // The body is a block and not one chain, because the claws are added in a loop; both
        // statements work on the same sculpt.
        rig.Pair(Arm, (0.38, 1.12, 0), arm =>
        {
            arm.Limb(gloom, (0.34, 1.14, 0), (0.72, 0.82, 0.2), 0.24, 0.2, sides: 4);
            // Spreads three claws from the end of the arm. Dividing x by 3 keeps the roots close,
            // at 0.66, 0.72 and 0.78, while the tips fan out to 0.60, 0.78 and 0.96.
            Array.ForEach([-0.18, 0, 0.18], x => arm.Spike(Pale, (0.72 + (x / 3), 0.82, 0.2), (0.78 + x, 0.4, 0.58), 0.13, sides: 3));
        });
        return rig.Build(EnemyGraph.For(Gait.Floater, AttackStyle.Swing, attackSeconds: 0.85), shadow: 0.45);
    }

    public static Node Spider()
    {
        Paint chitin = 0x27b8a8;
        var rig = new Rig();
        rig.Bone(Body, (0, 0.45, 0))
            .Ball(chitin, (0, 0.78, -0.42), (1, 0.92, 1.1)).Gem(Dread.Glow, (0, 1.2, -0.3), (0.4, 0.16, 0.56), (12, 0, 0));
        // Eyes, side gems and fangs all hang on Head, so they turn away from the large abdomen,
        // which stays with Body.
        rig.Bone(Head, (0, 0.5, 0.1))
            .Ball(chitin.Darker(0.3), (0, 0.56, 0.28), (0.72, 0.58, 0.62)).Eyes((0.15, 0.64, 0.51), 0.23, frown: 22, white: 0xffe14a)
            .Mirrored(side => side
                .Gem(Dread.Glow, (0.2, 0.84, 0.36), 0.13)
                .Tube(Paint.Bone, 0.14, 0, [(0.14, 0.42, 0.52), (0.18, 0.3, 0.7), (0.05, 0.16, 0.74)], sides: 3));
        return rig.CrawlerLegs(0xc9a0ff, 1, 0.85, 0.15)
            .Build(EnemyGraph.For(Gait.Crawler, AttackStyle.Spit, attackSeconds: 0.8), shadow: 0.7);
    }

    /// <summary>A treasure chest with teeth.</summary>
    public static Node Mimic()
    {
        var rig = new Rig();
        // The chest's top is at y 0.62 and the dark patch at 0.63, so the patch covers the wood
        // and looks like an opening. The gold bands are a little larger than the box, or they
        // would vanish in it.
        rig.Bone(Body, 0).Box(Paint.Wood, (0, 0.32, 0), (1.15, 0.6, 0.85)).Patch(Anatomy.Mouth, (0, 0.63, 0), 1, 0.72)
            .Mirrored(side => side.Box(Paint.Gold, (0.42, 0.32, 0), (0.16, 0.63, 0.9)))
            .Tube(0xff5f8f, 0.34, 0.18, [(0, 0.62, 0), (0.05, 0.7, 0.42), (0.12, 0.35, 0.6)], sides: 4);
        // The group starts at the bone's pivot, and the lid's back edge lies there too, so both
        // the fixed tilt of 26 degrees and any turn of Head swing about the hinge.
        rig.Bone(Head, (0, 0.62, -0.42)).Group((0, 0.62, -0.42), lid =>
        {
            lid.Block(Paint.Wood.Lighter(0.1), (0, 0.2, 0.43), (1.18, 0.4, 0.88), bevel: 0.14)
                .Eyes((0.2, 0.24, 0.86), 0.26, frown: 26, white: 0xffe14a)
                .Mirrored(side => side.Block(Paint.Gold, (0.44, 0.21, 0.43), (0.17, 0.44, 0.93), bevel: 0.05));
            // The teeth are added inside the group, so they tilt with the lid. They are 0.28 apart
            // and hang to 0.24 below the hinge line.
            Array.ForEach([-0.42, -0.14, 0.14, 0.42], x => lid.Spike(Paint.White, (x, 0.02, 0.78), (x, -0.24, 0.8), 0.19, sides: 3));
        }, turn: (-26, 0, 0));
        // The lower teeth belong to Body and stay put when the lid moves. At x 0.3 either side
        // they stand between the upper ones at 0.14 and 0.42, so the rows interlock.
        Array.ForEach([-0.3, 0.3], x => rig[Body].Spike(Paint.White, (x, 0.6, 0.35), (x, 0.84, 0.37), 0.18, sides: 3));
        return rig.Build(EnemyGraph.For(Gait.Blob, AttackStyle.Spit, attackSeconds: 0.7), shadow: 0.68);
    }

    /// <summary>The lord of the Nightmare: one unblinking eye under a nightcap, in a cloak of night sky.</summary>
    public static Node Sleepless()
    {
        Paint night = 0x5a48d0;
        var rig = new Rig();
        // Strips and stars are made in one Around step, so each of the eight hem strips, 45
        // degrees apart, carries its own star.
        rig.Bone(Body, (0, 1.3, 0))
            .Lathe(night, 0, [(1.15, 0.6), (0.7, 1.4), (0.95, 2.05), (0.4, 2.3)])
            .Around(8, hem => hem
                .Tube(night.Darker(0.2), 0.55, 0, [(0, 0.7, 0.85), (0.1, 0.3, 1.1), (-0.1, 0.2, 1.5)], sides: 4)
                .Gem(Paint.Gold.Glow, (0.2, 1, 0.92), 0.18))
            .Grin((0, 1.65, 0.72), 0.9, teeth: 5, inside: Dread.Glow)
            .Ring(Paint.White, (0, 2.2, 0), 1.5, 0.36);
        // The cap is a separate group with its own tilt, fitted to an eye 1.5 across whose top is
        // at y 3.65. A change of the eye's size needs a new cap position.
        Eyeball(rig.Bone(Head, (0, 2.3, 0)), (0, 2.9, 0.15), 1.5, 0xff2a4a)
            .Group((0, 3.35, -0.15), cap => cap
                .Ring(Paint.White, 0, 1.2, 0.28)
                .Tube(Dread, 1.2, 0.12, [(0, 0, 0), (0.1, 0.6, 0), (0.7, 0.95, 0), (1.25, 0.55, 0.1)], sides: 7)
                .Gem(Paint.Gold.Glow, (1.32, 0.32, 0.1), 0.45), turn: (-28, 0, 0));
        // The claws ring the centre (1.7, 1.35, 0.45), close enough to the sleeve's 0.7 wide end
        // for their roots to stay inside it.
        rig.Pair(Arm, (0.9, 2, 0), arm => arm
            .Limb(night, (0.85, 2, 0), (1.55, 1.5, 0.35), 0.4, 0.7)
            .Around(3, claw => claw.Tube(Pale, 0.22, 0, [(0, 0.1, 0.1), (0, -0.25, 0.32), (0, -0.75, 0.15)], sides: 3), (1.7, 1.35, 0.45)));
        // Root as parent keeps the moons from swaying with the body. Each is a whole Eyeball at
        // radius 2, outside the hem strips that reach 1.5.
        rig.Bone(Orbit, (0, 1.5, 0), Root).Around(3, moon => Eyeball(moon, (0, 1.2, 2), 0.5, Pale));
        return rig.Build(EnemyGraph.For(Gait.Floater, AttackStyle.Cast, attackSeconds: 1), shadow: 1.35);
    }

    /// <summary>
    /// Draws the eye at unit size round the group's origin, and the group then moves, tilts and
    /// scales it, so the proportions hold at any size. Iris and pupil sit at z 0.38 and 0.52, which
    /// at size 1.5 become 0.57 and 0.78 before the tilt. The negative x turn raises the gaze.
    /// </summary>
    private static Sculpt Eyeball(Sculpt sculpt, Xyz at, double size, Paint iris) => sculpt.Group(
        at,
        eye => eye.Ball(0xfff4f4, 0, 1)
            .Dome(iris.Glow, (0, 0, 0.38), (0.62, 0.16, 0.62), (90, 0, 0))
            .Gem(Paint.Ink.Glow, (0, 0, 0.52), (0.2, 0.48, 0.1)),
        turn: (-18, 0, 0),
        scale: size);
}

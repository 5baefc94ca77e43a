/*
 * Builds enemies' models out of simple shapes and returns each as a Node. A method starts a new
 * Rig, opens bones by name and position and chains shapes onto them; Build then joins the rig to
 * an animation graph picked by gait and attack style. Shapes on a bone are placed in the figure's
 * own space, not from the bone's position, while shapes inside a Group count from the group's
 * centre. Positive x is the figure's right and positive z its front. The methods share a paint and
 * a bone name but no changing state.
 */
using Content.Kit;
using static Content.Kit.Bones;

namespace Content.Enemies;

/// <summary>The figures of the Suburb's enemies.</summary>
public static class SuburbFigures
{
    /// <summary>
    /// Names both the bone and the target of the Run motion in Mower, so the two can't drift apart.
    /// </summary>
    private const string Blades = "Blades";

    /// <summary>
    /// Colours the mower's wheels and also the scrap robot's shoulders, so a change here shows on
    /// both.
    /// </summary>
    private static readonly Paint Tyre = 0x33304a;

    public static Node Rat()
    {
        Paint fur = 0x7d7a9c, pink = 0xff9db0;
        var rig = new Rig();
        rig.Bone(Body, (0, 0.4, 0)).Ball(fur, (0, 0.45, -0.18), (0.78, 0.7, 1.05));
        // The snout runs from z 0.5 to 0.98 and the pink nose sits at 0.95, so it caps the tip;
        // move one and the other must follow. The ear is written for the right side, and Mirrored
        // supplies the left.
        rig.Bone(Head, (0, 0.5, 0.2))
            .Ball(fur.Lighter(0.15), (0, 0.6, 0.36), 0.62).Spike(fur.Lighter(0.15), (0, 0.54, 0.5), (0, 0.46, 0.98), 0.42, sides: 6)
            .Ball(pink, (0, 0.48, 0.95), 0.16, sides: 4).Box(Paint.White, (0, 0.34, 0.8), (0.15, 0.16, 0.04))
            .Eyes((0.15, 0.74, 0.55), 0.21, frown: 26, pupil: 0xe0203c)
            .Mirrored(side => side
                .Cylinder(fur, (0.34, 0.98, 0.24), (0.46, 0.07, 0.46), (65, 15, 0)).Disc(pink, (0.35, 1, 0.29), 0.3, (65, 15, 0)));
        // The tube starts exactly at the bone's position, so the root of the tail stays on the
        // body when the bone turns.
        rig.Bone(Tail, (0, 0.4, -0.65))
            .Tube(pink, 0.14, 0.03, [(0, 0.4, -0.65), (0.15, 0.3, -1), (-0.15, 0.55, -1.25), (0.1, 0.85, -1.3)], sides: 4);
        return rig.FourLegs(pink, 0.24, 0.26, 0.25, 0.14)
            .Build(EnemyGraph.For(Gait.Quadruped, AttackStyle.Lunge, attackSeconds: 0.7), shadow: 0.48);
    }

    /// <summary>A runaway lawn mower.</summary>
    public static Node Mower()
    {
        Paint shell = 0xff7a1f;
        var rig = new Rig();
        // Mirrored doubles the two wheels that the inner loop puts at z 0.36 and -0.36, which
        // makes four. The handle is one tube that goes up the right side, across and down the
        // left, so it stays outside Mirrored.
        rig.Bone(Body, (0, 0.3, 0))
            .Block(shell, (0, 0.5, 0), (0.95, 0.5, 1.1), bevel: 0.14)
            .Cylinder(Paint.Iron, (0, 0.88, -0.12), (0.52, 0.3, 0.52), sides: 6)
            .Cylinder(Paint.Gold, (0, 1.06, -0.12), (0.22, 0.1, 0.22), sides: 5)
            .Eyes((0.22, 0.72, 0.46), 0.3, frown: 26, white: 0xfff27a).Grin((0, 0.42, 0.54), 0.55, teeth: 4)
            .Tube(Paint.Steel, 0.09, 0.09, [(0.36, 0.7, -0.45), (0.36, 1.35, -0.95), (-0.36, 1.35, -0.95), (-0.36, 0.7, -0.45)], sides: 4)
            .Mirrored(side => Array.ForEach([0.36, -0.36], z => side
                .Cylinder(Tyre, (0.53, 0.24, z), (0.46, 0.18, 0.46), (0, 0, 90), sides: 6)));
        // Hung from Root and not from Body, so the bob and sway below leave the blades level.
        // Their tips reach 0.95 from the axis while the shell is 0.475 wide on either side, so
        // they show beyond it.
        rig.Bone(Blades, (0, 0.16, 0), Root)
            .Around(6, blade => blade.Plate(Paint.Steel, (0, 0.16, 0), [(0, 0), (0.95, 0.1), (0.55, 0.34)], 0.04, (90, 0, 0)));

        var graph = EnemyGraph.For(Gait.Rooted, AttackStyle.Lunge).Override();
        // Six blades stand 60 degrees apart, and 240 is four such steps, so a turn by that much
        // puts blades where blades were and the loop shows no jump. Keep a multiple of 60 when
        // changing the speed.
        graph["Run"] = new Choreo("Run", 0.3, loop: true).Spin(Blades, (0, 240, 0)).Bob(Body, 0.03, 2).Sway(Body, (0, 0, 3));
        return rig.Build(graph, shadow: 0.68);
    }

    /// <summary>A garden gnome with a flower pot to throw.</summary>
    public static Node Gnome()
    {
        Paint coat = 0x2f7de0, skin = 0xffc9a0;
        var rig = new Rig();
        rig.Bone(Body, (0, 0.25, 0)).Ball(coat, (0, 0.52, 0), (0.88, 0.76, 0.76))
            .Ring(Paint.Leather.Detail, (0, 0.42, 0), 0.76, 0.12, sides: 8);
        rig.Bone(Head, (0, 0.85, 0))
            .Ball(skin, (0, 1.05, 0.06), (0.7, 0.58, 0.62)).Eyes((0.15, 1.13, 0.3), 0.2, frown: 24)
            .Ball(0xff8a7a, (0, 1, 0.42), 0.2, sides: 5)
            .Spike(Paint.White, (0, 0.94, 0.24), (0, 0.36, 0.52), 0.62, sides: 5)
            .Tube(0xe8323f, 0.76, 0, [(0, 1.24, -0.06), (0, 1.7, -0.2), (0.12, 2.1, -0.42)], sides: 7);
        // Arms comes before the next statement, which looks up the right arm's bone to hang the
        // pot on it.
        rig.Arms(coat, (0.38, 0.72, 0), (0.6, 0.48, 0.16), 0.17, skin).Legs(Paint.Leather, 0.2, 0.22, 0.2);
        rig[ArmRight].Cylinder(0xd9692f, (0.7, 0.66, 0.3), (0.28, 0.3, 0.28), sides: 6, taper: 1.45)
            .Ball(0xffe14a, (0.7, 0.94, 0.3), 0.24, sides: 5);
        return rig.Build(EnemyGraph.For(Gait.Biped, AttackStyle.Throw), shadow: 0.5);
    }

    /// <summary>A fire hydrant with four nozzles.</summary>
    public static Node Hydrant()
    {
        Paint red = 0xe8323f;
        var rig = new Rig();
        // A nozzle is 0.34 long round z 0.5 and so ends at 0.67; the glowing disc at 0.68 lies
        // just in front of it instead of inside. The cast to Paint is there because a bare number
        // has no Glow.
        rig.Bone(Body, 0)
            .Cylinder(red.Darker(0.25), (0, 0.09, 0), (1.05, 0.18, 1.05)).Cylinder(red, (0, 0.62, 0), (0.76, 0.95, 0.76))
            .Around(4, nozzle => nozzle
                .Cylinder(Paint.Steel, (0, 0.45, 0.5), (0.3, 0.34, 0.3), (90, 0, 0), sides: 6, taper: 1.25)
                .Disc(((Paint)0x39b8ff).Glow, (0, 0.45, 0.68), 0.24, (90, 0, 0), sides: 6))
            .Eyes((0.16, 0.88, 0.34), 0.27, frown: 24);
        // The barrel is 0.95 high round y 0.62 and ends at 1.095, so the cap's bone sits at the
        // joint.
        rig.Bone(Head, (0, 1.1, 0)).Dome(0xffd23c, (0, 1.12, -0.03), (0.86, 0.36, 0.82))
            .Cylinder(Paint.Steel, (0, 1.54, -0.03), 0.2, sides: 5);
        return rig.Build(EnemyGraph.For(Gait.Rooted, AttackStyle.Spit), shadow: 0.6);
    }

    /// <summary>A bulldog in a spiked collar.</summary>
    public static Node Watchdog()
    {
        Paint coat = 0xe0a45c, muzzle = 0xfff0dc;
        var rig = new Rig();
        // Inside the group the ring is centred on zero and has a radius of 0.45. The studs start
        // at 0.5 and point outwards to 0.74, and the group's turn tilts ring and studs together.
        rig.Bone(Body, (0, 0.55, 0)).Ball(coat, (0, 0.62, -0.2), (0.9, 0.8, 1.2))
            .Group((0, 0.72, 0.2), collar => collar
                .Ring(0xe8323f, 0, 0.9, 0.18, sides: 8)
                .Around(6, stud => stud.Spike(Paint.Steel, (0, 0, 0.5), (0, 0, 0.74), 0.15, sides: 3)), turn: (60, 0, 0));
        rig.Bone(Head, (0, 0.8, 0.3))
            .Block(coat, (0, 0.98, 0.46), (0.84, 0.64, 0.62), bevel: 0.14).Eyes((0.2, 1.12, 0.75), 0.24, frown: 26)
            .Ball(Paint.Ink, (0, 0.96, 0.94), (0.22, 0.15, 0.15), sides: 5)
            .Mirrored(side => side
                .Ball(muzzle, (0.18, 0.82, 0.8), (0.42, 0.34, 0.3), sides: 6)
                .Spike(Paint.Leather, (0.34, 1.24, 0.4), (0.68, 1.05, 0.5), 0.3));
        // Hung from Head, so the jaw goes where the head goes and can still open by itself. Its
        // teeth are on this bone and point up, from y 0.66 to 0.9.
        rig.Bone(Jaw, (0, 0.72, 0.5), Head).Box(muzzle.Darker(0.1), (0, 0.62, 0.76), (0.56, 0.14, 0.42))
            .Mirrored(side => side.Spike(Paint.White, (0.2, 0.66, 0.94), (0.22, 0.9, 1), 0.12, sides: 3));
        rig.Bone(Tail, (0, 0.8, -0.72)).Spike(coat, (0, 0.8, -0.7), (0, 1.2, -0.9), 0.18);
        return rig.FourLegs(coat.Darker(0.12), 0.32, 0.32, 0.42, 0.26)
            .Build(EnemyGraph.For(Gait.Quadruped, AttackStyle.Lunge, attackSeconds: 0.75), shadow: 0.62);
    }

    /// <summary>A robot of scrap: a fridge, a television, a saw and a drainpipe.</summary>
    public static Node Scrapper()
    {
        Paint enamel = 0x3fb8b0, rust = 0xc4622d;
        var rig = new Rig();
        // The front is layered by depth: the enamel ends at z 0.65, the steel drum at 0.73, the
        // glowing disc lies at 0.74 and the iron bar at 0.76. Keep these gaps, or a layer sinks
        // into the one behind it.
        rig.Bone(Body, (0, 0.9, 0))
            .Block(enamel, (0, 1.6, 0), (1.9, 1.5, 1.3), bevel: 0.2)
            .Cylinder(Paint.Steel, (0, 1.55, 0.66), (1, 0.14, 1), (90, 0, 0)).Disc(((Paint)0xff8a2a).Glow, (0, 1.55, 0.74), 0.72, (90, 0, 0))
            .Box(Paint.Iron.Detail, (0, 1.55, 0.76), (0.76, 0.1, 0.03)).Box(rust.Detail, (-0.68, 2, 0.66), (0.4, 0.34, 0.04), (0, 0, 12))
            .Box(Paint.Gold, (0, 0.9, 0), (2, 0.24, 1.4))
            .Mirrored(side => side.Limb(Paint.Iron, (0.7, 2.2, -0.5), (0.85, 3.2, -0.6), 0.26, 0.36));
        rig.Bone(Head, (0, 2.35, 0)).Group((0, 2.85, 0.15), set => set
            .Block(rust, 0, (1.35, 1, 0.9), bevel: 0.12).Box(((Paint)0x1c2b4a).Detail, (0, 0, 0.45), (1.1, 0.76, 0.04))
            .Eyes((0.27, 0.1, 0.48), 0.36, frown: 24, white: 0x7dff6a).Box(((Paint)0x7dff6a).Glow, (0, -0.24, 0.49), (0.55, 0.08, 0.03))
            .Mirrored(side => side
                .Limb(Paint.Steel, (0.1, 0.5, 0), (0.42, 1.05, 0), 0.07, sides: 3)
                .Ball(Paint.Harm.Glow, (0.42, 1.08, 0), 0.2, sides: 4)), turn: (-14, 0, 0));
        // Pair gives both arms the same shoulder and upper limb; the next two statements then add
        // a different tool to each.
        rig.Pair(Arm, (1.05, 2.05, 0), arm => arm
            .Ball(Tyre, (1.15, 2.05, 0), 0.75, sides: 6).Limb(Paint.Iron, (1.25, 2, 0), (1.55, 1.3, 0.2), 0.34));
        // The disc has a radius of 0.55 and the teeth start at 0.45, so their roots are buried in
        // it. Their tips are shifted 0.2 sideways, which rakes the teeth in one direction.
        rig[ArmRight].Group((1.6, 1, 0.55), saw => saw
            .Cylinder(Paint.Steel, 0, (1.1, 0.1, 1.1)).Cylinder(Paint.Harm, 0, (0.35, 0.2, 0.35), sides: 6)
            .Around(8, tooth => tooth.Spike(Paint.Steel, (0, 0, 0.45), (0.2, 0, 0.8), 0.24, sides: 3)), turn: (25, 0, -20));
        // Nothing mirrors shapes added to one arm, so x is negative here.
        rig[ArmLeft].Limb(Paint.Gold, (-1.55, 1.35, -0.1), (-1.6, 1.1, 0.95), 0.55, 0.72, sides: 7)
            .Ball(Anatomy.Mouth, (-1.6, 1.1, 0.95), (0.5, 0.5, 0.12), sides: 6);
        return rig.Legs(Paint.Iron, 0.58, 0.85, 0.5, rust)
            .Build(EnemyGraph.For(Gait.Heavy, AttackStyle.Shoot, attackSeconds: 1), shadow: 1.35);
    }
}

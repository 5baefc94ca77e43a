/*
 * Models the Winter enemies from balls, gems, spikes and turned profiles, and returns each as a
 * Node ready to animate. A method gathers shapes on the bones of its own Rig, and the graph passed
 * to Build supplies the motions that move those bones. What hangs on which bone therefore decides
 * what moves together. The penguin replaces one motion of its graph; the other figures take theirs
 * as the gait and attack style give it.
 */
using Content.Kit;
using static Content.Kit.Bones;

namespace Content.Enemies;

/// <summary>The figures of the Winter world's enemies.</summary>
public static class WinterFigures
{
    /// <summary>
    /// Also the wolf's ruff, muzzle and tail tip, so a new shade changes more than the snowman.
    /// </summary>
    private static readonly Paint Snow = 0xf6fbff;
    /// <summary>
    /// Used for the snowman's pupils, the crystal's shard and the ice on the yeti's back.
    /// </summary>
    private static readonly Paint Ice = 0x4fc3ff;

    public static Node Snowman()
    {
        Paint scarf = 0xe8323f, hat = 0x3a3160;
        var rig = new Rig();
        rig.Bone(Body, (0, 0.1, 0))
            .Ball(Snow, (0, 0.48, 0), (1.15, 1, 1.1)).Ring(scarf, (0, 0.95, 0.02), 0.66, 0.22, sides: 7)
            .Box(scarf, (0.22, 0.7, 0.48), (0.2, 0.45, 0.07), (-22, 0, 8))
            .Gem(Paint.Ink.Detail, (-0.04, 0.68, 0.5), 0.14).Gem(Paint.Ink.Detail, (-0.04, 0.45, 0.55), 0.14);
        // The hat's profile is a list of radius and height pairs: 0.44 wide up to 0.06 makes the
        // brim, then it narrows to 0.26 and widens to 0.3 at the top. The eyes swap the usual
        // tones, with ink for the white and ice for the pupil.
        rig.Bone(Head, (0, 1, 0))
            .Ball(Snow, (0, 1.3, 0.04), (0.8, 0.7, 0.74)).Eyes((0.17, 1.39, 0.32), 0.22, frown: 28, white: Paint.Ink, pupil: Ice)
            .Spike(0xff8a1f, (0, 1.26, 0.36), (0, 1.22, 0.85), 0.18, sides: 5)
            .Lathe(hat, (0, 1.58, -0.1), [(0.44, 0), (0.44, 0.06), (0.26, 0.07), (0.3, 0.5)], turn: (-20, 0, -10));
        rig.Pair(Arm, (0.42, 0.78, 0), arm => arm
            .Limb(Paint.Leather, (0.42, 0.78, 0), (0.82, 0.66, 0.14), 0.1, sides: 3).Ball(scarf, (0.86, 0.64, 0.16), 0.28, sides: 5));
        return rig.Build(EnemyGraph.For(Gait.Blob, AttackStyle.Throw), shadow: 0.6);
    }

    /// <summary>A crested penguin that runs on its belly.</summary>
    public static Node Penguin()
    {
        Paint coat = 0x2c3a78, beak = 0xffa01f;
        var rig = new Rig();
        // The feet are domes on Body and not legs with bones of their own, so they tip over with
        // the body when it runs.
        rig.Bone(Body, (0, 0.4, 0))
            .Ball(coat, (0, 0.7, 0), (0.98, 1.35, 0.9)).Ball(Paint.White.Detail, (0, 0.55, 0.17), (0.72, 0.86, 0.66))
            .Eyes((0.17, 1.08, 0.3), 0.25, frown: 24).Spike(beak, (0, 0.92, 0.34), (0, 0.88, 0.76), 0.26)
            .Mirrored(side => side
                .Spike(0xffe14a, (0.2, 1.22, 0.12), (0.62, 1.5, -0.02), 0.2, sides: 3)
                .Dome(beak, (0.2, 0, 0.2), (0.32, 0.12, 0.46), sides: 5));
        // The bone sits at y 0.9 and the wing's centre at 0.62, so the wing swings from the
        // shoulder.
        rig.Pair(Arm, (0.42, 0.9, 0), arm => arm.Gem(coat, (0.58, 0.62, 0), (0.18, 0.8, 0.4), (0, 0, 24)));

        var graph = EnemyGraph.For(Gait.Biped, AttackStyle.Lunge).Override();
        // Body is held 66 degrees forward, which lays the penguin on its belly, and rocks from
        // side to side. The wings have a single key at time 0, so they stay spread by 50 degrees
        // while the sway beats them around that pose.
        graph["Run"] = new Choreo("Run", 0.35, loop: true).Hold(Body, (66, 0, 0)).Sway(Body, (0, 8, 0)).TurnPair(Arm, (0, (0, 0, 50)))
            .SwayPair(Arm, (0, 0, 18));
        return rig.Build(graph, shadow: 0.52);
    }

    /// <summary>A floating shard of ice, circled by splinters.</summary>
    public static Node Crystal()
    {
        var rig = new Rig();
        // The profile starts and ends with radius 0, which closes the shard to a point at both
        // ends. It is placed at 0, so its heights count from the ground: the lower point hangs at
        // 0.2 and the upper one is at 2.
        rig.Bone(Body, (0, 1, 0))
            .Lathe(Ice, 0, [(0, 0.2), (0.46, 0.75), (0.46, 1.3), (0, 2)], sides: 6)
            .Eyes((0.17, 1.12, 0.39), 0.26, frown: 24, pupil: 0x2a3fb0).Grin((0, 0.85, 0.39), 0.22, teeth: 0)
            .Mirrored(side => side.Gem(0x9a7bff, (0.44, 1.45, -0.08), (0.26, 0.75, 0.26), (0, 0, -28)));
        // Hung from Root, so the splinters don't inherit what the shard's own bone does. They
        // circle at 0.78, clear of the shard's radius of 0.46.
        rig.Bone(Orbit, (0, 0.6, 0), Root).Around(4, shard => shard.Gem(0x3f7bff, (0, 0.55, 0.78), (0.22, 0.5, 0.22), (20, 0, 0)));
        return rig.Build(EnemyGraph.For(Gait.Floater, AttackStyle.Spin, attackSeconds: 0.8), shadow: 0.5);
    }

    public static Node Wolf()
    {
        Paint fur = 0x66789f;
        var rig = new Rig();
        // Each tuft of the ruff runs outwards from 0.2 to 0.62 and drops from 0.1 to -0.25, which
        // makes a skirt; the group's turn of 62 degrees then stands it up round the neck.
        rig.Bone(Body, (0, 0.65, 0)).Ball(fur, (0, 0.72, -0.22), (0.66, 0.64, 1.3))
            .Group((0, 0.84, 0.25), ruff => ruff
                .Around(7, tuft => tuft.Spike(Snow, (0, 0.1, 0.2), (0, -0.25, 0.62), 0.4, sides: 3)), turn: (62, 0, 0));
        rig.Bone(Head, (0, 0.9, 0.35))
            .Ball(fur, (0, 1.04, 0.52), (0.7, 0.6, 0.62)).Limb(Snow, (0, 0.94, 0.68), (0, 0.9, 1.14), 0.36, 0.22)
            .Ball(Paint.Ink, (0, 0.96, 1.15), 0.16, sides: 4)
            .Eyes((0.16, 1.16, 0.73), 0.22, frown: 30, white: 0xffe14a)
            .Mirrored(side => side
                .Spike(fur.Darker(0.3), (0.2, 1.24, 0.44), (0.3, 1.7, 0.38), 0.3)
                .Spike(Paint.White, (0.1, 0.82, 1), (0.1, 0.66, 1.02), 0.09, sides: 3));
        // Both gems share the turn of -55 degrees, so the white tip continues the line of the
        // tail. Change the two together.
        rig.Bone(Tail, (0, 0.85, -0.8)).Gem(fur, (0, 1.02, -1.05), (0.38, 0.85, 0.38), (-55, 0, 0), sides: 5)
            .Gem(Snow, (0, 1.22, -1.34), (0.24, 0.4, 0.24), (-55, 0, 0));
        return rig.FourLegs(fur.Darker(0.2), 0.22, 0.42, 0.58, 0.19)
            .Build(EnemyGraph.For(Gait.Quadruped, AttackStyle.Lunge, attackSeconds: 0.7), shadow: 0.6);
    }

    /// <summary>A shaggy giant with ram's horns and ice on its back.</summary>
    public static Node Yeti()
    {
        Paint fur = 0xe4ecff, skin = 0x4f7fe0;
        var rig = new Rig();
        // The last argument of Around moves the ring of tufts back to z -0.15, near the middle of
        // the body at -0.1. The large middle spike of ice is outside Mirrored, because a shape at
        // x 0 would be doubled on the spot.
        rig.Bone(Body, (0, 0.8, 0))
            .Ball(fur, (0, 1.65, -0.1), (2.3, 2.1, 1.8)).Ball(skin.Lighter(0.25).Detail, (0, 1.4, 0.42), (1.25, 1.15, 0.85))
            .Around(8, tuft => tuft.Spike(fur.Darker(0.08), (0, 1.15, 0.65), (0, 0.5, 0.9), 0.55, sides: 3), (0, 0, -0.15))
            .Mirrored(side => side.Gem(Ice, (0.65, 2.9, -0.65), (0.5, 1.4, 0.5), (-18, 0, -20)))
            .Gem(Ice, (0, 3.2, -0.8), (0.6, 1.7, 0.6), (-18, 0, 0));
        // The fur ends at z 0.925 and the blue face at 0.99, so the face stands out of the fur by
        // a thin margin. Enlarging the head's fur would swallow it.
        rig.Bone(Head, (0, 2.3, 0.3))
            .Ball(fur, (0, 2.7, 0.35), (1.4, 1.2, 1.15)).Ball(skin.Detail, (0, 2.64, 0.64), (1.05, 0.88, 0.7))
            .Eyes((0.24, 2.82, 0.9), 0.32, frown: 28, white: 0xfff27a).Grin((0, 2.45, 0.94), 0.62, teeth: 4)
            .Mirrored(side => side.Tube(0xd9a05a, 0.38, 0, [(0.5, 3.05, 0.3), (1, 3.25, 0.25), (1.25, 2.85, 0.4), (1, 2.6, 0.7)]));
        // The arm's tube narrows little, from 0.85 to 0.75, and the fist of 0.85 covers its open
        // end.
        rig.Pair(Arm, (1.05, 2.15, 0), arm => arm
            .Tube(fur, 0.85, 0.75, [(0.95, 2.2, 0), (1.55, 1.7, 0.05), (1.6, 1, 0.3)], sides: 6)
            .Ball(skin, (1.6, 0.68, 0.38), 0.85, sides: 6));
        return rig.Legs(fur.Darker(0.12), 0.55, 0.8, 0.62, skin)
            .Build(EnemyGraph.For(Gait.Heavy, AttackStyle.Slam, attackSeconds: 1.15), shadow: 1.4);
    }
}

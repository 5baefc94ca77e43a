/*
 * Builds the models of spikes, saws, mines, lasers and traps from simple shapes. Hazards without
 * moving parts are sculpts turned into nodes, with the two spike meshes built once and kept in
 * static fields. The saw and the trap are rigs instead: their shapes hang on bones, and an
 * animator graph turns those bones.
 */
using Content.Kit;

namespace Content.Worlds;

/// <summary>The hazards, each one cell big. They look the same in every world, so that they are known at a glance.</summary>
public static class HazardModels
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above PlateMesh,
    /// which reads it.
    /// </summary>
    private static readonly Paint Plate = 0x4a4664;

    /// <summary>
    /// Positions are centres and sizes are full extents: the steel cone spans 0 to 0.64, and the
    /// coloured tip reaches 0.52 + 0.27 / 2 = 0.655, just enough to cover its point.
    /// </summary>
    private static readonly Mesh SpikeMesh = EachSpike((s, at) => s.Cone(Paint.Steel, at + (0, 0.32, 0), (0.32, 0.64, 0.36), sides: 5)
        .Cone(Paint.Harm.Detail, at + (0, 0.52, 0), (0.14, 0.27, 0.16), sides: 5), new Sculpt());

    /// <summary>
    /// The plate's top is at 0.06, so the dark holes lie at 0.07 to stay visible. EachSpike places
    /// them, which keeps them under the points of SpikeMesh.
    /// </summary>
    private static readonly Mesh PlateMesh = EachSpike((s, at) => s.Disc(Paint.Ink, at + (0, 0.07, 0), (0.24, 0, 0.32), sides: 6),
        new Sculpt().Block(Plate, (0, 0.03, 0), (0.94, 0.06, 1.33), bevel: 0.03));

    /// <summary>The points alone, 0.65 high: sink them by that much to hide them.</summary>
    public static Node Spikes() => Models.Of("Spikes", SpikeMesh);

    public static Node SpikePlate() => Models.Of("SpikePlate", PlateMesh);

    /// <summary>A blade that spins by itself.</summary>
    public static Node Saw()
    {
        var rig = new Rig();
        // The axle belongs to the root and stands still. Its top, at 0.4, is where the blade's
        // bone has its pivot.
        rig[Bones.Root].Cylinder(Plate, (0, 0.2, 0), (0.3, 0.4, 0.3), sides: 6);
        // The teeth are rooted at 0.38, inside the blade's radius of 0.45, so no gap shows between
        // them and the disc.
        rig.Bone(Bones.Orbit, (0, 0.4, 0)).Cylinder(Paint.Steel, (0, 0.4, 0), (0.9, 0.07, 0.9), sides: 10)
            .Dome(Paint.Harm, (0, 0.43, 0), (0.4, 0.12, 0.4), sides: 6)
            .Around(8, tooth => tooth.Plate(Paint.Steel, (0, 0.4, 0), [(-0.15, 0.38), (0.15, 0.38), (0.2, 0.64)], 0.05, (90, 0, 0)));
        var graph = new AnimatorGraph { Name = "Saw" };
        // One full turn in 0.6 ends in the pose it began with, so the loop has no jerk.
        graph.Layers[0].Add("Spin", new Choreo("Spin", 0.6, loop: true).Spin(Bones.Orbit, (0, 360, 0)));
        return rig.Build(graph, shadow: 0.55, "Saw");
    }

    /// <summary>The slot that a saw runs in, along x.</summary>
    public static Node SawRail(double length) => new Sculpt()
        .Patch(Plate, (0, 0.02, 0), length, 0.42).Patch(Paint.Ink, (0, 0.025, 0), length - 0.16, 0.16).ToNode("SawRail", Materials.Scenery);

    public static Node Mine() => new Sculpt().Dome(0x5a5678, 0, (0.74, 0.42, 0.86)).Ball(Paint.Harm.Glow, (0, 0.44, 0), 0.24, sides: 6)
        .Around(6, horn => horn.Spike(Paint.Steel, (0, 0.16, 0.3), (0, 0.34, 0.56), 0.17)).ToNode("Mine", shadow: 0.5);

    /// <summary>A crystal on a plinth; beams leave at a height of about 1.</summary>
    public static Node Lazer() => new Sculpt().Lathe(Plate, 0, [(0.5, 0), (0.46, 0.25), (0.24, 0.4), (0.32, 0.7)], 6, scale: (1, 1, 1.2))
        .Around(3, claw => claw.Spike(Paint.Gold, (0, 0.6, 0.26), (0, 1.1, 0.42), 0.18))
        .Gem(Paint.Harm, (0, 1.15, 0), (0.52, 0.9, 0.52), sides: 5)
        .ToNode("Lazer", shadow: 0.55).WithChildren(Fx.Halo(Paint.Harm.Alpha(0.45), 1.5).Posed((0, 1.15, 0)));

    /// <summary>Jaws that snap while the animator's "is_closed" is set.</summary>
    public static Node Trap()
    {
        var rig = new Rig();
        rig[Bones.Root].Cylinder(Paint.Harm, (0, 0.04, 0), (0.34, 0.08, 0.44), sides: 6).Box(Plate, (0, 0.03, 0), (0.12, 0.06, 1.25));
        // The builder describes one jaw, and Pair makes its mirror image too. The pivot lies near
        // the middle line, where the ends of the rim are, so the jaws fold up along it.
        rig.Pair(Bones.Wing, (0.02, 0.06, 0), jaw =>
        {
            Xyz[] rim = [(0.02, 0.06, -0.58), (0.32, 0.06, -0.42), (0.46, 0.06, 0), (0.32, 0.06, 0.42), (0.02, 0.06, 0.58)];
            jaw.Tube(Paint.Iron, 0.12, 0.12, rim, 4);
            // The range leaves out the two ends of the rim at the hinge, so each jaw has three
            // teeth.
            Array.ForEach(rim[1..^1], at => jaw.Spike(Paint.Steel, at, at + (-0.06, 0.32, 0), 0.18));
        });
        var graph = new AnimatorGraph { Name = "Trap", Parameters = { ["is_closed"] = 0 } };
        // Open moves no bones and so is the rest pose, with the jaws flat.
        var open = graph.Layers[0].Add("Open", new Choreo("Open", 1));
        // A turn of 75 degrees takes the rim's outermost point from (0.46, 0.06) to about (0.13,
        // 0.49), nearly upright.
        var closed = graph.Layers[0].Add("Closed", new Choreo("Closed", 0.12).TurnPair(Bones.Wing, (1, (0, 0, 75))));
        // Without a fade, the closing lasts just the 0.12 of its own motion. Opening has no
        // motion, so its fade of 0.4 is what lowers the jaws.
        open.To(closed, animator => animator.GetBool("is_closed"), fade: 0);
        closed.To(open, animator => !animator.GetBool("is_closed"), fade: 0.4f);
        return rig.Build(graph, shadow: 0, "Trap");
    }

    /// <summary>
    /// Two places along z, mirrored in x, make four spikes. The sculpt is passed in so that a
    /// caller can put a base into the same mesh.
    /// </summary>
    private static Mesh EachSpike(Action<Sculpt, Xyz> add, Sculpt sculpt) =>
        sculpt.Mirrored(side => Array.ForEach([-0.32, 0.32], z => add(side, (0.23, 0, z)))).ToMesh();
}

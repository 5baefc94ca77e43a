/*
 * Builds the walls and gates at the ends of rooms. RoomBuilder asks For for the exit of each room,
 * and BossEntry for an extra gate in boss rooms. Both start from the same blocking collider, then
 * hang the visible parts and a wall component on it; that component holds references to the parts
 * it has to move or switch.
 */
using Content.Kit;
using Content.Worlds;
using Engine.Collision;
using Environment;
using Environment.Arena;
using Level;
using Tools;

namespace Content.Arena;

/// <summary>The exits of rooms. A fight is shut in by its world's gate, a peaceful room has an open way, and a boss has a gate of its own.</summary>
public static class Gates
{
    /// <summary>In cells.</summary>
    public const int Width = 3;

    /// <summary>
    /// The kind of room is tested before the world, so a start room in the Cemetery gets an open
    /// way and not swinging doors. Worlds without a case of their own get stakes.
    /// </summary>
    public static Node For(WorldType world, RoomKind room)
    {
        var (gate, art) = (Blocker("Section Wall"), WorldArt.Of(world));
        return room is RoomKind.Start or RoomKind.Npc ? OpenWay(gate, art) : world switch
        {
            WorldType.Cemetery or WorldType.Suburb => Swinging(gate, art),
            WorldType.Winter => OfViews(gate, Icicles()),
            WorldType.Aqua => OfViews(gate, Hedge(0x2f9e6a, thorns: 0xff8fa8)),
            WorldType.Nightmare => OfViews(gate, Hedge(0xc2479b, thorns: 0xe6dcc8)),
            _ => OfViews(gate, Stakes(art)),
        };
    }

    /// <summary>Takes the place of the exit before a boss's room, as a warning.</summary>
    public static Node BossEntry(WorldType world)
    {
        var slab = new Sculpt().Block(0x4a4058, (0, 0.2, 0), (Width, 1.4, 0.7))
            .Mirrored(side => side.Gem(Paint.Harm.Glow, (0.55, 0.5, -0.38), (0.7, 0.36, 0.16), (0, 0, 20)))
            .ToNode("Slab")
            .Placed(0, 0.5f, -0.3f)
            .With(new SectionWall());
        // The slab stands 0.3 before the gate's line and the stakes 0.35 behind it, so the two
        // don't overlap. The gate starts inactive.
        return OfViews(Blocker("Boss gate"), slab, Stakes(WorldArt.Of(world)).Placed(0, 0, 0.35f)).Inactive();
    }

    /// <summary>
    /// Reaches from 1 below the floor to 2 above it and is one row deep, like the plain walls that
    /// RoomBuilder makes, so the row of walls has no step at the gate.
    /// </summary>
    private static Node Blocker(string name) => new Node(name)
        .With(new BoxCollider { Size = new Vector3(Width, 3, Constants.ZSizeMultiplicator), Center = new Vector3(0, 0.5f, 0) })
        .OnLayer("Wall");

    /// <summary>
    /// Takes single nodes as well as a whole sequence, so Hedge can pass its bushes directly. The
    /// spread runs that lazy sequence once; a second run would build new bushes.
    /// </summary>
    private static Node OfViews(Node gate, params IEnumerable<Node> views) =>
        gate.WithChildren([.. views, Threshold()]).With(new SimpleOneColliderSectionWallWithChildren());

    private static Node OpenWay(Node gate, WorldArt art)
    {
        // The wall piece is as wide as the gate and starts hidden, while the chevrons show from
        // the start.
        var way = new EmptySectionWall { view = Threshold(), viewOnDenyEnter = art.Wall(Width).Inactive() };
        return gate.WithChildren(way.view, way.viewOnDenyEnter).With(way);
    }

    private static Node Stakes(WorldArt art)
    {
        var stakes = art.Door(Width);
        // The component gets the inner door to move, not the group, so BossEntry can shift the
        // group without touching those heights.
        return Models.Group("Stakes", stakes).With(new KolSectionWall { move = stakes, openY = 0, closeY = -1.9f });
    }

    private static Node Icicles() => Sprouting("Icicles", ice => ice.Mirrored(side => side
            .Spike(0xbfeaff, (0.3, 0, 0.2), (0.36, 1.9, 0.2), 0.75, sides: 5)
            .Spike(0x8fd4ff, (1.05, 0, 0.1), (1.2, 1.5, 0.1), 0.7, sides: 5)
            .Spike(0xe6f8ff, (0.65, 0, -0.35), (0.6, 1, -0.5), 0.55, sides: 5)))
        .With(new AnimatedSectionWall());

    /// <summary>
    /// One bush for each cell, centred on the gate: with a width of 3 they stand at -1, 0 and 1.
    /// Each has its own component and animator.
    /// </summary>
    private static IEnumerable<Node> Hedge(Paint stems, Paint thorns) => Enumerable.Range(0, Width).Select(cell =>
    {
        var bush = Sprouting("Bush", plant => plant.Around(3, stem => stem
            .Tube(stems, 0.34, 0.1, [(0.05, 0, 0.3), (0.3, 0.55, 0.3), (0.12, 1.1, -0.05), (-0.2, 1.6, 0.2)], sides: 4)
            .Spike(thorns, (0.3, 0.55, 0.3), (0.6, 0.85, 0.55), 0.2)));
        return Models.Group("Hedge", bush).Placed(cell - (Width - 1) / 2f, 0, 0).With(new IvySectionWall { ivy = bush });
    });

    /// <summary>A model that shrinks into the floor on the trigger "Hide" and springs up again on "Show".</summary>
    private static Node Sprouting(string name, Action<Sculpt> shape)
    {
        var rig = new Rig();
        shape(rig.Bone(Bones.Body, pivot: 0));
        var graph = new AnimatorGraph { Name = name, Parameters = { ["Show"] = 0, ["Hide"] = 0 } };
        var layer = graph.Layers[0];
        layer.Add("Standing", new Choreo("Standing", 1));
        // Key times are shares of the 0.45 second motion: the model stretches to 1.15 at a quarter
        // and is gone at the end.
        On("Hide", (0.25, (1, 1.15, 1)), (1, 0));
        // Starts from nothing, overshoots to 1.2 and settles at full size, so it ends in the pose
        // of the standing state.
        On("Show", (0, 0), (0.7, (1, 1.2, 1)), (1, 1));
        return rig.Build(graph, shadow: 0, name);

        void On(string trigger, params (double At, Xyz Scale)[] keys)
        {
            // Both motions publish the toggle near their start, and each model does so for itself,
            // so a hedge of three bushes can publish three times.
            var motion = new Choreo(trigger, 0.45).Scale(Bones.Body, keys)
                .Event(0.05, animator => Runtime.EventService.Battle.SectionGatesToggle.Publish(animator.Node));
            // Leads in from any state, so a gate can turn round in the middle of a motion.
            layer.AnyTo(layer.Add(trigger, motion), trigger: trigger, fade: 0);
        }
    }

    private static Node Swinging(Node gate, WorldArt art)
    {
        // Each leaf borrows the mesh of a half-width door and shifts it by a quarter width towards
        // the middle. For the right leaf the node stands at 1.45 and the mesh at -0.75 from it, so
        // its centre is at 0.7.
        var door = new DoorSectionWall { leftDoor = Leaf(-1), rightDoor = Leaf(1), view = Threshold(), viewOnDenyEnter = art.Wall(Width).Inactive() };
        return gate.WithChildren(door.leftDoor, door.rightDoor, door.view, door.viewOnDenyEnter).With(door);

        // A leaf turns about its node, so the node goes to the hinge.
        Node Leaf(int side) => new Sculpt()
            .Add(art.Door(Width / 2.0).Require<MeshView>().Mesh!, at: (-side * Width / 4.0, 0, 0))
            .ToNode("Leaf")
            .Placed(side * (Width / 2f - 0.05f), 0, 0);
    }

    /// <summary>Chevrons on the floor behind the gate, which show the way once it is open.</summary>
    private static Node Threshold()
    {
        var paint = Paint.White.Alpha(0.4);
        var marks = new Sculpt();
        foreach (var z in new[] { 0.1, 0.9 })
        {
            // Each mark points along positive z, away from the room: for 0.1 the tip is at 0.8 and
            // the outer ends at -0.3. The height of 0.03 keeps it from flickering against the
            // floor.
            marks.Mirrored(side => side.Face(paint, (0, 0.03, z + 0.3), (0, 0.03, z + 0.7), (0.7, 0.03, z), (0.7, 0.03, z - 0.4)));
        }

        return marks.ToNode("Threshold", Materials.Scenery);
    }
}

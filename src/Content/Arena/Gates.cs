using Content.Kit;
using Content.Worlds;
using Engine.Collision;
using Environment;
using Environment.Arena;
using Level;
using Tools;

namespace Content.Arena;

/// <summary>The exits of rooms: stakes that sink into the ground or, where people live or lived, a gate that swings open.</summary>
public static class Gates
{
    /// <summary>In cells.</summary>
    public const int Width = 3;

    public static Node For(WorldType world)
    {
        var gate = new Node("Section Wall")
            .With(new BoxCollider { Size = new Vector3(Width, 3, Constants.ZSizeMultiplicator), Center = new Vector3(0, 0.5f, 0) })
            .OnLayer("Wall");
        var art = WorldArt.Of(world);
        return world is WorldType.Cemetery or WorldType.Suburb ? Swinging(gate, art) : Sinking(gate, art);
    }

    private static Node Sinking(Node gate, WorldArt art)
    {
        var stakes = art.Door(Width);
        var view = Models.Group("Stakes", stakes, Threshold()).With(new KolSectionWall { move = stakes, openY = 0, closeY = -1.9f });
        return gate.WithChildren(view).With(new SimpleOneColliderSectionWallWithChildren());
    }

    private static Node Swinging(Node gate, WorldArt art)
    {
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
            marks.Mirrored(side => side.Face(paint, (0, 0.03, z + 0.3), (0, 0.03, z + 0.7), (0.7, 0.03, z), (0.7, 0.03, z - 0.4)));
        }

        return marks.ToNode("Threshold", Materials.Scenery);
    }
}

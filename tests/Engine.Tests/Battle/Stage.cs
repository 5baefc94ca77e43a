/*
 * Sets up collision scenes for battle tests: the factories spawn a node in the active scene, place
 * it, put it on a layer and return the collider or mover they add. Wall and Floor go through Box,
 * so a change there moves both. AssertNear compares points by distance.
 */
using Engine.Collision;

namespace Tests.BattleEngineTests;

/// <summary>Puts colliders into the active scene.</summary>
internal static class Stage
{
    /// <summary>
    /// Only yaw can be given; pitch and roll stay zero.
    /// </summary>
    public static BoxCollider Box(Vector3 at, Vector3 size, string layer = "LevelWall", float yaw = 0, Node? parent = null) =>
        Node.Spawn("Box", parent).Placed(at.X, at.Y, at.Z).Turned(0, yaw, 0).OnLayer(layer).Add(new BoxCollider { Size = size });

    /// <summary>A block that reaches below the floor and above any figure.</summary>
    public static BoxCollider Wall(float x, float z, float width, float depth, string layer = "LevelWall", Node? parent = null) =>
        Box(new Vector3(x, 0.5f, z), new Vector3(width, 3, depth), layer, parent: parent);

    /// <summary>
    /// Centred at -0.5 with a height of 1, so its top lies at y = 0, where figures and movers are
    /// placed.
    /// </summary>
    public static BoxCollider Floor(float width = 40, float depth = 40, Node? parent = null) =>
        Box(new Vector3(0, -0.5f, 0), new Vector3(width, 1, depth), "Floor", parent: parent);

    public static CapsuleCollider Figure(float x, float z, bool isTrigger = false) => Node.Spawn("Figure").Placed(x, 0, z).OnLayer("Enemy")
        .Add(new CapsuleCollider { Radius = 0.5f, Height = 2, Center = Vector3.UnitY, IsTrigger = isTrigger });

    /// <summary>
    /// The centre sits at half the height, which puts the feet at the node's own position.
    /// </summary>
    public static CharacterMover Mover(float x = 0, float z = 0) => Node.Spawn("Mover").Placed(x, 0, z).OnLayer("Player")
        .Add(new CharacterMover { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}");
}

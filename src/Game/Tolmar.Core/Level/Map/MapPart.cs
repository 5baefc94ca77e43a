/*
 * Holds the colliders of one block and derives its extent from the floor collider alone, so walls
 * and triggers do not count. Bounds and Height need floor to be set and read it anew each time.
 */
using Engine.Collision;

namespace Level;

/// <summary>A building block of a generated map.</summary>
public sealed class MapPart : Component
{
    public MapPartType partType;
    public BoxCollider floor = null!;
    public Collider[] navMeshStartFloors = [];
    public Collider[] navMeshEndFloors = [];
    public BoxCollider? sectionStart;
    public BoxCollider? sectionEnd;
    public BoxCollider? topWall;
    public BoxCollider? backWall;
    public BoxCollider? trigger;
    public Visual? renderer;
    public BoxCollider[] sideWalls = [];

    public Bounds Bounds => floor.Bounds;

    /// <summary>The extent along the level.</summary>
    public float Height => Bounds.Size.Z;
}

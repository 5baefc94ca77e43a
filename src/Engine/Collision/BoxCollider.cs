namespace Engine.Collision;

/// <summary>A box that scales with its node and turns with its heading. A floor is a box whose top is the ground.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    public override Shape Shape => Shape.Box(WorldCenter, _size * Node.WorldScale / 2, Node.Rotation);
}

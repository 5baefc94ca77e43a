namespace Engine.Collision;

/// <summary>A volume that moves with its node. Queries find it while it is enabled and its node is active.</summary>
public abstract class Collider : Component
{
    private Vector3 _center;

    [Transient]
    private ColliderEntry? _entry;

    /// <summary>A trigger reports contacts and is seen by queries, but stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The middle of the volume, in the node's space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    /// <summary>The volume in world space, as of now.</summary>
    public abstract Shape Shape { get; }

    public Bounds Bounds => Shape.Bounds;

    /// <summary>The rigid body on this node or above it.</summary>
    public RigidBody? Body => Node.GetInParent<RigidBody>();

    public Node BodyNode => Body?.Node ?? Node;

    internal bool IsPresent => _entry is not null;

    protected Vector3 WorldCenter => Node.ToWorldPoint(_center);

    protected override void OnEnable() => _entry = Physics.Index.Add(this);

    protected override void OnMoved() => _entry?.Invalidate();

    protected override void OnDisable()
    {
        _entry?.Remove();
        _entry = null;
    }

    protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        _entry?.Invalidate();
    }
}

namespace Engine;

// Space is left-handed: y up, +z away, +x right.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isPoseStale = true;
    private bool hasMoveListeners;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales down to this node; exact unless a parent is both turned and unevenly scaled.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>Degrees, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <inheritdoc cref="EulerAngles"/>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Unscale(Quaternion.Inverse(localRotation) * ((Parent?.ToLocalPoint(world) ?? world) - localPosition), localScale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        // Most things that are posed every frame, such as pooled shots, hang under a holder that stands at the origin.
        if (Parent is null || Parent.WorldMatrix.IsIdentity)
        {
            Change(ref localPosition, position);
            Change(ref localRotation, rotation);
            return;
        }

        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the forward axis to a world point; the node's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position))
        {
            Forward = point - Position;
        }
    }

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(eulerAngles));

    private static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        new(scale.X == 0 ? 0 : v.X / scale.X, scale.Y == 0 ? 0 : v.Y / scale.Y, scale.Z == 0 ? 0 : v.Z / scale.Z);

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            InvalidatePose();
        }
    }

    /// <summary>Rewrites the local pose so that the world pose stays the same under another parent.</summary>
    private void RebaseOn(Node? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        localPosition = parent?.ToLocalPoint(position) ?? position;
        localRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        localScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
    }

    private void InvalidatePose()
    {
        // A stale node's children are stale too, and its listeners have been told.
        if (isPoseStale)
        {
            return;
        }

        isPoseStale = true;
        foreach (var child in children)
        {
            child.InvalidatePose();
        }

        for (var i = 0; hasMoveListeners && i < components.Count; i++)
        {
            components[i].Notify(Callbacks.Moved);
        }
    }

    private void RefreshPose()
    {
        if (!isPoseStale)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        isPoseStale = false;
    }
}

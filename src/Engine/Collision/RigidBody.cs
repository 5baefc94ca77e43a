namespace Engine.Collision;

/// <summary>
/// Makes the colliders on and below its node take part in contacts. While it is not kinematic, impulses send it into a
/// damped slide, which the solid capsule on its node keeps out of walls.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>The rate, per second, at which a slide along the ground dies away.</summary>
    private const float Drag = 5;
    private const float RestSpeed = 0.01f;

    private bool _isKinematic;

    /// <summary>A kinematic body is moved by others only.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            Velocity = value ? Vector3.Zero : Velocity;
        }
    }

    public bool UseGravity { get; set; }

    public float Mass { get; set; } = 1;

    public Vector3 Velocity { get; set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
        {
            Velocity += impulse / Mass;
        }
    }

    protected override void OnEnable() => Physics.Contacts.Bodies.Add(this);

    protected override void OnDisable() => Physics.Contacts.Bodies.Remove(this);

    protected override void OnFixedStep()
    {
        if (IsKinematic)
        {
            return;
        }

        var damping = MathF.Exp(-Drag * Time.FixedDelta);
        Velocity *= new Vector3(damping, UseGravity ? 1 : damping, damping);
        Velocity += UseGravity ? Physics.Gravity * Time.FixedDelta : Vector3.Zero;
        if (Velocity.Length() < RestSpeed)
        {
            Velocity = Vector3.Zero;
        }
        else if (SolidCapsule() is not { } capsule)
        {
            Node.Position += Velocity * Time.FixedDelta;
        }
        else if (Sliding.Move(capsule, Velocity * Time.FixedDelta) && Velocity.Y < 0)
        {
            Velocity = Velocity with { Y = 0 };
        }
    }

    private CapsuleCollider? SolidCapsule()
    {
        foreach (var component in Node.Components)
        {
            if (component is CapsuleCollider { IsTrigger: false, IsPresent: true } capsule)
            {
                return capsule;
            }
        }

        return null;
    }
}

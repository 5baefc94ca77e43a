namespace Engine.Collision;

/// <summary>
/// A capsule that game code walks: it slides along what it meets, slips past corners it only clips, and stands on floors. Disable
/// it to teleport.
/// </summary>
public sealed class CharacterMover : CapsuleCollider
{
    /// <summary>Whether the last move left the capsule standing on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves by the offset, as far as solid colliders allow. A disabled mover stays where it is.</summary>
    public void Move(Vector3 offset)
    {
        if (IsPresent)
        {
            IsGrounded = Sliding.Move(this, offset, slips: true);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Physics.Contacts.Movers.Add(this);
    }

    protected override void OnDisable()
    {
        Physics.Contacts.Movers.Remove(this);
        base.OnDisable();
    }
}

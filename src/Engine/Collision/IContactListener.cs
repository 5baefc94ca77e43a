namespace Engine.Collision;

/// <summary>
/// Lets a component hear the contacts of its node's colliders, once a fixed step. One of the two colliders must be a
/// <see cref="CharacterMover"/> or belong to a <see cref="RigidBody"/>. Implement only the methods you need.
/// </summary>
public interface IContactListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The colliders have moved apart. A contact that ends because one was disabled or made solid is not reported.</summary>
    void OnTriggerExit(Collider other)
    {
    }

    void OnCollisionEnter(Collider other)
    {
    }

    void OnCollisionStay(Collider other)
    {
    }
}

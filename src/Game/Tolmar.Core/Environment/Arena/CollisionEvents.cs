/*
 * Forwards a node's trigger enter, stay and exit contacts to optional delegates, handing each the
 * other collider's node.
 */
using Engine.Collision;

namespace Environment.Arena;

/// <summary>Relays the trigger contacts of its node to plain callbacks.</summary>
public sealed class CollisionEvents : Component, IContactListener
{
    /// <summary>
    /// Runs on enter and on each stay, ahead of the specific callback, but not on exit.
    /// </summary>
    public Action<Node>? onCollision;
    public Action<Node>? triggerEnter;
    public Action<Node>? triggerStay;
    public Action<Node>? triggerExit;

    public void OnTriggerEnter(Collider other)
    {
        onCollision?.Invoke(other.Node);
        triggerEnter?.Invoke(other.Node);
    }

    public void OnTriggerStay(Collider other)
    {
        onCollision?.Invoke(other.Node);
        triggerStay?.Invoke(other.Node);
    }

    public void OnTriggerExit(Collider other) => triggerExit?.Invoke(other.Node);
}

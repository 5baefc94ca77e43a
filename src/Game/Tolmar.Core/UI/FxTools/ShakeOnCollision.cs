using Engine.Collision;
using Tools;

namespace UI.FxTools;

/// <summary>Raises an event when its node, or one of its particles, strikes something.</summary>
public sealed class ShakeOnCollision : Component, IContactListener
{
    public GameEvent? shakeEvent;

    public void OnCollisionEnter(Collider other) => Shake(other.Node);

    protected override void OnCreate() => Node.Get<Particles>()?.Collided += Shake;

    private void Shake(Node struck) => shakeEvent?.Raise(this);
}

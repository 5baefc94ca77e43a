using AI.Core;
using Enemy;

namespace AI.Actions;

/// <summary>Turns the owner, or one of its parts, towards the target, and aims straight ahead at the target's distance.</summary>
/// <param name="offset">Degrees of yaw added to the way to the target.</param>
public sealed class WatchToTargetAction(Func<Node?> target, float rotationSpeed, float offset, Node? transform = null) : BaseAction
{
    public override void Execute()
    {
        if (target() is not { } other)
        {
            return;
        }

        var turned = transform ?? Node;
        var way = other.Position - turned.Position;
        var desired = Quaternion.LookRotation(way) * Quaternion.Euler(0, offset, 0);
        turned.Rotation = Maths.Slerp(turned.Rotation, desired, Time.Delta * rotationSpeed);
        Node.Get<EnemyAttack>()?.lookOn = turned.Position + (turned.Forward * way.Length());
    }
}

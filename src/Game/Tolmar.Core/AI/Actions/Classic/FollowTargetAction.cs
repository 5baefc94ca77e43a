/*
 * Each Execute hands the target's present position to the agent, so the walk tracks a moving
 * target; without a target the last destination stands.
 */
using AI.Core;
using Enemy;
using Engine.Navigation;

namespace AI.Actions;

/// <summary>Walks after the target, and faces it when close.</summary>
public sealed class FollowTargetAction(Func<Node?> target) : BaseAction
{
    private const float meleeRange = 3;
    private const float rotationSpeed = 10;

    public override void Execute()
    {
        if (target()?.Position is not { } goal)
        {
            return;
        }

        Node.Require<NavAgent>().Destination = goal;
        // Turning and aiming come on top of walking, which goes on.
        if (Vector3.Distance(Node.Position, goal) < meleeRange)
        {
            Node.TurnTowards(goal - Node.Position, rotationSpeed);
            Node.Require<EnemyAttack>().lookOn = goal;
        }
    }
}

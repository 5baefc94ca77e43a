using AI.Core;
using Combat;
using Enemy;
using Engine.Navigation;
using Tools;

namespace AI.Actions;

/// <summary>Walks to a reachable point chosen on entry.</summary>
/// <param name="directMovement">Only points with nothing in the straight line to them.</param>
/// <param name="minNearDistance">Only points at least this far from the target.</param>
/// <param name="layerAgentMask">The index of the area to search, not a mask.</param>
public sealed class RandomPositionAction(
    Func<Node?> target, bool directMovement, float maxDistance, float minDistance, float minNearDistance, int layerAgentMask)
    : BaseAction
{
    private Vector3 position;

    private NavAgent Agent => field ??= Node.Require<NavAgent>();

    public override void Enter()
    {
        Node.Require<EnemyAnimationController>().walkRunBlend = Agent.Speed > 0 ? Agent.Velocity.Length() / Agent.Speed : 0;
        position = AITools.GetReachableRandomPosition(Agent, minDistance, maxDistance, layerAgentMask, Checks);
        if (position == Vector3.Zero)
        {
            Exit();
        }
        else
        {
            Agent.Destination = position;
        }
    }

    public override void Exit() => AITools.SilentStopAgent(Agent);

    private bool Checks(Vector3 candidate)
    {
        if (target() is { } avoided && Vector3.Distance(candidate, avoided.Position) < minNearDistance)
        {
            return false;
        }

        return !directMovement || BattleSpace.FirstBetween(Node.Position, candidate, Steering.Barriers) == null;
    }
}

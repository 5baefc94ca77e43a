using AI.Core;
using Combat;
using Enemy;
using Engine.Collision;
using Engine.Navigation;
using Tools;

namespace AI.Actions;

/// <summary>Walks to a reachable point chosen on entry.</summary>
/// <param name="directMovement">Only points with nothing in the straight line to them.</param>
/// <param name="minNearDistance">Only points at least this far from the target.</param>
/// <param name="area">The index of the area to search.</param>
public sealed class RandomPositionAction(
    Func<Node?> target, bool directMovement, float maxDistance, float minDistance, float minNearDistance, int area) : BaseAction
{
    private Vector3 _position;

    private NavAgent Agent => field ??= Node.Require<NavAgent>();

    public override void Enter()
    {
        Node.Require<EnemyAnimationController>().walkRunBlend = Agent.Speed > 0 ? Agent.Velocity.Length() / Agent.Speed : 0;
        _position = AITools.GetReachableRandomPosition(Agent, minDistance, maxDistance, area, Checks);
        if (_position == Vector3.Zero)
        {
            Exit();
        }
        else
        {
            Agent.Destination = _position;
        }
    }

    public override void Exit() => AITools.SilentStopAgent(Agent);

    private bool Checks(Vector3 candidate)
    {
        if (target() is { } avoided && Vector3.Distance(candidate, avoided.Position) < minNearDistance)
        {
            return false;
        }

        var way = (candidate - Node.Position).Flat;
        return !directMovement || !Physics.Raycast(Node.Position with { Y = Attacker.SightHeight }, way, way.Length(), Steering.Barriers);
    }
}

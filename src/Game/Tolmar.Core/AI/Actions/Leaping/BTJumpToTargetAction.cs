/*
 * Move looks for a landing point towards the target and ends at once if there is none; a rooted
 * enemy then only waits, while others fly the arc and publish the jump's end.
 */
using System.Collections;
using Engine.Behaviours;
using Tools;

namespace AI.Actions;

/// <summary>Jumps towards the target, never past it. The agent stays stopped until a walking task resumes it.</summary>
public sealed class BTJumpToTargetAction : JumpTask
{
    public Variable<Node> target;

    protected override IEnumerator Move()
    {
        var destination = FindDestination();
        if (destination == Vector3.Zero)
        {
            yield break;
        }

        if (IsRooted)
        {
            yield return Wait.Seconds(jumpSpeed);
            yield break;
        }

        Agent.IsStopped = true;
        yield return Jump(destination, followsAttackPace: false);
        Runtime.EventService.Battle.EnemyJumpEnd.Publish(Actor);
    }

    private Vector3 FindDestination()
    {
        if (Read(target) is not { } node)
        {
            return Vector3.Zero;
        }

        var way = node.Position - Node.Position;
        // Caps both distances short of the target: 6 units away with a stopping distance of 1, a
        // range of 3 to 10 becomes 3 to 5.
        var limit = way.Length() - Agent.StoppingDistance;
        return AITools.GetReachableRandomDirectionPosition(Agent, way, MathF.Min(minDistance, limit), MathF.Min(maxDistance, limit));
    }
}

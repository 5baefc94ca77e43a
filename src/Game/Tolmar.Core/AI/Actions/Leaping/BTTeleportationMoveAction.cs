/*
 * Relocates the enemy by warping its agent. Move gets a destination according to targetType, plays
 * the vanishing part, warps, and keeps the enemy untargetable for half a second. Vector3.Zero
 * stands for no destination throughout, and leads to a one second wait in place of the move.
 */
using System.Collections;
using Combat;
using Enemy;
using Engine.Behaviours;
using Engine.Navigation;
using Tolmar.Common;
using Tools;

namespace AI.Actions;

/// <summary>Vanishes and reappears elsewhere, untargetable for a moment. The agent stays stopped until a walking task resumes it.</summary>
public sealed class BTTeleportationMoveAction : LeapTask
{
    private const float RefusalWait = 1;
    private const float UntargetableTime = 0.5f;
    private const float WallSearchRadius = 7;
    private const int DirectionsAroundTarget = 10;

    public TargetType targetType;
    public Variable<Vector3> point;
    public Variable<Node> target;
    public float minAngle;
    public float maxAngle;

    /// <summary>Seconds of the vanishing animation and its effect.</summary>
    public float clipDuration;

    public Node? prefFX;
    public Vector3 fxOffset;
    public bool muteStartTeleportAnim;

    /// <summary>Move at once, while the effect plays on where the enemy stood.</summary>
    public bool notWaitAnim;

    public enum TargetType
    {
        Random,
        Point,

        /// <summary>To the first barrier in the direction of the target, turned by a random angle.</summary>
        AngleToTarget,

        /// <summary>To somewhere around the target.</summary>
        Player,
    }

    protected override IEnumerator Move()
    {
        var destination = IsRooted ? Vector3.Zero : FindDestination();
        // Rooted enemies land here too, as does a point that is exactly zero; the wait keeps the
        // task running for that second.
        if (destination == Vector3.Zero)
        {
            yield return Wait.Seconds(RefusalWait);
            yield break;
        }

        Vanish();
        if (clipDuration > 0 && !notWaitAnim)
        {
            yield return Wait.Seconds(clipDuration);
        }

        // The enemy may have died during the wait; going on would warp it and make it attackable
        // again.
        if (Actor.isDie)
        {
            yield break;
        }

        SetTargetable(false);
        Agent.Warp(destination);
        Animation?.StopTeleportAction();
        yield return Wait.Seconds(UntargetableTime);
        SetTargetable(true);
    }

    private void Vanish()
    {
        Agent.IsStopped = true;
        // Placed before the warp, so the effect marks the spot being left; it lives for
        // clipDuration whether or not Move waits.
        prefFX?.Instantiate((Node.FindDeepChild(Markers.Center) ?? Node).Position + fxOffset, Quaternion.Identity).Destroy(clipDuration);
        if (!muteStartTeleportAnim)
        {
            Animation?.StartTeleportAction();
        }
    }

    private void SetTargetable(bool targetable)
    {
        Actor.attackable = targetable;
        Node.GetInChildren<EnemyUI>(includeInactive: true)?.ToggleVisible(targetable);
    }

    /// <summary>
    /// The last two target types match only when there is a target; without one they fall through
    /// to Vector3.Zero.
    /// </summary>
    private Vector3 FindDestination() => (targetType, Read(target)) switch
    {
        (TargetType.Random, _) => AITools.GetReachableRandomPosition(Agent, minDistance, maxDistance),
        (TargetType.Point, _) => Read(point),
        (TargetType.AngleToTarget, { } node) => BarrierTowards(node.Position),
        (TargetType.Player, { } node) => PlaceAround(node.Position),
        _ => Vector3.Zero,
    };

    /// <summary>
    /// Both the cast and the search for navigable ground within 7 units of the hit must succeed.
    /// </summary>
    private Vector3 BarrierTowards(Vector3 goal) =>
        Node.CastAlongFloor(Node.WayTo(goal, minAngle, maxAngle), Steering.BarriersAndEnemies, out var hit)
        && NavMesh.SamplePosition(hit.Point, out var onGround, WallSearchRadius, Agent.AreaMask)
            ? onGround
            : Vector3.Zero;

    private Vector3 PlaceAround(Vector3 centre)
    {
        var heading = Rng.Range(-180f, 180f);
        var candidate = centre;
        for (var i = 0; i < DirectionsAroundTarget; i++)
        {
            var distance = Rng.Range(minDistance, maxDistance);
            // Headings are 36 degrees apart from a random start, so a start of 20 gives 20, 56, 92
            // and so on.
            candidate = centre + (Vector3.Forward.Yawed(heading + (i * 360f / DirectionsAroundTarget)) * distance);
            // The search radius shrinks as the distance grows: with maxDistance 8, a candidate at
            // 5 searches 4 units, so the ground found is at most 9 from the centre.
            if (NavMesh.SamplePosition(candidate, out var onGround, maxDistance - distance + 1, Agent.AreaMask))
            {
                return onGround;
            }
        }

        return candidate;
    }
}

/*
 * AimPoint chooses where to head, the start casts that way and sends the agent to ground near the
 * hit, and the tick waits for arrival. The last direction and hit survive between runs, because
 * the next bounce is worked out from them.
 */
using Engine.Behaviours;
using Engine.Collision;
using Tools;

namespace AI.Actions;

/// <summary>Runs in a straight line until a wall: at the target, at the aim point, or bouncing on from its last wall.</summary>
public sealed class BTWalkToWall : EnemyTask
{
    public Variable<Node> target;
    public float minAngle;
    public float maxAngle;
    public bool randomDirection;
    public bool lastLookOnPosition;

    private Vector3 lastDirection;
    private RayHit lastHit;

    protected override void OnStart()
    {
        if (AimPoint() is not { } aim)
        {
            return;
        }

        Movement.isRunning = true;
        if (Node.CastAlongFloor(Node.WayTo(aim, minAngle, maxAngle), Steering.BarriersAndEnemies, out var hit))
        {
            lastHit = hit;
            AITools.WalkToNearest(Agent, hit.Point, Steering.WallSearchRadius);
        }
    }

    protected override TreeStatus OnTick() => UntilArrived;

    protected override void OnEnd()
    {
        Movement.isRunning = false;
        AITools.SilentStopAgent(Agent);
    }

    private Vector3? AimPoint()
    {
        if (randomDirection)
        {
            // The first run has nothing to bounce off and picks at random. Later, (1, 0, 1)
            // against a wall with normal (-1, 0, 0) becomes (-1, 0, 1).
            lastDirection = lastDirection == Vector3.Zero ? AITools.GetRandomDirection() : Vector3.Reflect(lastDirection, lastHit.Normal);
            return Node.Position + lastDirection;
        }

        // Even the aim point needs a target to be set; with null the start orders no walk.
        return Read(target) is not { } node ? null : lastLookOnPosition ? Attack.lookOn ?? Vector3.Zero : node.Position;
    }
}

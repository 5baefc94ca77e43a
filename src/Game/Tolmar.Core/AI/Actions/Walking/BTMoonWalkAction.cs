/*
 * The task splits walking from turning: the agent only moves, while each tick turns the node
 * towards the target and keeps the aim on it. Every few frames it picks a new point behind the
 * enemy. The end gives the agent its turning speed back and stops it.
 */
using Engine.Behaviours;
using Tools;

namespace AI.Actions;

/// <summary>Backs away from the target for a time, facing it.</summary>
public sealed class BTMoonWalkAction : EnemyTask
{
    private const float DefaultDistance = 5;
    private const float TurnSpeed = 10;
    private const int FramesBetweenPicks = 10;

    public Variable<Node> target;
    public Variable<float> duration;

    /// <summary>The distance from the target that it tries to reach.</summary>
    public Variable<float> distance;

    private Vector3 targetPosition;
    private float angularSpeed;

    /// <summary>
    /// Saved at set-up, before any start sets it to 0.
    /// </summary>
    protected override void OnSetUp() => angularSpeed = Agent.AngularSpeed;

    protected override void OnStart()
    {
        Movement.isRunning = true;
        // Otherwise the agent would turn along its path and work against TurnTowards.
        Agent.AngularSpeed = 0;
        Agent.IsStopped = false;
        StartClock();
    }

    protected override TreeStatus OnTick()
    {
        var lookPoint = Read(target)?.Position ?? Node.Position + Node.Forward;
        var way = (lookPoint - Node.Position).Flat;
        Node.TurnTowards(way, TurnSpeed);
        Attack.lookOn = lookPoint;
        if (targetPosition == Vector3.Zero || Time.Frame % FramesBetweenPicks == 0)
        {
            // With distance 5 and the target 2 away, far is 3 and the pick gets 1.5 and 3 as its
            // limits. The floor of 1 keeps the enemy moving when it is already far enough.
            var far = MathF.Max(1, (distance.IsSet ? Read(distance) : DefaultDistance) - way.Length());
            Agent.Destination = targetPosition = AITools.GetReachableRandomDirectionPosition(Agent, -Node.Forward, far / 2, far);
        }

        return RunningUntil(RunTime >= Read(duration));
    }

    protected override void OnEnd()
    {
        Agent.AngularSpeed = angularSpeed;
        AITools.SilentStopAgent(Agent);
    }
}

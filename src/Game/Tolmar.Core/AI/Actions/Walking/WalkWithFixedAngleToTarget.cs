/*
 * Set-up decides between two ways of walking by whether a grid helper was found. On the grid, a
 * path is calculated and the Walk routine moves the agent along its first cells at fixed steps,
 * setting isDone at the end. Without a grid, TryLegacyStep sends the agent one step along a
 * snapped heading and arrival ends the leg. In both cases the tick of GridWalkTask watches
 * IsLegDone and the timeout, and OnEnd has to stop the routine and restore rotation.
 */
using System.Collections;
using Engine.Behaviours;
using Engine.Navigation;
using Tolmar.Common;
using Tools;

namespace AI.Actions;

/// <summary>Closes in on the target by two cells of the section's grid, or by one snapped step where there is no grid.</summary>
public sealed class WalkWithFixedAngleToTarget() : GridWalkTask(defaultTimeout: 3)
{
    private const int CellsPerRun = 2;
    private const float legacyStepDistance = 1;

    /// <summary>
    /// Shared by all instances, so that successive agents get different avoidance priorities, from
    /// 0 to 99 and round again.
    /// </summary>
    private static int avoidanceIndex;

    public Variable<Node> target;
    public bool allowVerticalHorizontal = true;
    public bool allowDiagonal;
    public float avoidanceRadius = 0.2f;

    private readonly NavPath totalPath = new();
    private Routine? walk;
    private bool isDone;
    private bool updateRotation;
    private bool useLegacyLogic;

    static WalkWithFixedAngleToTarget() => Statics.OnReset(() => avoidanceIndex = 0);

    protected override bool IsLegDone => isDone || (useLegacyLogic && AITools.IsAgentOnDestination(Agent, ignoreRemainDistance: true));

    /// <summary>
    /// Equal flags, both on or both off, give the default mode.
    /// </summary>
    private NavGridMode Mode =>
        allowVerticalHorizontal == allowDiagonal ? NavGridMode.Default : allowDiagonal ? NavGridMode.Diagonal : NavGridMode.Side;

    private bool CanWalkOn => Agent.IsActive && RunTime < timeout;

    /// <summary>The allowed heading that is taken for a wanted one, in degrees.</summary>
    public float Snap(float angle) =>
        !allowDiagonal ? RoundOff(angle, 90) : allowVerticalHorizontal ? RoundOff(angle, 45) : RoundOff(angle, 90) + 45;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        useLegacyLogic = NavHelper == null;
        Agent.Avoidance = NavAvoidance.Low;
        Agent.AvoidancePriority = avoidanceIndex;
        Agent.Radius = avoidanceRadius;
        avoidanceIndex = (avoidanceIndex + 1) % 100;
    }

    protected override void OnStart()
    {
        if (Read(target)?.Position is not { } goal)
        {
            return;
        }

        // Restarts the clock that CanWalkOn compares with the timeout, so it comes before the
        // routine.
        StartLeg();
        isDone = false;
        if (useLegacyLogic || NavHelper == null)
        {
            var canNotFindTarget = !TryLegacyStep(goal);
            // With every way blocked the leg counts as done, rather than waiting for the timeout.
            isDone = canNotFindTarget;
        }
        else
        {
            var path = NavHelper.CalculatePath(Node.Position, goal, Mode);
            (updateRotation, Agent.UpdateRotation) = (Agent.UpdateRotation, false);
            // An empty path falls back to walking straight at the goal.
            walk = StartRoutine(Walk(path.Length > 0 ? path.Take(CellsPerRun) : [goal]));
        }
    }

    protected override void OnEnd()
    {
        // The walk wakes only at fixed steps, so the next run could begin before it had noticed the end of this one.
        walk?.Stop();
        // Turns rotation back on only if the grid branch had found it on; a legacy run leaves it
        // as it was.
        Agent.UpdateRotation |= updateRotation;
        base.OnEnd();
    }

    /// <summary>
    /// Halves go to the even multiple: with step 90, 45 gives 0 and 135 gives 180.
    /// </summary>
    private static float RoundOff(float value, float step) => step * MathF.Round(value / step);

    private IEnumerator Walk(IEnumerable<Vector3> waypoints)
    {
        foreach (var waypoint in waypoints.TakeWhile(_ => CanWalkOn))
        {
            Agent.Destination = waypoint;
            Node.LookAt(waypoint);
            // Starting from the largest float, the first step can never look like moving away.
            for (var previous = float.MaxValue; CanWalkOn && StepTowards(waypoint, ref previous);)
            {
                yield return Wait.FixedStep;
            }
        }

        // Also reached when the timeout or an inactive agent cuts the walk short.
        isDone = true;
    }

    /// <summary>Answers whether there is still a way to go: not once the waypoint is reached or has been passed.</summary>
    private bool StepTowards(Vector3 waypoint, ref float prevMagnitude)
    {
        // Measured before the move. With a step of 0.1, a distance of 0.15 moves and goes on,
        // while 0.05 lands on the waypoint and ends it.
        var distance = Vector3.Distance(Node.Position.Flat, waypoint);
        if (distance > prevMagnitude)
        {
            return false;
        }

        prevMagnitude = distance;
        var step = Time.FixedDelta * Agent.Speed;
        Agent.NextPosition = Vector3.MoveTowards(Node.Position.Flat, waypoint, step);
        return distance >= step;
    }

    private bool TryLegacyStep(Vector3 goal)
    {
        if (Agent.CalculatePath(goal, totalPath) && totalPath.Status == NavPathStatus.Complete)
        {
            // Corner 0 is the start of the path, so corner 1 is the first place to head for.
            goal = totalPath.Corners[1];
        }

        var heading = Snap(Vector3.SignedAngle(Vector3.Forward, (goal - Node.Position).Flat, Vector3.Up));
        // Equals the spacing of the allowed headings, so a side turn is an allowed heading too.
        // From 90 with both kinds allowed, it tries 90, 135 and 45.
        var sideTurn = allowDiagonal && allowVerticalHorizontal ? 45 : 90;
        foreach (var turn in (ReadOnlySpan<float>)[0, sideTurn, -sideTurn])
        {
            var direction = Vector3.Forward.Yawed(heading + turn);
            if (!Node.CastAlongFloor(direction, Steering.Barriers, out _, legacyStepDistance))
            {
                WalkTo(Node.Position.Flat + (direction * legacyStepDistance));
                return true;
            }
        }

        return false;
    }
}

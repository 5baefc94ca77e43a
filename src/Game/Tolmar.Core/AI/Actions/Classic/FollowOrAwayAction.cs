/*
 * Chooses one of three inner actions by the distance to the target each time it is executed:
 * follow, run away or watch. Initialize, Enter and Exit go to all three, because Execute can
 * switch between them from one call to the next. Enter frees the agent to walk and Exit stops it.
 */
using AI.Core;
using Engine.Navigation;

namespace AI.Actions;

/// <summary>Keeps between two distances from the target, and watches it from there.</summary>
public sealed class FollowOrAwayAction(Func<Node?> target, float followDistance, float awayDistance) : BaseAction
{
    private readonly FollowTargetAction follow = new(target);
    private readonly RunAwayAction runAway = new(target, awayDistance);
    private readonly WatchToTargetAction watch = new(target, rotationSpeed: 20, offset: 0);

    private NavAgent Agent => field ??= Node.Require<NavAgent>();

    private List<BaseAction> Parts => [follow, runAway, watch];

    public override void Initialize(Component owner)
    {
        base.Initialize(owner);
        Parts.ForEach(part => part.Initialize(owner));
    }

    public override void Enter()
    {
        Agent.IsStopped = false;
        Parts.ForEach(part => part.Enter());
    }

    public override void Exit()
    {
        Parts.ForEach(part => part.Exit());
        Agent.IsStopped = true;
    }

    public override void Execute()
    {
        if (target() is not { } other)
        {
            return;
        }

        var distance = Vector3.Distance(Node.Position, other.Position);
        // With followDistance 10 and awayDistance 4, a target at 12 is followed, at 3 fled from,
        // and at 7 watched.
        if (distance > followDistance)
        {
            follow.Execute();
        }
        else if (distance < awayDistance)
        {
            runAway.Execute();
        }
        else
        {
            // Replaces the goal left by an earlier follow or flight, which the agent would
            // otherwise keep walking to.
            Agent.Destination = Node.Position;
            watch.Execute();
        }
    }
}

using Engine.Behaviours;
using Tools;

namespace AI.Actions;

/// <summary>Walks, faster or slower than usual, to a place that depends on a centre: the target, or else the point.</summary>
public abstract class WalkToPointTask : EnemyTask
{
    public Variable<Node> target;
    public Variable<Vector3> point;
    public float speedMultiplier = 1;

    // Kept as an amount, so that a slow that begins or ends during the walk is not scaled with it.
    private float addedSpeed;

    protected abstract Vector3 PlaceAround(Vector3 centre);

    protected override void OnStart()
    {
        Movement.isRunning = true;
        addedSpeed = Actor.CurrentStats.movementSpeed * (speedMultiplier - 1);
        Actor.CurrentStats.movementSpeed += addedSpeed;
        Agent.IsStopped = false;
        Aim();
    }

    protected override TreeStatus OnTick() =>
        Vector3.Distance(Node.Position, Agent.Destination) < Agent.StoppingDistance ? TreeStatus.Success : UntilArrived;

    protected override void OnEnd()
    {
        Actor.CurrentStats.movementSpeed -= addedSpeed;
        AITools.SilentStopAgent(Agent);
    }

    protected void Aim()
    {
        if (Read(target) is { } node)
        {
            Agent.Destination = PlaceAround(node.Position);
        }
        else if (point.IsSet)
        {
            Agent.Destination = PlaceAround(Read(point));
        }
    }
}

using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Faces the direction of travel, pitching through a jump.</summary>
public sealed class BTWatchProgradeAction : EnemyTask
{
    /// <summary>With 0, until the tree leaves the task.</summary>
    public float duration;

    public float rotationSpeed = 10;

    private Vector3 lastPosition;

    protected override void OnStart()
    {
        lastPosition = Node.Position;
        StartClock();
    }

    protected override TreeStatus OnTick()
    {
        Node.TurnTowards(Node.Position - lastPosition, rotationSpeed);
        lastPosition = Node.Position;
        return RunningFor(duration);
    }
}

using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Faces the direction of travel, pitching through a jump.</summary>
public sealed class BTWatchProgradeAction : EnemyTask
{
    /// <summary>With 0, until the tree leaves the task.</summary>
    public float duration;

    public float rotationSpeed = 10;

    private Vector3 _lastPosition;

    protected override void OnStart()
    {
        _lastPosition = Node.Position;
        StartClock();
    }

    protected override TreeStatus OnTick()
    {
        Node.TurnTowards(Node.Position - _lastPosition, rotationSpeed);
        _lastPosition = Node.Position;
        return RunningFor(duration);
    }
}

namespace Tools;

/// <summary>Raises a step, right and left in turn, each time its node has moved <see cref="delta"/> units.</summary>
public sealed class FootStepsGenerator : Component
{
    public float delta = 1;

    /// <summary>How far to the side a foot falls.</summary>
    public float gap = 0.2f;

    private Vector3 lastEmit;
    private int dir = 1;

    /// <summary>The place of the step and the walker's yaw in degrees.</summary>
    public event Action<Vector3, float>? OnStep;

    protected override void OnStart() => lastEmit = Node.Position;

    protected override void OnFrame()
    {
        if (Vector3.DistanceSquared(lastEmit, Node.Position) > delta * delta)
        {
            OnStep?.Invoke(Node.Position + (Node.Right * (gap * dir)), Node.EulerAngles.Y);
            lastEmit = Node.Position;
            dir = -dir;
        }
    }
}

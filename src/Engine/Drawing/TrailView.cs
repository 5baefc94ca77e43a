namespace Engine.Drawing;

/// <summary>Draws a tapering ribbon behind its node. Only the renderer feeds it, so it costs a headless game nothing.</summary>
public sealed class TrailView : Visual
{
    private const int Capacity = 6;

    [Transient]
    private Vector3[]? points;

    [Transient]
    private int count;

    [Transient]
    private float sinceLastPoint;

    /// <summary>Seconds of travel that the ribbon covers.</summary>
    public float Seconds { get; set; } = 0.2f;

    public float Width { get; set; } = 0.2f;

    /// <summary>Where the node has been, newest first.</summary>
    public ReadOnlySpan<Vector3> Points => points.AsSpan(0, count);

    public void Clear() => count = 0;

    /// <summary>Moves the head to the node, and leaves a point behind when one is due.</summary>
    public void Follow(float delta)
    {
        points ??= new Vector3[Capacity];
        sinceLastPoint += delta;
        if (count < 2 || sinceLastPoint >= Seconds / (Capacity - 1))
        {
            Array.Copy(points, 0, points, 1, Capacity - 1);
            count = Math.Min(count + 1, Capacity);
            sinceLastPoint = 0;
        }

        points[0] = Node.Position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }
}

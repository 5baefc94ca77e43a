namespace Engine.Navigation;

/// <summary>A way over the ground. Keep one and refill it.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    /// <summary>The start, every turn and the end; empty for an invalid path.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    internal List<Vector3> Points { get; } = [];

    internal void Clear()
    {
        Points.Clear();
        Status = NavPathStatus.Invalid;
    }
}

namespace Engine.Collision;

/// <summary>What the spatial index remembers of one collider.</summary>
internal sealed class ColliderEntry(ColliderIndex index, Collider collider)
{
    public Collider Collider { get; } = collider;

    public Shape Shape { get; set; }

    /// <summary>The cells it is filed under; none before its first query and after its removal.</summary>
    public CellRange? Cells { get; set; }

    public bool IsStale { get; set; }

    public bool IsRemoved { get; set; }

    /// <summary>The last query that looked at it, so that one filed under several cells is tested once.</summary>
    public int QueryStamp { get; set; }

    public void Invalidate() => index.Invalidate(this);

    public void Remove() => index.Remove(this);
}

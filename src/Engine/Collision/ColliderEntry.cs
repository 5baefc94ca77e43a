namespace Engine.Collision;

/// <summary>What the spatial index remembers of one collider.</summary>
internal sealed class ColliderEntry(ColliderIndex index, Collider collider)
{
    private readonly Node _node = collider.Node;

    public Collider Collider { get; } = collider;

    public Shape Shape { get; set; }

    /// <summary>The cells it is filed under; none before its first query and after its removal.</summary>
    public CellRange? Cells { get; set; }

    public bool IsStale { get; set; }

    public bool IsRemoved { get; set; }

    /// <summary>The last query that looked at it, so that one filed under several cells is tested once.</summary>
    public int QueryStamp { get; set; }

    /// <summary>Queries ask this last: the node is far away in memory, where the shape is at hand.</summary>
    public bool IsOn(LayerMask mask) => mask.Contains(_node.Layer);

    public void Invalidate() => index.Invalidate(this);

    public void Remove() => index.Remove(this);
}

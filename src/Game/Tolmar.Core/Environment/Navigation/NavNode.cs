using Tolmar.Common;

namespace Environment;

/// <summary>A cell of a section's grid. It counts as blocked until the first obstacle refresh.</summary>
public sealed class NavNode(bool walkable, Vector3 worldPosition, int gridX, int gridY) : INavNode
{
    public int HeapIndex { get; set; }

    public int GCost { get; set; }

    public int HCost { get; set; }

    public int FCost => GCost + HCost;

    public int GridX => gridX;

    public int GridY => gridY;

    public bool TempWalkable { get; set; }

    public bool Walkable => walkable && TempWalkable;

    public INavNode? Parent { get; set; }

    /// <summary>The cell's centre, from the section's root.</summary>
    public Vector3 WorldPosition => worldPosition;

    /// <summary>The cheaper node is the greater, so that it leaves the heap first.</summary>
    public int CompareTo(INavNode? other) => other == null ? 1 : (other.FCost, other.HCost).CompareTo((FCost, HCost));
}

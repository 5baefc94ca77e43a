namespace Tolmar.Common;

/// <summary>A cell of a path-finding grid, with the state of the last search that reached it.</summary>
public interface INavNode : IHeapItem<INavNode>
{
    int FCost { get; }

    int GCost { get; set; }

    int HCost { get; set; }

    int GridX { get; }

    int GridY { get; }

    bool Walkable { get; }

    bool TempWalkable { get; set; }

    INavNode? Parent { get; set; }

    Vector3 WorldPosition { get; }
}

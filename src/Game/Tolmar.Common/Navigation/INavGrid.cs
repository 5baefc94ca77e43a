namespace Tolmar.Common;

/// <summary>A grid that paths are searched on. Local points are measured from its near left corner.</summary>
public interface INavGrid
{
    int MaxSize { get; }

    List<INavNode> GetNeighbours(INavNode node, NavGridMode mode);

    INavNode? GetNodeFromLocalPoint(Vector3 localPoint);

    (int X, int Y) GetNodeCoordsByLocalPoint(Vector3 localPoint);

    INavNode? GetNode(int x, int y);
}

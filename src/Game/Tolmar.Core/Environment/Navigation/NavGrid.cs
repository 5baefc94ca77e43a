using Tolmar.Common;

namespace Environment;

/// <summary>The coarse grid of a section, row by row. Its nodes hold search state, so it serves one search at a time.</summary>
public sealed class NavGrid(NavNode[] nodes, Vector2 gridWorldSize, int gridSizeX, int gridSizeY) : INavGrid
{
    private static readonly (int X, int Y)[] defaultNeighbourMap = [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];
    private static readonly (int X, int Y)[] diagonalNeighbourMap = [(-1, -1), (1, -1), (-1, 1), (1, 1)];
    private static readonly (int X, int Y)[] sideNeighbourMap = [(0, -1), (-1, 0), (1, 0), (0, 1)];

    public IReadOnlyList<NavNode> Nodes => nodes;

    public int MaxSize => gridSizeX * gridSizeY;

    /// <summary>Coordinates outside the grid mean its nearest cell.</summary>
    public INavNode? GetNode(int x, int y) =>
        nodes.ElementAtOrDefault(Maths.Clamp(x, 0, gridSizeX - 1) + (Maths.Clamp(y, 0, gridSizeY - 1) * gridSizeX));

    public bool SetNode(NavNode node, int x, int y)
    {
        var index = x + (y * gridSizeX);
        if (index < 0 || index >= nodes.Length)
        {
            return false;
        }

        nodes[index] = node;
        return true;
    }

    public List<INavNode> GetNeighbours(INavNode node, NavGridMode mode)
    {
        var map = mode switch
        {
            NavGridMode.Diagonal => diagonalNeighbourMap,
            NavGridMode.Side => sideNeighbourMap,
            _ => defaultNeighbourMap,
        };

        var neighbours = new List<INavNode>(map.Length);
        foreach (var (dx, dy) in map)
        {
            var (x, y) = (node.GridX + dx, node.GridY + dy);
            if (PredicateInBounds(x, y) && PredicateDiagonalReachable(node, dx, dy) && GetNode(x, y) is { } neighbour)
            {
                neighbours.Add(neighbour);
            }
        }

        return neighbours;
    }

    /// <summary>A point on or before the near edge gives -1.</summary>
    public (int X, int Y) GetNodeCoordsByLocalPoint(Vector3 localPoint) => (
        Maths.CeilToInt(Maths.Clamp01(localPoint.X / gridWorldSize.X) * gridSizeX) - 1,
        Maths.CeilToInt(Maths.Clamp01(localPoint.Z / gridWorldSize.Y) * gridSizeY) - 1);

    public INavNode? GetNodeFromLocalPoint(Vector3 localPoint)
    {
        var (x, y) = GetNodeCoordsByLocalPoint(localPoint);
        return GetNode(x, y);
    }

    public bool PredicateInBounds(int x, int y) => x >= 0 && x < gridSizeX && y >= 0 && y < gridSizeY;

    /// <summary>A diagonal step may pass one blocked cell at its corner, but not squeeze between two.</summary>
    public bool PredicateDiagonalReachable(INavNode node, int dx, int dy) =>
        dx == 0 || dy == 0 || GetNode(node.GridX + dx, node.GridY) is { Walkable: true }
            || GetNode(node.GridX, node.GridY + dy) is { Walkable: true };
}

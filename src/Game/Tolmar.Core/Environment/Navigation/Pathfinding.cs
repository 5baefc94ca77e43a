/*
 * Searches a section's grid with A*: the cheapest open node is closed, its walkable neighbours are
 * scored, and this repeats until the goal is closed or nothing is left open. Costs and parents are
 * written onto the grid's own nodes, so two searches must not share a grid at the same time.
 */
using Tolmar.Common;

namespace Environment;

/// <summary>A* over a section's grid.</summary>
public static class Pathfinding
{
    private const int StraightWeight = 10;

    /// <summary>The cells after the start up to the goal; empty when they are one cell or there is no way.</summary>
    public static List<INavNode> FindPathAStar(INavGrid grid, Vector3 startPos, Vector3 targetPos, NavGridMode mode)
    {
        if (grid.GetNodeFromLocalPoint(startPos) is not { } start || grid.GetNodeFromLocalPoint(targetPos) is not { } goal)
        {
            return [];
        }

        var open = new Heap<INavNode>(grid.MaxSize);
        var closed = new HashSet<INavNode>();
        // Only the start's cost needs a reset: for other nodes, Reach overwrites what an earlier
        // search left before anything reads it.
        start.GCost = 0;
        open.Add(start);
        while (open.Count > 0)
        {
            var node = open.RemoveFirst();
            closed.Add(node);
            if (node == goal)
            {
                return RetracePath(start, goal);
            }

            foreach (var neighbour in grid.GetNeighbours(node, mode))
            {
                if (neighbour.Walkable && !closed.Contains(neighbour))
                {
                    Reach(neighbour, node, goal, mode, open);
                }
            }
        }

        return [];
    }

    /// <summary>
    /// Follows the parents back from the end, so that chain must lead to startNode, which is itself
    /// left out.
    /// </summary>
    public static List<INavNode> RetracePath(INavNode startNode, INavNode endNode)
    {
        List<INavNode> path = [];
        for (var node = endNode; node != startNode; node = node.Parent!)
        {
            path.Add(node);
        }

        path.Reverse();
        return path;
    }

    public static int GetDistance(INavNode nodeA, INavNode nodeB, NavGridMode mode)
    {
        // Takes as many diagonal steps as fit and goes straight for the rest: an offset of 3 by 1
        // costs 14 + 2 * 10 = 34 with the fallback weight.
        var diagonalWeight = mode switch
        {
            NavGridMode.Diagonal => 1,
            NavGridMode.Side => 40,
            _ => 14,
        };

        var (dx, dy) = (Math.Abs(nodeA.GridX - nodeB.GridX), Math.Abs(nodeA.GridY - nodeB.GridY));
        return (diagonalWeight * Math.Min(dx, dy)) + (StraightWeight * Math.Abs(dx - dy));
    }

    private static void Reach(INavNode node, INavNode from, INavNode goal, NavGridMode mode, Heap<INavNode> open)
    {
        var cost = from.GCost + GetDistance(from, node, mode);
        var isOpen = open.Contains(node);
        // A stored cost counts only while the node is open; otherwise it may stem from an earlier
        // search.
        if (isOpen && cost >= node.GCost)
        {
            return;
        }

        (node.GCost, node.HCost, node.Parent) = (cost, GetDistance(node, goal, mode), from);
        if (isOpen)
        {
            open.UpdateItem(node);
        }
        else
        {
            open.Add(node);
        }
    }
}

/*
 * Checks A* path search, the conversion between grid cells and world points, and the snapping of a
 * heading to allowed angles. The search cases draw a 3 by 3 map as text, with a point for a
 * walkable cell and a slash between rows, and compare the path as pairs of x and y digits. The
 * start cell is left out of a path, so an empty text means either no way or nowhere to go.
 */
using AI.Actions;
using Environment;
using Environment.Arena;
using Tolmar.Common;

namespace Tests.FightingTests;

public class GridPathTests
{
    /// <summary>
    /// A diagonal step changes x + y by an even number, so 1,0 is out of reach from 0,0 in Diagonal
    /// mode. Such a step may pass one blocked neighbour, but not squeeze between two.
    /// </summary>
    [Theory]
    [InlineData(".../.../...", NavGridMode.Default, 2, 2, "11 22")]
    [InlineData(".../.../...", NavGridMode.Diagonal, 1, 0, "")]
    [InlineData(".../.../...", NavGridMode.Default, 0, 0, "")]
    [InlineData(".../##./...", NavGridMode.Side, 0, 2, "10 20 21 22 12 02")]
    [InlineData(".#./.../...", NavGridMode.Default, 1, 1, "11")]
    [InlineData(".#./#../...", NavGridMode.Default, 1, 1, "")]
    [InlineData(".../.../..#", NavGridMode.Default, 2, 2, "")]
    public void FindsTheWayFromTheCorner(string rows, NavGridMode mode, int x, int y, string expected)
    {
        NavNode[] nodes =
            [.. rows.Replace("/", "").Select((mark, i) => new NavNode(mark == '.', default, i % 3, i / 3) { TempWalkable = true })];
        var grid = new NavGrid(nodes, new Vector2(3, 3), 3, 3);
        // Run only so that the next search meets a grid that has already been used; leftovers from
        // this one must not change its path.
        Pathfinding.FindPathAStar(grid, new Vector3(2.5f, 0, 0.5f), Vector3.Zero, mode);

        var path = Pathfinding.FindPathAStar(grid, Vector3.Zero, new Vector3(x + 0.5f, 0, y + 0.5f), mode);

        Assert.Equal(expected, string.Join(' ', path.Select(node => $"{node.GridX}{node.GridY}")));
    }

    [Fact]
    public void CellsAndWorldPointsConvertBothWaysFromEitherEnd()
    {
        using var host = Host.Headless();
        var root = Node.Spawn("Section").Placed(0, 0, 40);
        var helper = root.Add<AStarNavigationHelper>();
        helper.Build(0, 10, 12, root, new List<MapItem>?[10, 12], new Vector2(2, 0));

        Assert.True(Vector3.Distance(new Vector3(-5.5f, 0, 40 + 0.705f - 8.46f), helper.GetWorldPointByGridPoint(0, 0)) < 0.001f);
        // With twelve rows, row 0 from the top is row 11 from the bottom, and 3 becomes 8 below.
        // Column -3 gives the same point as column 0.
        Assert.Equal(helper.GetWorldPointByGridPoint(0, 11), helper.GetWorldPointByGridPointTopLeft(-3, 0));
        Assert.Equal((7, 3), helper.GetGridPointByWorldPoint(helper.GetWorldPointByGridPoint(7, 3)));
        Assert.Equal((7, 8), helper.GetGridPointTopLeftByWorldPoint(helper.GetWorldPointByGridPoint(7, 3)));
    }

    [Theory]
    [InlineData(true, false, 44, 0)]
    [InlineData(true, true, 44, 45)]
    [InlineData(false, true, 44, 45)]
    [InlineData(false, true, 135, 225)]
    public void WithoutAGridAStepSnapsToAnAllowedHeading(bool straight, bool diagonal, float wanted, float taken) =>
        Assert.Equal(taken, new WalkWithFixedAngleToTarget { allowVerticalHorizontal = straight, allowDiagonal = diagonal }.Snap(wanted));
}

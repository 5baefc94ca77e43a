using Tools;

namespace Environment.Arena;

/// <summary>Picks a cell's tile from a 47-tile blob sheet by which of its neighbours hold the same kind of item.</summary>
public static class WaterIndexCalculator
{
    private const int SheetColumns = 11;

    // Clockwise from the upper left; the bit of each neighbour is 1 shifted by its index.
    private static readonly (int X, int Y)[] Neighbours = [(-1, 1), (0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0)];

    public static Func<int, int, bool> SampleFuncGrid(List<MapItem>?[,] grid, MapItemType kind, bool outsideX, bool outsideY) => (x, y) =>
        x < 0 || x >= grid.GetLength(0) ? outsideX
        : y < 0 || y >= grid.GetLength(1) ? outsideY
        : grid[x, y]?.Exists(item => item.itemType == kind) == true;

    /// <summary>A corner counts only together with both of its edge neighbours.</summary>
    public static int GetScore(List<MapItem>?[,] grid, int column, int row, MapItemType kind, bool outsideX, bool outsideY)
    {
        var holds = SampleFuncGrid(grid, kind, outsideX, outsideY);
        return Neighbours
            .Select((step, bit) => holds(column + step.X, row + step.Y) && IsJoined(step) ? 1 << bit : 0)
            .Sum();

        bool IsJoined((int X, int Y) step) => step.X == 0 || step.Y == 0 || (holds(column + step.X, row) && holds(column, row + step.Y));
    }

    public static int GetSpriteIndex(List<MapItem>?[,] grid, MapItemType kind, (int X, int Y) point, bool outsideX, bool outsideY)
    {
        var (column, row) = Constants.waterSpriteMapping[GetScore(grid, point.X, point.Y, kind, outsideX, outsideY)];
        return column + row * SheetColumns;
    }
}

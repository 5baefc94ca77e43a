using System.Collections;
using Engine.Navigation;
using Tolmar.Common;
using Tools;

namespace Environment.Arena;

/// <summary>Owns a section's grid and keeps its obstacle marks fresh while the section is the current one.</summary>
public sealed class AStarNavigationHelper : Component, ISectionNavigationHelper
{
    private const float RowDepth = Constants.ZSizeMultiplicator;
    private const float RefreshInterval = 1;

    private static readonly MapItemType[] obstacleMask = [MapItemType.Box, MapItemType.Water, MapItemType.Fence, MapItemType.Lazer];

    public int sectionIdx;
    public int gridSizeX;
    public int gridSizeY;

    /// <summary>The section's root, which must be neither turned nor scaled.</summary>
    public Node root = null!;

    /// <summary>Moves the section's centred layout to a grid whose corner is the origin.</summary>
    public Matrix4x4 sectionToGridMatrix;

    public NavGrid grid = null!;

    private bool updatingUnwalkable;

    public float worldSizeX => gridSizeX;

    public float worldSizeY => RowDepth * gridSizeY;

    public bool IsActive => Runtime.IsCreated && Runtime.InBattleNow && Runtime.OnBattle.LevelController.CurrentSectionIndex == sectionIdx;

    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.CreateTranslation(-root.Position) * sectionToGridMatrix;

    /// <param name="items">The layout's items by column and row, rows counted from the near side.</param>
    /// <param name="appendedSize">The columns and rows that the section has beyond its layout.</param>
    public void Build(int sectionIdx, int gridSizeX, int gridSizeY, Node root, List<MapItem>?[,] items, Vector2 appendedSize)
    {
        (this.sectionIdx, this.gridSizeX, this.gridSizeY, this.root) = (sectionIdx, gridSizeX, gridSizeY, root);
        var toGrid = new Vector3(worldSizeX + appendedSize.X, 0, worldSizeY + (RowDepth * appendedSize.Y)) / 2;
        sectionToGridMatrix = Matrix4x4.CreateTranslation(toGrid);
        var gridToSectionMatrix = Matrix4x4.CreateTranslation(-toGrid);
        var nodes =
            from y in Enumerable.Range(0, gridSizeY)
            from x in Enumerable.Range(0, gridSizeX)
            let isBlocked = items[x, y]?.Exists(item => obstacleMask.Contains(item.itemType)) ?? false
            select new NavNode(!isBlocked, Vector3.Transform(new Vector3(x + 0.5f, 0, RowDepth * (y + 0.5f)), gridToSectionMatrix), x, y);
        grid = new NavGrid([.. nodes], new Vector2(worldSizeX, worldSizeY), gridSizeX, gridSizeY);
    }

    public Vector3[] CalculatePath(Vector3 from, Vector3 to, NavGridMode mode)
    {
        if (!updatingUnwalkable)
        {
            UpdateGridUnwalkable();
            StartRoutine(Refresh());
        }

        return [.. Pathfinding.FindPathAStar(grid, ToGrid(from), ToGrid(to), mode).Select(node => root.Position + node.WorldPosition)];
    }

    public Vector3 GetWorldPointByGridPoint(int x, int y) => root.Position + grid.GetNode(x, y)!.WorldPosition;

    public Vector3 GetWorldPointByGridPointTopLeft(int x, int y) => GetWorldPointByGridPoint(x, gridSizeY - 1 - y);

    public (int X, int Y) GetGridPointByWorldPoint(Vector3 point) => grid.GetNodeCoordsByLocalPoint(ToGrid(point));

    public (int X, int Y) GetGridPointTopLeftByWorldPoint(Vector3 point)
    {
        var (x, y) = GetGridPointByWorldPoint(point);
        return (x, gridSizeY - 1 - y);
    }

    /// <summary>Blocks the one cell that each obstacle of the current section stands in, whatever its size.</summary>
    public void UpdateGridUnwalkable()
    {
        updatingUnwalkable = true;
        ResetTempWalkable();
        if (!Runtime.InBattleNow || Runtime.OnBattle.LevelController.GetCurrentSectionData() is not { } section)
        {
            return;
        }

        foreach (var obstacle in section.sectionRoot.GetAllInChildren<NavObstacle>().Where(obstacle => obstacle.Enabled))
        {
            grid.GetNodeFromLocalPoint(ToGrid(obstacle.Node.Position))?.TempWalkable = false;
        }
    }

    public void ResetTempWalkable()
    {
        foreach (var node in grid.Nodes)
        {
            node.TempWalkable = true;
        }
    }

    private Vector3 ToGrid(Vector3 point) => Vector3.Transform(point, WorldToLocalMatrix);

    private IEnumerator Refresh()
    {
        yield return Wait.Seconds(RefreshInterval);
        while (IsActive)
        {
            UpdateGridUnwalkable();
            yield return Wait.Seconds(RefreshInterval);
        }
    }
}

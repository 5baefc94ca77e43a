namespace Engine.Navigation;

/// <summary>A* over the cells, pulled straight into corners. The working storage is reused from search to search.</summary>
internal sealed class PathFinder
{
    private const float DiagonalCost = 1.4142135f;

    /// <summary>Leaning on the estimate keeps searches across open floor narrow; straightening wins back the little it loses.</summary>
    private const float EstimateWeight = 1.2f;

    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<Vector3> _trail = [];
    private Visit[] _visits = [];
    private int _search;

    /// <summary>Fills the path between two points that lie on open cells.</summary>
    public void Find(NavCells cells, Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        path.Points.Clear();
        path.Points.Add(from);
        path.Status = NavPathStatus.Complete;
        if (cells.IsLineOpen(from, to, areaMask))
        {
            path.Points.Add(to);
            return;
        }

        var goal = cells.CellAt(to);
        var end = Search(cells, cells.CellAt(from), goal, areaMask);
        _trail.Clear();
        if (end == goal)
        {
            _trail.Add(to);
        }
        else
        {
            path.Status = NavPathStatus.Partial;
        }

        for (var cell = end; cell >= 0; cell = _visits[cell].Parent)
        {
            _trail.Add(cells.CenterOf(cell));
        }

        Straighten(cells, areaMask, path.Points);
    }

    private static float Estimate(NavCells cells, int from, int to)
    {
        var across = Math.Abs(from % cells.Width - to % cells.Width);
        var along = Math.Abs(from / cells.Width - to / cells.Width);
        return Math.Max(across, along) + (DiagonalCost - 1) * Math.Min(across, along);
    }

    /// <summary>Answers the goal, or the reachable cell nearest to it.</summary>
    private int Search(NavCells cells, int start, int goal, int areaMask)
    {
        if (_visits.Length < cells.Count)
        {
            _visits = new Visit[cells.Count];
        }

        _open.Clear();
        _visits[start] = new Visit(++_search, 0, -1);
        _open.Enqueue(start, 0);
        var nearest = start;
        while (nearest != goal && _open.TryDequeue(out var cell, out _))
        {
            if (!_visits[cell].IsClosed)
            {
                _visits[cell].IsClosed = true;
                nearest = Estimate(cells, cell, goal) < Estimate(cells, nearest, goal) ? cell : nearest;
                Expand(cells, cell, goal, areaMask);
            }
        }

        return nearest;
    }

    private void Expand(NavCells cells, int cell, int goal, int areaMask)
    {
        var (z, x) = Math.DivRem(cell, cells.Width);
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                if (!cells.IsOpen(x + dx, z + dz, areaMask) || !cells.IsOpen(x + dx, z, areaMask) || !cells.IsOpen(x, z + dz, areaMask))
                {
                    continue;
                }

                var next = cell + dx + dz * cells.Width;
                var cost = _visits[cell].Cost + (dx != 0 && dz != 0 ? DiagonalCost : 1);
                ref var visit = ref _visits[next];
                if (visit.Search != _search || (!visit.IsClosed && cost < visit.Cost))
                {
                    visit = new Visit(_search, cost, cell);
                    _open.Enqueue(next, cost + EstimateWeight * Estimate(cells, next, goal));
                }
            }
        }
    }

    /// <summary>Walks the trail, which runs from the end to the start, keeping only the points where the view is cut.</summary>
    private void Straighten(NavCells cells, int areaMask, List<Vector3> corners)
    {
        for (var i = _trail.Count - 1; i > 0; i--)
        {
            if (!cells.IsLineOpen(corners[^1], _trail[i - 1], areaMask))
            {
                corners.Add(_trail[i]);
            }
        }

        corners.Add(_trail[0]);
    }

    private record struct Visit(int Search, float Cost, int Parent, bool IsClosed = false);
}

using Engine.Collision;

namespace Engine.Navigation;

/// <summary>A flat piece of ground as a raster of small square cells, each with an area. A cell is named by its row-major index.</summary>
internal sealed class NavCells
{
    public const float CellSize = 0.25f;

    /// <summary>Points are kept this far inside their cell, so that rounding never puts them in the next one.</summary>
    private const float Inset = 0.002f;

    private readonly Vector3 _origin;
    private readonly byte[] _areas;

    /// <summary>Ground between two corners at the height of the first, with nothing walkable yet.</summary>
    public NavCells(Vector3 min, Vector3 max)
    {
        _origin = min;
        Width = max.X > min.X ? (int)MathF.Ceiling((max.X - min.X) / CellSize) : 0;
        Depth = max.Z > min.Z ? (int)MathF.Ceiling((max.Z - min.Z) / CellSize) : 0;
        _areas = new byte[Width * Depth];
        Array.Fill(_areas, (byte)NavArea.NotWalkable);
    }

    public NavCells(NavCells original)
    {
        (_origin, Width, Depth) = (original._origin, original.Width, original.Depth);
        _areas = [.. original._areas];
    }

    public int Width { get; }

    public int Depth { get; }

    public int Count => _areas.Length;

    public float Height => _origin.Y;

    public bool IsOpen(int x, int z, int areaMask)
    {
        if (x < 0 || z < 0 || x >= Width || z >= Depth)
        {
            return false;
        }

        var area = _areas[x + z * Width];
        return area != NavArea.NotWalkable && (areaMask & (1 << area)) != 0;
    }

    public bool IsOpen(Vector3 point, int areaMask) => IsOpen(Column(point.X), Row(point.Z), areaMask);

    public int CellAt(Vector3 point) => Column(point.X) + Row(point.Z) * Width;

    public Vector3 CenterOf(int cell) => CenterOf(cell % Width, cell / Width);

    /// <summary>Gives an area to the cells whose middle is within <paramref name="margin"/> of the shape's outline.</summary>
    public void Paint(in Shape shape, float margin, int area, bool onlyOnGround)
    {
        var reach = shape.Extents + new Vector3(margin);
        var (min, max) = (shape.Center - reach, shape.Center + reach);
        for (var z = Math.Max(Row(min.Z), 0); z <= Math.Min(Row(max.Z), Depth - 1); z++)
        {
            for (var x = Math.Max(Column(min.X), 0); x <= Math.Min(Column(max.X), Width - 1); x++)
            {
                if ((!onlyOnGround || IsOpen(x, z, NavArea.AllMask)) && shape.GroundDistance(CenterOf(x, z), out _) <= margin)
                {
                    _areas[x + z * Width] = (byte)area;
                }
            }
        }
    }

    /// <summary>The nearest point on open ground, or with <paramref name="open"/> false the nearest that is not.</summary>
    public bool TryNearest(Vector3 point, float radius, int areaMask, out Vector3 nearest, bool open = true)
    {
        var (column, row) = (Math.Clamp(Column(point.X), -1, Width), Math.Clamp(Row(point.Z), -1, Depth));
        var (best, found) = (radius * radius, false);
        nearest = default;
        for (var ring = 0; ring <= Math.Max(Width, Depth) + 1 && MathF.Pow(Math.Max(ring - 1, 0) * CellSize, 2) <= best; ring++)
        {
            for (var z = row - ring; z <= row + ring; z++)
            {
                // The first and last rows of a ring are whole; the others have only their two ends.
                var stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    if (IsOpen(x, z, areaMask) == open && ClampInto(x, z, point) is var candidate
                        && Vector3.DistanceSquared(candidate, point) is var distance && distance <= best)
                    {
                        (best, nearest, found) = (distance, candidate, true);
                    }
                }
            }

            if (found && ring == 0 && nearest.X == point.X && nearest.Z == point.Z)
            {
                break;
            }
        }

        return found;
    }

    /// <summary>Whether every cell that the straight line touches is open.</summary>
    public bool IsLineOpen(Vector3 from, Vector3 to, int areaMask)
    {
        var (x, z) = (Column(from.X), Row(from.Z));
        var (columnsLeft, rowsLeft) = (Math.Abs(Column(to.X) - x), Math.Abs(Row(to.Z) - z));
        var line = to - from;
        var (stepX, stepZ) = (line.X < 0 ? -1 : 1, line.Z < 0 ? -1 : 1);
        var nextX = MathF.Abs((_origin.X + (x + Math.Max(stepX, 0)) * CellSize - from.X) / line.X);
        var nextZ = MathF.Abs((_origin.Z + (z + Math.Max(stepZ, 0)) * CellSize - from.Z) / line.Z);
        while (IsOpen(x, z, areaMask))
        {
            if (columnsLeft + rowsLeft == 0)
            {
                return true;
            }

            if (rowsLeft == 0 || (columnsLeft > 0 && nextX < nextZ))
            {
                (x, columnsLeft, nextX) = (x + stepX, columnsLeft - 1, nextX + CellSize / MathF.Abs(line.X));
            }
            else
            {
                (z, rowsLeft, nextZ) = (z + stepZ, rowsLeft - 1, nextZ + CellSize / MathF.Abs(line.Z));
            }
        }

        return false;
    }

    private int Column(float x) => (int)MathF.Floor((x - _origin.X) / CellSize);

    private int Row(float z) => (int)MathF.Floor((z - _origin.Z) / CellSize);

    private Vector3 CenterOf(int x, int z) => _origin + new Vector3(x + 0.5f, 0, z + 0.5f) * CellSize;

    private Vector3 ClampInto(int x, int z, Vector3 point)
    {
        if (Column(point.X) == x && Row(point.Z) == z)
        {
            return point with { Y = Height };
        }

        var half = new Vector3(CellSize / 2 - Inset, 0, CellSize / 2 - Inset);
        return Vector3.Clamp(point, CenterOf(x, z) - half, CenterOf(x, z) + half);
    }
}

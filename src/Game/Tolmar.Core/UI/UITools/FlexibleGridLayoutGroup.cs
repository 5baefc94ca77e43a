/*
 * Lays out children in equal cells, row by row, doing the work for both axes in the horizontal
 * pass. CountCells, SizeCells and PlaceItems must run in that order, since each relies on the
 * rows, columns or cellSize left by the one before. When forceRatio is set and exactly one axis is
 * fitted, the rectangle is then resized along the other axis to wrap the placed cells.
 */
namespace UI.UITools;

/// <summary>A grid that works out its rows, columns and cell size from its rectangle.</summary>
public sealed class FlexibleGridLayoutGroup : UiLayout
{
    public FitType fitType;
    public int rows;
    public int columns;
    public Vector2 cellSize;
    public Vector2 spacing;
    public bool fitX;
    public bool fitY;

    /// <summary>A cell's width over its height; none when not above 0.</summary>
    public float forceRatio = -1;

    /// <summary>Centres an incomplete last row under a centred alignment.</summary>
    public bool breakVertical;

    public enum FitType
    {
        Uniform,
        Width,
        Height,
        FixedRows,
        FixedColumns,
    }

    /// <summary>
    /// Asks for no size of its own, because the cells are derived from the rectangle and not the
    /// reverse.
    /// </summary>
    protected override UiLength OnMeasure(UiAxis axis) => default;

    protected override void OnArrange(UiAxis axis)
    {
        if (axis == UiAxis.Vertical)
        {
            return;
        }

        var content = Vector2.Zero;
        if (Node.Children.Count > 0)
        {
            CountCells(Node.Children.Count);
            SizeCells();
            content = PlaceItems();
        }

        // The fitted axis dictates the cell size, so only the other may follow the content: cells
        // 300 high with a total padding of 20 give a height of 320.
        if (forceRatio > 0 && fitX != fitY)
        {
            var free = fitX ? UiAxis.Vertical : UiAxis.Horizontal;
            Rect.Size = Rect.Size.WithElement((int)free, content[(int)free] + Padding.Total(free));
        }
    }

    private void CountCells(int count)
    {
        if (fitType is FitType.Uniform or FitType.Width or FitType.Height)
        {
            // Five children give a root of about 2.24, hence 3 by 3. Uniform keeps that, Width
            // then cuts the rows to 2, and Height cuts the columns to 2.
            rows = columns = Maths.CeilToInt(MathF.Sqrt(count));
        }

        if (fitType is FitType.Width or FitType.FixedColumns)
        {
            // FixedColumns arrives here with the configured columns, which must be at least 1; the
            // float cast keeps the division from dropping a partial row.
            rows = Maths.CeilToInt((float)count / columns);
        }

        if (fitType is FitType.Height or FitType.FixedRows)
        {
            columns = Maths.CeilToInt((float)count / rows);
        }
    }

    private void SizeCells()
    {
        if (fitX)
        {
            // With a room of 320, three columns and a spacing of 10, a cell is (320 - 20) / 3 =
            // 100 wide.
            cellSize.X = (Room(UiAxis.Horizontal) - spacing.X * (columns - 1)) / columns;
        }

        if (fitY)
        {
            cellSize.Y = (Room(UiAxis.Vertical) - spacing.Y * (rows - 1)) / rows;
        }

        if (forceRatio > 0 && fitX != fitY)
        {
            // A fitted width of 100 at a ratio of 2 gives a height of 50.
            cellSize = fitX ? cellSize with { Y = cellSize.X / forceRatio } : cellSize with { X = cellSize.Y * forceRatio };
        }
    }

    /// <summary>Gives the size of what was placed.</summary>
    private Vector2 PlaceItems()
    {
        var step = cellSize + spacing;
        // One spacing is taken off because the steps count a gap after the last cell too.
        var origin = new Vector2(
            AlignedStart(UiAxis.Horizontal, step.X * columns - spacing.X),
            AlignedStart(UiAxis.Vertical, step.Y * rows - spacing.Y));
        var rest = Items.Count % columns;
        var centresLastRow = breakVertical && ChildAlign.Fraction(UiAxis.Horizontal) == 0.5f;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < Items.Count; i++)
        {
            // Five items in three columns leave a rest of 2, so the last two move right by half a
            // step. A full last row has a rest of 0 and is not moved.
            var indent = centresLastRow && i >= Items.Count - rest ? (columns - rest) * 0.5f : 0;
            var corner = origin + step * new Vector2(i % columns + indent, i / columns);
            Place(Items[i], UiAxis.Horizontal, corner.X, cellSize.X);
            Place(Items[i], UiAxis.Vertical, corner.Y, cellSize.Y);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + cellSize));
        }

        // If nothing was placed, max is still below min and the result is clamped to zero.
        return Vector2.Max(max - min, Vector2.Zero);
    }
}

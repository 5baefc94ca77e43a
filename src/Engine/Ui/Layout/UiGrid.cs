namespace Engine.Ui;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many columns as the width has room for.</summary>
    public int Columns { get; set; }

    /// <summary>Aligns a last row that is not full by itself, instead of keeping it under the first columns.</summary>
    public bool AlignLastRow { get; set; }

    private int ColumnCount => Columns > 0
        ? Columns
        : Math.Max(1, (int)((Room(UiAxis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    protected override UiLength OnMeasure(UiAxis axis)
    {
        var length = Span(axis, CellsAlong(axis)) + Padding.Total(axis);
        return new UiLength(length, length, 0);
    }

    protected override void OnArrange(UiAxis axis)
    {
        var columns = ColumnCount;
        var cell = CellSize[(int)axis];
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var horizontal = axis == UiAxis.Horizontal;
            var cells = horizontal && AlignLastRow ? Math.Min(columns, Items.Count - row * columns) : CellsAlong(axis);
            Place(Items[i], axis, AlignedStart(axis, Span(axis, cells)) + (horizontal ? column : row) * (cell + Spacing[(int)axis]), cell);
        }
    }

    private int CellsAlong(UiAxis axis) => axis == UiAxis.Horizontal ? ColumnCount : (Items.Count + ColumnCount - 1) / ColumnCount;

    private float Span(UiAxis axis, int cells) => cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
}

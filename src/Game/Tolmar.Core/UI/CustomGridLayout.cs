namespace UI;

/// <summary>The rectangles (centre, then size) of one opened card above two columns of square cards.</summary>
public sealed class CustomGridLayout<T>
{
    private const float gap = 65;
    private const float OpenedCardBodyHeight = 700;

    public CustomGridLayout(float containerWidth, T[] elements)
    {
        var cell = (containerWidth - gap) * 0.5f;
        var rows = (elements.Length + 1) / 2;
        var cards = Enumerable.Range(0, rows * 2).Select(i =>
            new Vector4(i % 2 * (cell + gap) + cell * 0.5f, -(containerWidth + gap) - i / 2 * (cell + gap) - cell * 0.5f, cell, cell));
        Rects = [new Vector4(0.5f, -0.5f, 1, 1) * containerWidth, .. cards];
        OpenedCardTotalHeight = containerWidth + gap + OpenedCardBodyHeight;
        TotalHeight = 2 * gap + (containerWidth + gap) + (cell + gap) * rows;
    }

    public Vector4[] Rects { get; }

    public float TotalHeight { get; }

    public float OpenedCardTotalHeight { get; }
}

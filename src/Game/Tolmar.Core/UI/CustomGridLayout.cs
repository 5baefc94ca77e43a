/*
 * Computes all rectangles and heights once, in the constructor, with Y falling below zero down the
 * page.
 */
namespace UI;

/// <summary>The rectangles (centre, then size) of one opened card above two columns of square cards.</summary>
public sealed class CustomGridLayout<T>
{
    private const float gap = 65;
    private const float OpenedCardBodyHeight = 700;

    public CustomGridLayout(float baseWidth, T[] elements)
    {
        var baseCellWidth = (baseWidth - gap) * 0.5f;
        // Rounds up, so five elements give three rows and six card rectangles.
        var rows = (elements.Length + 1) / 2;
        var step = baseCellWidth + gap;
        // With a base width of 1065, cells are 500 and steps 565, so card 3 is centred at (815,
        // -1945).
        var cards = Enumerable.Range(0, rows * 2).Select(i => new Vector4(
            i % 2 * step + baseCellWidth * 0.5f, -(baseWidth + gap) - i / 2 * step - baseCellWidth * 0.5f, baseCellWidth, baseCellWidth));
        Rects = [new Vector4(0.5f, -0.5f, 1, 1) * baseWidth, .. cards];
        OpenedCardTotalHeight = baseWidth + gap + OpenedCardBodyHeight;
        TotalHeight = 2 * gap + (baseWidth + gap) + step * rows;
    }

    public Vector4[] Rects { get; }

    public float TotalHeight { get; }

    public float OpenedCardTotalHeight { get; }
}

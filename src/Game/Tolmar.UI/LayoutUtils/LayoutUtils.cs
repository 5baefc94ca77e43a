/*
 * Fills a container with rows of items made from prefabs. Only the number of data counts here:
 * onAdded receives the new item's component but no datum.
 */
namespace Tolmar.UI.LayoutUtils;

public static class LayoutUtils
{
    /// <summary>Adds one fresh item for each datum, in fresh rows.</summary>
    public static void FillRowsWithItems<T>(
        IReadOnlyCollection<T> data, Node container, Node prefRow, Node prefItem, int itemsPerRow, Action<T> onAdded)
        where T : class
    {
        Node? row = null;
        for (var i = 0; i < data.Count; i++)
        {
            // With 7 items and 3 per row, new rows start at items 0, 3 and 6.
            row = row is null || i % itemsPerRow == 0 ? prefRow.Instantiate(container) : row;
            if (prefItem.Instantiate(row).TryGet<T>(out var item))
            {
                onAdded(item);
            }
        }
    }
}

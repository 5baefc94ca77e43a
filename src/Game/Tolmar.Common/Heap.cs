/*
 * Keeps the item that compares greatest in slot 0, so RemoveFirst returns it. The children of slot
 * i sit at 2i + 1 and 2i + 2, and each item stores its own slot, which Place keeps in step with
 * the array, so an item belongs in one heap at a time.
 */
namespace Tolmar.Common;

/// <summary>A binary heap of fixed capacity.</summary>
public sealed class Heap<T>(int maxHeapSize)
    where T : IHeapItem<T>
{
    private readonly T[] items = new T[maxHeapSize];

    private int currentItemCount;

    public int Count => currentItemCount;

    /// <summary>
    /// The heap must have a free slot; a full array throws.
    /// </summary>
    public void Add(T item)
    {
        Place(item, currentItemCount);
        SiftUp(item);
        currentItemCount++;
    }

    /// <summary>
    /// The heap must not be empty. The last item fills the root and sinks to its place.
    /// </summary>
    public T RemoveFirst()
    {
        var first = items[0];
        var last = items[--currentItemCount];
        Place(last, 0);
        SiftDown(last);
        return first;
    }

    /// <summary>Call after the item's priority rose.</summary>
    public void UpdateItem(T item) => SiftUp(item);

    /// <summary>Looks at the item's slot only, so the last item taken out still counts as contained.</summary>
    public bool Contains(T item) => EqualityComparer<T>.Default.Equals(items[item.HeapIndex], item);

    private void SiftUp(T item)
    {
        // At the root, (0 - 1) / 2 is 0, so the item meets itself, compares equal and the loop
        // ends.
        while (items[(item.HeapIndex - 1) / 2] is var parent && item.CompareTo(parent) > 0)
        {
            Swap(item, parent);
        }
    }

    private void SiftDown(T item)
    {
        while ((2 * item.HeapIndex) + 1 is var left && left < currentItemCount)
        {
            var right = left + 1;
            // A swap must lift the greater child, or it would end up under its smaller sibling.
            var child = right < currentItemCount && items[left].CompareTo(items[right]) < 0 ? items[right] : items[left];
            if (item.CompareTo(child) >= 0)
            {
                return;
            }

            Swap(item, child);
        }
    }

    private void Swap(T a, T b)
    {
        // Saved first because Place overwrites a's slot.
        var slotOfA = a.HeapIndex;
        Place(a, b.HeapIndex);
        Place(b, slotOfA);
    }

    private void Place(T item, int slot)
    {
        item.HeapIndex = slot;
        items[slot] = item;
    }
}

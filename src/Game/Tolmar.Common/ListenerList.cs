namespace Tolmar.Common;

/// <summary>
/// An ordered list that is replaced on every change, so a walk needs no copy and is not disturbed by listeners that
/// subscribe or leave while it runs.
/// </summary>
internal sealed class ListenerList<T>
    where T : class?
{
    private T[] items = [];

    public ReadOnlySpan<T> Snapshot => items;

    public bool Contains(T item) => Array.IndexOf(items, item) >= 0;

    public void Add(T item) => items = [.. items, item];

    public void AddFirst(T item) => items = [item, .. items];

    /// <summary>Removes the first equal entry, if there is one.</summary>
    public void Remove(T item)
    {
        var index = Array.IndexOf(items, item);
        if (index >= 0)
        {
            items = [.. items.AsSpan(0, index), .. items.AsSpan(index + 1)];
        }
    }

    public void Clear() => items = [];
}

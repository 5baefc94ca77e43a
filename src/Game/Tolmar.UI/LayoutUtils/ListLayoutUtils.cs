/*
 * Offers three ways to update a container without building it anew. Rebuild follows keys and also
 * sorts the nodes, RebuildNoSort pairs a list of views with data by index, and RebuildWithRows
 * does the same inside rows. What is surplus is destroyed, and what is missing comes from the
 * caller's factory.
 */
using Tolmar.Common;

namespace Tolmar.UI.LayoutUtils;

/// <summary>Brings a list of views in line with its data, reusing the views that are there.</summary>
public static class ListLayoutUtils
{
    /// <summary>Matches children to data by key. The factory puts its node under the container itself.</summary>
    public static void Rebuild<T, K>(
        T[] data,
        Node container,
        Func<T, K> keySelectorFromData,
        Func<Node, K> keySelectorFromChild,
        Func<T, Node> childFactory,
        Action<Node, T> childUpdate)
        where K : notnull
    {
        // Keys must be unique in the data, or ToDictionary throws; Add below makes the same demand
        // of the kept children.
        var byKey = data.ToDictionary(keySelectorFromData);
        var kept = new Dictionary<K, Node>();
        // Loops over a copy, because children are destroyed on the way.
        foreach (var child in container.Children.ToArray())
        {
            var key = keySelectorFromChild(child);
            if (byKey.TryGetValue(key, out var element))
            {
                kept.Add(key, child);
                childUpdate(child, element);
            }
            else
            {
                child.Destroy();
            }
        }

        // For children A, B, C and data C, A, D, B is already gone, C and A are reused and D is
        // made here. A new node does not go through childUpdate, so the factory must fill it
        // completely.
        var ordered = Array.ConvertAll(data, element => kept.GetValueOrDefault(keySelectorFromData(element)) ?? childFactory(element));
        foreach (var (index, child) in ordered.Index())
        {
            // Going up from 0 puts the nodes in the order of the data.
            child.SiblingIndex = index;
        }
    }

    /// <summary>Matches views to data by position, adding or dropping views at the end.</summary>
    public static List<V> RebuildNoSort<T, V>(IReadOnlyList<T> data, List<V> views, Func<T, V> childFactory, Action<V, T> childUpdate)
        where V : ITransformSupport
    {
        while (views.Count < data.Count)
        {
            // The view count is also the index of the first datum without a view.
            views.Add(childFactory(data[views.Count]));
        }

        while (views.Count > data.Count)
        {
            views[^1].Transform.Destroy();
            views.RemoveAt(views.Count - 1);
        }

        for (var i = 0; i < data.Count; i++)
        {
            // Unlike in Rebuild, views that were just made are updated too.
            childUpdate(views[i], data[i]);
        }

        // This is the caller's own list, changed in place.
        return views;
    }

    /// <summary>Matches the items of the container's rows to data by position.</summary>
    public static void RebuildWithRows<T>(
        T[] data, Node container, int itemsPerRow, Func<Node> rowFactory, Func<T, Node, Node> childFactory, Action<Node, T> childUpdate)
    {
        // 7 elements at 3 per row give chunks of 3, 3 and 1. Chunk throws if itemsPerRow is below
        // 1.
        var chunks = data.Chunk(itemsPerRow).ToList();
        var rows = KeepFirst(container, chunks.Count);
        foreach (var (rowIndex, chunk) in chunks.Index())
        {
            var isNew = rowIndex >= rows.Count;
            // The result of rowFactory is not attached here, so the factory must put the row under
            // the container itself.
            var row = isNew ? rowFactory() : rows[rowIndex];
            var items = isNew ? [] : KeepFirst(row, chunk.Length);
            foreach (var (index, element) in chunk.Index())
            {
                if (index < items.Count)
                {
                    childUpdate(items[index], element);
                }
                else
                {
                    // The returned node is ignored; the factory has to place it in the row and
                    // fill it.
                    childFactory(element, row);
                }
            }
        }
    }

    private static List<Node> KeepFirst(Node parent, int count)
    {
        foreach (var child in parent.Children.Skip(count))
        {
            child.Destroy();
        }

        // May hold fewer than count nodes, which is how the caller knows that it must create the
        // rest.
        return [.. parent.Children.Take(count)];
    }
}

namespace UI.UITools;

public static class PopulateItems
{
    /// <summary>
    /// Grows or shrinks a list of nodes or components by <paramref name="diff"/>; a removed view is destroyed unless there is a
    /// handler.
    /// </summary>
    public static List<T> PopulateItemsWithData<T>(
        int diff, T template, List<T> views, Node container, Action<T>? onSpawn = null, Action<T>? onRemove = null)
        where T : class, IDestructible
    {
        for (; diff > 0; diff--)
        {
            var view = (T)(template is Component component
                ? component.Instantiate(container)
                : (object)NodeOf(template)!.Instantiate(container));
            onSpawn?.Invoke(view);
            views.Add(view);
        }

        for (; diff < 0 && views is [.., var last]; diff++)
        {
            views.RemoveAt(views.Count - 1);
            (onRemove ?? Destroy)(last);
        }

        return views;
    }

    private static Node? NodeOf(object view) => (view as Component)?.Node ?? view as Node;

    private static void Destroy(object view)
    {
        if (NodeOf(view) is { } node)
        {
            node.Destroy();
        }
        else
        {
            Log.Error($"Cannot destroy item view {view}");
        }
    }
}

namespace Tolmar.Common;

public static class TransformExt
{
    /// <summary>The shallowest node of that name, starting with <paramref name="parent"/> itself.</summary>
    public static Node? FindDeepChild(this Node parent, string name)
    {
        var queue = new Queue<Node>([parent]);
        while (queue.TryDequeue(out var node))
        {
            if (node.Name == name)
            {
                return node;
            }

            foreach (var child in node.Children)
            {
                queue.Enqueue(child);
            }
        }

        return null;
    }

    /// <summary>The component on the nearest ancestor; never one on the node itself.</summary>
    public static T? FindParent<T>(this Node node)
        where T : class
    {
        for (var ancestor = node.Parent; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ancestor.Get<T>() is { } component)
            {
                return component;
            }
        }

        return null;
    }
}

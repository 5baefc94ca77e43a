/*
 * Gives small helpers to components, status enums, queues and nodes. IsValid treats a null
 * component and a destroyed one alike, which the singletons and view controllers use to decide
 * whether to find or create one again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tolmar.Shadow.Runtime;

public static class ComponentExtensions
{
    public static bool IsValid([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsInvalid([NotNullWhen(false)] this Component? component) => !component.IsValid();
}

public static class EnumExtensions
{
    private static readonly string[] Colors = ["red", "yellow", "lime", "orange"];

    public static string ToLog(this ActivationStatusType status) => Colored((int)status, status.ToString());

    public static string ToLog(this ConfigurationStatusType status) => Colored((int)status, status.ToString());

    /// <summary>
    /// The cast to uint turns a negative index into a huge one, so one comparison covers both ends.
    /// Index 1 gives yellow; 4 or -1 gives the bare name.
    /// </summary>
    private static string Colored(int index, string name) => (uint)index < Colors.Length ? $"<color={Colors[index]}>{name}</color>" : name;
}

public static class QueueExtensions
{
    public static Queue<T> Add<T>(this Queue<T> queue, T item)
    {
        queue.Enqueue(item);
        return queue;
    }
}

public static class TransformExtensions
{
    public static void SetLayer(this Node parent, int layer) => parent.OnLayer(layer);

    public static int GetDepth(this Node node) => node.Parent is null ? 0 : node.Parent.GetDepth() + 1;

    /// <summary>
    /// A root has depth 0 and gets 4 spaces; its child gets 8.
    /// </summary>
    public static string GetDepthIndent(this Node node) => new(' ', 4 * (node.GetDepth() + 1));
}

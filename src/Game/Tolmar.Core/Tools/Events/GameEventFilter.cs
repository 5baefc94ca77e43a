/*
 * Decides whether to accept an event by climbing the parent links between its source and the
 * listener's owner.
 */
namespace Tools;

/// <summary>Accepts an event by where its source sits relative to the listener.</summary>
public class GameEventFilter : Asset
{
    public SimpleFilterType filterType;

    public enum SimpleFilterType
    {
        FromChild,
        FromParent,
        FromSelf,
    }

    public virtual bool Predicate(Node owner, Node source) => filterType switch
    {
        SimpleFilterType.FromChild => IsAtOrBelow(source, owner),
        SimpleFilterType.FromParent => IsAtOrBelow(owner, source),
        SimpleFilterType.FromSelf => source == owner,
        _ => false,
    };

    /// <summary>
    /// A node counts as its own ancestor, so FromChild and FromParent also accept the owner itself.
    /// Climbing past the root gives false.
    /// </summary>
    private static bool IsAtOrBelow(Node? node, Node ancestor) => node != null && (node == ancestor || IsAtOrBelow(node.Parent, ancestor));
}

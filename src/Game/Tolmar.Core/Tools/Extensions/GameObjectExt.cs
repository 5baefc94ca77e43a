/*
 * Shorthand queries on a node; the hero is recognised by the PlayerMovement component it carries,
 * so that component must stay off other nodes.
 */
using Player;

namespace Tools;

public static class GameObjectExt
{
    /// <summary>Whether this is the hero's own node.</summary>
    public static bool IsActivePlayer(this Node node) => node.Get<PlayerMovement>() != null;

    public static bool IsInLayerMask(this Node node, LayerMask mask) => mask.Contains(node.Layer);

    public static T GetOrAddComponent<T>(this Node node)
        where T : Component, new() => node.GetOrAdd<T>();
}

/*
 * Searches a canvas depth first, last child first and children before their parent, so the first
 * hit is the front-most. Find gives up if a group above the canvas lets the pointer through;
 * otherwise Visit descends, leaving out nested canvases. Contains does the geometry.
 */
using Engine.Drawing;

namespace Engine.Ui;

/// <summary>Finds the node of a canvas that is under a screen point, front to back.</summary>
internal static class UiHitTest
{
    public static Node? Find(UiCanvas canvas, Vector2 point)
    {
        for (var above = canvas.Node.Parent; above is not null; above = above.Parent)
        {
            if (LetsThrough(above.RectOrNull?.Group))
            {
                return null;
            }
        }

        return Visit(canvas.Node, point, canvas.ViewCamera);
    }

    private static bool LetsThrough(UiGroup? group) => group is { BlocksPointer: false } or { Alpha: <= 0 };

    private static Node? Visit(Node node, Vector2 point, Camera? camera)
    {
        var rect = node.RectOrNull;
        // This rules out the whole subtree, whereas missing the node's own area does not, so
        // children may stick out of it.
        if (LetsThrough(rect?.Group) || (rect?.Mask is { } mask && !Contains(node, mask.Window, point, camera)))
        {
            return null;
        }

        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Active && children[i].RectOrNull?.Canvas is null && Visit(children[i], point, camera) is { } hit)
            {
                return hit;
            }
        }

        var takesPointer = rect?.Graphic is { BlocksPointer: true } || UiInput.HandlerOn<IPointerHandler>(node) is not null;
        return takesPointer && rect is not null && Contains(node, rect.Area, point, camera) ? node : null;
    }

    /// <summary>
    /// Takes the point into the node's space; a projection without an inverse counts as a miss.
    /// </summary>
    private static bool Contains(Node node, Rect area, Vector2 point, Camera? camera) =>
        Matrix3x2.Invert(UiProjection.Of(node, camera), out var inverse) && area.Contains(Vector2.Transform(point, inverse));
}

using Engine.Drawing;

namespace Engine.Ui;

/// <summary>
/// A graphic as it appears this frame: its mapping to the screen, its groups' opacity, its masks' window, and the box it stays
/// in.
/// </summary>
public readonly record struct UiDrawItem(UiGraphic Graphic, Matrix3x2 ToScreen, float Alpha, Rect Clip, Rect Reach);

/// <summary>Collects the visible graphics in painting order, for a renderer.</summary>
public sealed class UiDrawList
{
    private const float Invisible = 0.002f;

    // Outlines and shadows reach a little past a graphic's rectangle.
    private const float Bleed = 24;

    private readonly List<UiDrawItem> items = [];
    private Camera? camera;

    /// <summary>The graphics seen through a camera, or those of the overlays when there is none. Valid until the next call.</summary>
    public List<UiDrawItem> Collect(Camera? through)
    {
        items.Clear();
        camera = through;
        var canvases = UiCanvas.All;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.ViewCamera == through && (through is not null || canvas.Root.Mode == UiCanvasMode.Overlay))
            {
                Visit(canvas.Node, UiGroup.AlphaOf(canvas.Node.Parent), new Rect(0, 0, Screen.Width, Screen.Height));
            }
        }

        return items;
    }

    private void Visit(Node node, float alpha, Rect clip)
    {
        if (node.RectOrNull is { } rect)
        {
            alpha *= rect.Group?.Alpha ?? 1;
            if (alpha < Invisible)
            {
                return;
            }

            if (rect.Graphic is { } graphic)
            {
                Add(graphic, alpha, clip);
            }

            if (rect.Mask is { } mask)
            {
                clip = clip.Intersect(UiRect.Around(mask.Window, UiProjection.Of(node, camera)));
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].RectOrNull?.Canvas is null)
            {
                Visit(children[i], alpha, clip);
            }
        }
    }

    private void Add(UiGraphic graphic, float alpha, Rect clip)
    {
        if (graphic.Color.A * alpha < Invisible)
        {
            return;
        }

        var toScreen = UiProjection.Of(graphic.Node, camera);
        var reach = graphic is UiParticles ? clip : UiRect.Around(new UiPadding(-Bleed).Shrink(graphic.Rect.Area), toScreen);
        if (toScreen.GetDeterminant() != 0 && reach.Overlaps(clip))
        {
            items.Add(new UiDrawItem(graphic, toScreen, alpha, clip, reach.Intersect(clip)));
        }
    }
}

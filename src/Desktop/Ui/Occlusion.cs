using Engine;
using Engine.Drawing;
using Engine.Ui;

namespace Desktop.Ui;

/// <summary>Drops the graphics that lie wholly behind the largest opaque panel in front of them, such as a page under a popup.</summary>
internal static class Occlusion
{
    /// <summary>The share of a corner's radius by which a rectangle must shrink to lie inside the rounding.</summary>
    private const float CornerInset = 0.3f;

    public static void RemoveHidden(List<UiDrawItem> items)
    {
        Rect cover = default;
        var firstKept = items.Count;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (Vector2.Min(cover.Min, item.Reach.Min) == cover.Min && Vector2.Max(cover.Max, item.Reach.Max) == cover.Max)
            {
                continue;
            }

            items[--firstKept] = item;
            if (OpaquePart(item) is { } part && part.Width * part.Height > cover.Width * cover.Height)
            {
                cover = part;
            }
        }

        items.RemoveRange(0, firstKept);
    }

    private static Rect? OpaquePart(in UiDrawItem item)
    {
        var pose = item.ToScreen;
        if (item is not { Alpha: >= 1, Graphic: UiImage { Alpha: >= 1, FillAmount: >= 1 } image }
            || pose is not { M11: > 0, M22: > 0, M12: 0, M21: 0 }
            || image.Material is { Shading: not Shading.UiVerticalGradient }
            || (MaterialLooks.BoxOf(image.Material) ?? (image.Sprite as Box)?.Style) is not { Top.A: >= 1, Bottom.A: >= 1 } style)
        {
            return null;
        }

        var radius = Math.Max(Math.Max(style.Radii.X, style.Radii.Y), Math.Max(style.Radii.Z, style.Radii.W));
        var inset = radius * CornerInset + style.Outline;
        var area = new UiPadding(inset, inset, inset, inset + style.Lip).Shrink(image.Rect.Area);
        return Rect.FromMinMax(Vector2.Transform(area.Min, pose), Vector2.Transform(area.Max, pose)).Intersect(item.Clip);
    }
}

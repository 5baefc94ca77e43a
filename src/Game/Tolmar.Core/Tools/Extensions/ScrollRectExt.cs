namespace Tools;

public static class ScrollRectExt
{
    /// <summary>The box around a rectangle, in the local space of <paramref name="target"/>.</summary>
    public static Bounds TransformBoundsTo(this UiRect? source, Node target)
    {
        if (source == null)
        {
            return default;
        }

        var area = source.Area;
        return new Bounds(Corner(area.X, area.Y), Vector3.Zero)
            .Including(Corner(area.X, area.YMax))
            .Including(Corner(area.XMax, area.YMax))
            .Including(Corner(area.XMax, area.Y));

        Vector3 Corner(float x, float y) => target.ToLocalPoint(source.Node.ToWorldPoint(new Vector3(x, y, 0)));
    }

    /// <summary>The distance as a part of the way that the content can travel along the axis; 0 when it cannot travel.</summary>
    public static float NormalizeScrollDistance(this UiScroll scroll, int axis, float distance)
    {
        var travel = scroll.Content.TransformBoundsTo(scroll.Viewport.Node).Size[axis] - scroll.Viewport.Size[axis];
        return Maths.Approximately(travel, 0) ? 0 : distance / travel;
    }

    /// <summary>Scrolls vertically until the target is as near the middle of the view as it can get.</summary>
    public static TweenSequence ScrollToCenter(this UiScroll scroll, UiRect target, float duration = 0, Ease ease = Ease.OutQuad)
    {
        var offset = scroll.Viewport.Area.Center.Y - target.TransformBoundsTo(scroll.Viewport.Node).Center.Y;
        var position = Maths.Clamp01(scroll.VerticalPosition - scroll.NormalizeScrollDistance(1, offset));
        var sequence = Tween.Sequence().SetTarget(scroll);
        return duration > 0
            ? sequence.Append(Tween.To(() => scroll.VerticalPosition, MoveTo, position, duration).SetEase(ease))
            : sequence.AppendCallback(() => MoveTo(position));

        void MoveTo(float value) => scroll.VerticalPosition = value;
    }
}

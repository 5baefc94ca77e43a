namespace Tolmar.UI;

public static class RectTransformExtensions
{
    public static void SetLeft(this UiRect rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    public static void SetRight(this UiRect rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetTop(this UiRect rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    public static void SetBottom(this UiRect rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };

    /// <summary>Where a camera sees the target, in units of a canvas from its centre.</summary>
    public static Vector2 GetLocalCanvasPosition(this UiRect targetRect, Camera camera, UiRect canvasRect) =>
        (camera.WorldToViewport(targetRect.Node.Position).AsVector2() - new Vector2(0.5f)) * canvasRect.Size;

    /// <summary>The world height of the top edge.</summary>
    public static float GetWorldY(this UiRect target) => target.Node.ToWorldPoint(new Vector3(0, target.Area.YMax, 0)).Y;
}

/// <summary>Converts points into canvas units from the canvas's centre.</summary>
public static class CanvasPositioningExt
{
    /// <summary>
    /// Without a camera argument Camera.Main is used and must exist.
    /// </summary>
    public static Vector3 WorldToCanvasPosition(this UiCanvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        canvas.ViewportToCanvasPosition((camera ?? Camera.Main!).WorldToViewport(worldPosition));

    public static Vector3 ScreenToCanvasPosition(this UiCanvas canvas, Vector3 screenPosition) =>
        canvas.ViewportToCanvasPosition(new Vector3(screenPosition.AsVector2() / Screen.Size, 0));

    /// <summary>
    /// Viewport coordinates run from 0 to 1, so 0.5 maps to 0, and 1 on a canvas 1000 wide to 500.
    /// Depth is dropped.
    /// </summary>
    public static Vector3 ViewportToCanvasPosition(this UiCanvas canvas, Vector3 viewportPosition) =>
        new((viewportPosition.AsVector2() - new Vector2(0.5f)) * canvas.Rect.Size, 0);
}

/// <summary>Fits its rectangle into the screen's safe area, once.</summary>
public sealed class SetCanvasBounds : UiComponent
{
    public bool top = true;
    public bool bottom = true;
    public bool leftDelta = true;

    public void ApplySafeAreaNew(Rect safeArea)
    {
        var margin = new Vector2((Screen.Width - safeArea.Width) * 0.5f, 0);
        // Anchors are fractions of the screen, hence the division. A side that is switched off
        // reaches the screen's edge and keeps its horizontal anchor.
        Rect.AnchorMax = top ? (safeArea.Max + margin) / Screen.Size : Rect.AnchorMax with { Y = 1 };
        Rect.AnchorMin = bottom ? (safeArea.Min + margin) / Screen.Size : Rect.AnchorMin with { Y = 0 };
        if (!leftDelta)
        {
            // Zero vertical offsets put the upper and lower edges right on the anchors.
            Rect.SetOffsets(Rect.OffsetMin with { Y = 0 }, Rect.OffsetMax with { Y = 0 });
        }
    }

    protected override void OnStart() => ApplySafeAreaNew(Screen.SafeArea);
}

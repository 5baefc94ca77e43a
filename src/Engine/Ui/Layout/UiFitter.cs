namespace Engine.Ui;

/// <summary>Sizes a node to its content: the items of its layout, or else its text or sprite.</summary>
public sealed class UiFitter : UiComponent
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    internal bool Fits(UiAxis axis) => axis == UiAxis.Horizontal ? FitWidth : FitHeight;

    internal float Length(UiAxis axis)
    {
        var content = Rect.Layout?.Measure(axis).Preferred ?? Rect.Graphic?.PreferredLength(axis) ?? 0;
        return Math.Clamp(content, MinSize[(int)axis], MaxSize[(int)axis]);
    }

    protected override void OnEnable() => Rect.Fitter = this;

    protected override void OnDisable() => Rect.Fitter = null;
}

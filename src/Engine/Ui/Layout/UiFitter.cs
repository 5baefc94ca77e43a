namespace Engine.Ui;

/// <summary>Sizes a node to its content: the items of its layout, or else its text or sprite.</summary>
public sealed class UiFitter : UiComponent
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    internal bool Fits(UiAxis axis) => axis == UiAxis.Horizontal ? FitWidth : FitHeight;

    internal UiLength Length(UiAxis axis)
    {
        var content = Rect.Layout?.Measure(axis) ?? GraphicLength(axis);
        var (least, most) = (MinSize[(int)axis], MaxSize[(int)axis]);
        return new UiLength(Math.Clamp(content.Min, least, most), Math.Clamp(content.Preferred, least, most), 0);
    }

    protected override void OnEnable() => Rect.Fitter = this;

    protected override void OnDisable() => Rect.Fitter = null;

    // A text can give up width, since it shrinks to fit.
    private UiLength GraphicLength(UiAxis axis)
    {
        var length = Rect.Graphic?.PreferredLength(axis) ?? 0;
        return new UiLength(axis == UiAxis.Horizontal && Rect.Graphic is UiText ? 0 : length, length, 0);
    }
}

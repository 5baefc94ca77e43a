namespace Engine.Ui;

/// <summary>Hides, from the eye and from the pointer, whatever of the children lies outside the rectangle.</summary>
public sealed class UiMask : UiComponent
{
    internal Rect Window => Rect.Area;

    protected override void OnEnable() => Rect.Mask = this;

    protected override void OnDisable() => Rect.Mask = null;
}

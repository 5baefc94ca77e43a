/// <summary>A button that acts on the press rather than on the release.</summary>
public sealed class PointerDownButton : UiComponent, IPointerDownHandler
{
    public Action? OnPointerDownEvent;

    public void OnPointerDown(PointerEvent pointer) => OnPointerDownEvent?.Invoke();
}

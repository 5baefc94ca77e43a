namespace UI;

/// <summary>Reports clicks on its rectangle.</summary>
public sealed class PointerClickHandler : UiComponent, IPointerClickHandler
{
    public event Action? OnClick;

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();
}

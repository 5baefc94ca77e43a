namespace UI.UIElements;

/// <summary>Runs an action when its rectangle is clicked.</summary>
public sealed class ClickCallback : UiComponent, IPointerClickHandler
{
    public Action? callback;

    public void OnPointerClick(PointerEvent pointer) => callback?.Invoke();
}

namespace Engine.Ui;

public sealed class UiButton : UiControl, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Acts as a tap would.</summary>
    public void Click()
    {
        if (CanInteract)
        {
            Clicked?.Invoke();
        }
    }

    /// <summary>Replaces every listener by this one.</summary>
    public void SetOnlyListener(Action listener) => Clicked = listener;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();
}

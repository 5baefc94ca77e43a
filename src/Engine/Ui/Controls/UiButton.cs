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

    public void ClearListeners() => Clicked = null;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();
}

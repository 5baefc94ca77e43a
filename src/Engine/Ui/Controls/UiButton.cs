namespace Engine.Ui;

public sealed class UiButton : UiControl, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>What every tap does besides its action, such as a click sound. Replacing the listeners leaves it in place.</summary>
    public Action? Feedback { get; set; }

    /// <summary>Acts as a tap would.</summary>
    public void Click()
    {
        if (CanInteract)
        {
            Feedback?.Invoke();
            Clicked?.Invoke();
        }
    }

    public void ClearListeners() => Clicked = null;

    /// <summary>Replaces every listener by this one.</summary>
    public void SetOnlyListener(Action listener) => Clicked = listener;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();
}

namespace Engine.Ui;

public sealed class UiButton : UiControl, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>The way out of what the button sits on: Escape presses it while a tap could reach it.</summary>
    public bool IsCancel { get; set; }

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

namespace Tolmar.UI;

public enum PopupTemplateState
{
    Hidden,
    Default,
}

/// <summary>The plainest popup view: it appears, and has a close button.</summary>
public sealed class TemplatePopupView : StateTimelinedMonobehaviour<PopupTemplateState>
{
    public UiButton closeButton = null!;

    public Action? OnClose { get; set; }

    public void Build()
    {
        State = PopupTemplateState.Hidden;
        State = PopupTemplateState.Default;
    }

    protected override void OnCreate() => closeButton.Clicked += () => OnClose?.Invoke();
}

using Services;

/// <summary>The panel that asks, after a lost minigame, whether to play again.</summary>
public sealed class MinigamesLooseUI : Component
{
    public Node Content = null!;
    public UiButton SkipButton = null!;
    public UiButton RepeatButton = null!;
    public UiButton TapToClose = null!;

    private Action<bool>? callback;

    public static int CurrentAttemptNum => MinigamesModule.CurrentAttemptNum;

    /// <param name="callback">Gets true to play again.</param>
    public void Show(Action<bool> callback)
    {
        Content.Active = true;
        this.callback = callback;
    }

    public void HandleRepeat() => Answer(tryAgain: true);

    /// <summary>The loss has been counted by now, so the skip is reported as the next attempt.</summary>
    public void HandleSkip()
    {
        if (Answer(tryAgain: false))
        {
            GameServices.Instance.minigamesModule.ReportResult(SectionResult.Skip);
        }
    }

    protected override void OnCreate()
    {
        TapToClose.Clicked += HandleSkip;
        SkipButton.Clicked += HandleSkip;
        RepeatButton.Clicked += HandleRepeat;
    }

    private bool Answer(bool tryAgain)
    {
        var answer = callback;
        callback = null;
        answer?.Invoke(tryAgain);
        return answer is not null;
    }
}

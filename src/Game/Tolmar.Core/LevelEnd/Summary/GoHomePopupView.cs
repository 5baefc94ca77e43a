/// <summary>Asks whether the player really wants to leave the level.</summary>
public sealed class GoHomePopupView : Component
{
    public ClipPlayer Intro = null!;
    public ClipPlayer Outro = null!;
    public UiButton[] CloseButtons = [];
    public UiButton ConfirmExitButton = null!;

    private Action<PauseResult>? Result;

    public void Open(Action<PauseResult> callback)
    {
        Node.Active = true;
        Result = callback;
        Outro.Stop();
        Intro.Replay();
    }

    public void CloseIntent() => Answer(PauseResult.Continue);

    public void ConfirmExitIntent() => Answer(PauseResult.Exit);

    protected override void OnStart()
    {
        Array.ForEach(CloseButtons, button => button.Clicked += CloseIntent);
        ConfirmExitButton.Clicked += ConfirmExitIntent;
    }

    /// <summary>
    /// Only the first answer after an Open counts: Result is cleared before the callback runs, so
    /// further clicks during the outro find nothing to call.
    /// </summary>
    private void Answer(PauseResult answer)
    {
        if (Result is { } callback)
        {
            Result = null;
            // If Open is called again before the outro ends, Result is set once more and the node
            // stays active.
            Outro.PlayWithCallback(() => Node.Active = Result is not null);
            callback(answer);
        }
    }
}

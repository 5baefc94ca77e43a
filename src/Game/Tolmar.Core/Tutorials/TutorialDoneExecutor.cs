using Tolmar.Common;

/// <summary>Raises its action when a tutorial becomes done. One that was done already raises nothing.</summary>
public class TutorialDoneExecutor : SubscribedComponent
{
    public string TargetTutorialId = "";
    public Action? ExecuteAction;

    public void Execute() => ExecuteAction?.Invoke();

    protected override void OnStart()
    {
        if (GameServices.Instance.tutorialService.FindModel(TargetTutorialId) is { } model)
        {
            subscriptions.Add(model.IsDone.Subscribe(OnDoneChanged, false));
        }
    }

    private void OnDoneChanged(bool done)
    {
        if (done)
        {
            Execute();
        }
    }
}

/// <summary>A hub button that opens a feature's popup and wears a badge while something can be claimed there.</summary>
public abstract class FeatureWidget : Component
{
    public Node activeState = null!;
    public UiButton button = null!;

    protected readonly List<IDisposable> subscriptions = [];

    protected abstract Task OpenPopup();

    protected void ShowBadge(bool canClaim) => activeState.Active = canClaim;

    /// <summary>A feature that needs a trusted clock may come or go at every pause, resume and refresh of the time.</summary>
    protected void WatchClock(Action check)
    {
        subscriptions.Add(GameServices.Instance.applicationLifecycle.Subscribe(_ => check()));
        subscriptions.Add(GameServices.Instance.trustedTimeService.SubscribeUpdateTime(check));
    }

    protected override void OnCreate() => button.Clicked += () => OpenPopup().Forget();

    protected override void OnDestroy() => subscriptions.ForEach(subscription => subscription.Dispose());
}

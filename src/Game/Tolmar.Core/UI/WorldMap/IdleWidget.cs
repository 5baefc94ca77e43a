/*
 * Removes the button if its module is off at creation, and otherwise follows the claim state and
 * the clock.
 */
using Services;

/// <summary>The hub button of the idle income.</summary>
public sealed class IdleWidget : FeatureWidget
{
    protected override Task OpenPopup() => GameScenes.OpenIdlePopup();

    protected override void OnCreate()
    {
        base.OnCreate();
        var module = GameServices.Instance.idleRewardsModule;
        if (!module.IsModuleTurnedOn)
        {
            Node.Destroy();
            return;
        }

        subscriptions.Add(module.CanClaim.Subscribe(ShowBadge, executeImmediately: true));
        // Deactivating instead of destroying lets a later check bring the button back.
        WatchClock(() => Node.Active = module.IsModuleTurnedOn);
    }
}

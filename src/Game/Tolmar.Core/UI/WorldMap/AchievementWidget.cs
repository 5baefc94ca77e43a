/*
 * Removes the button at creation if its module is off, and otherwise ties the badge to the
 * module's claim state.
 */
using Services;

/// <summary>The hub button of the achievements.</summary>
public sealed class AchievementWidget : FeatureWidget
{
    protected override Task OpenPopup() => GameScenes.OpenAchivmentsPopup();

    protected override void OnCreate()
    {
        base.OnCreate();
        var module = GameServices.Instance.achievementsModule;
        if (!module.IsModuleTurnedOn)
        {
            Node.Destroy();
            return;
        }

        subscriptions.Add(module.SubscribeCanClaim(ShowBadge));
        // Shows the present state without waiting for the first change.
        ShowBadge(module.CanClaimAnyAchievement);
    }
}

/*
 * Shows or hides the button by the module's state, checked at start and again at each clock event.
 * The first check that finds the module on also subscribes the badge and the day number.
 */
using System.Globalization;
using Services;

/// <summary>The hub button of the daily reward; it hides while the feature is off.</summary>
public sealed class DailyRewardWidget : FeatureWidget
{
    public UiLocalizedText dayIndex = null!;

    /// <summary>
    /// Keeps later refreshes from subscribing a second time.
    /// </summary>
    private bool isFollowing;

    protected override Task OpenPopup() => GameScenes.OpenDailyReward();

    protected override void OnCreate()
    {
        base.OnCreate();
        WatchClock(Refresh);
    }

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        var module = GameServices.Instance.dailyRewardsModule;
        Node.Active = module.IsModuleTurnedOn;
        if (Node.Active && !isFollowing)
        {
            isFollowing = true;
            subscriptions.Add(module.RewardAvailableRightNow.Subscribe(ShowBadge, executeImmediately: true));
            subscriptions.Add(module.Model.CurrentStepNumber.Subscribe(ShowDay, executeImmediately: true));
        }
    }

    /// <summary>
    /// Steps count from 0 and days from 1, so step 0 reads as day 1.
    /// </summary>
    private void ShowDay(int step) => dayIndex.SetParameter("DAY_NUMBER", (step + 1).ToString(CultureInfo.InvariantCulture));
}

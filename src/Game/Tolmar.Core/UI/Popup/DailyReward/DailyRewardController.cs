/*
 * Runs the calendar popup from opening to close. Process builds one panel per day of the current
 * progression, starts a countdown that ticks once a second, and waits for closed. Clicks arrive
 * through the events of DailyRewardView, which raises the close event after its outro. A claim
 * goes through DailyRewardClaim.Run, and its success turns the clicked day's panel to Received.
 */
using System.Collections;
using Tolmar.Common;
using Utils;

namespace UI.Popup.DailyReward;

/// <summary>The calendar of daily rewards: a panel a day, today's to be claimed, and a countdown to the next.</summary>
[SceneName("DailyReward")]
public sealed class DailyRewardController : Popup<EmptyT, EmptyT>
{
    public DailyRewardView dailyRewardView = null!;

    private readonly Dictionary<int, DailyRewardPanelView> dailyRewardViews = [];
    /// <summary>
    /// Null while the popup is open; a value ends the wait in Process.
    /// </summary>
    private bool? closed;

    private static DailyRewardsModule Module => GameServices.Instance.dailyRewardsModule;

    public static TimeSpan GetNextDailyInterval() => DailyRewardClaim.TimeToNext;

    public void HandleClickClaim(int day) => Scheduler.RunTask(Claim(day)).Forget();

    public void HandleClickClose() => closed = true;

    protected override void OnCreate()
    {
        dailyRewardView.OnClickClaim += HandleClickClaim;
        dailyRewardView.OnClickClose += HandleClickClose;
    }

    protected override async Task<EmptyT> Process(EmptyT input)
    {
        closed = null;
        BuildDailyReward();
        _ = StartRoutine(CountDown());
        await Frames.Until(() => closed.HasValue);
        return EmptyT.Self;
    }

    /// <summary>
    /// With the current step at 3, day 2 is Received, day 3 is Claim if the time has come and
    /// Default if not, and day 4 is Default.
    /// </summary>
    private static DailyRewardPanelState StateOf(int day) => day.CompareTo(Module.Model.CurrentStepNumber.Value) switch
    {
        < 0 => DailyRewardPanelState.Received,
        0 when Module.RewardAvailableByTime => DailyRewardPanelState.Claim,
        _ => DailyRewardPanelState.Default,
    };

    private void BuildDailyReward()
    {
        var model = Module.Model;
        var days = model.CurrentProgression.Length;
        dailyRewardView.State = GetNextDailyInterval() > TimeSpan.Zero ? DailyRewardState.Default : DailyRewardState.Claim;
        dailyRewardView.rewardPanelGroup.DestroyChildren();
        for (var day = 0; day < days; day++)
        {
            var panel = dailyRewardViews[day] = dailyRewardView.BuildPanel();
            // The title number runs on across progressions: with 7 days and a key number of 2, day
            // 3 is shown as 3 + 14 + 1 = 18.
            panel.Setup(day, StateOf(day), day + (days * model.CurrentKeyNumber.Value) + 1, model.ByDayPredicateView(day));
        }
    }

    private IEnumerator CountDown()
    {
        // The loop has no end of its own; it lasts as long as the routine does.
        for (var second = Wait.RealSeconds(1); ;)
        {
            var left = GetNextDailyInterval();
            if (left > TimeSpan.Zero)
            {
                dailyRewardView.State = DailyRewardState.Default;
            }
            else if (dailyRewardView.State != DailyRewardState.Claim)
            {
                // Reached on the change to Claim, not on each tick, so today's panel is switched
                // once when the wait runs out. The step may have no panel, hence the lookup that
                // allows null.
                var today = Module.Model.CurrentStepNumber.Value;
                dailyRewardViews.GetValueOrDefault(today)?.State = StateOf(today);
                dailyRewardView.State = DailyRewardState.Claim;
            }

            dailyRewardView.SetNextRewardTime(left);
            yield return second;
        }
    }

    private async Task Claim(int day)
    {
        // Run waits for the reward popup, and this one may be destroyed meanwhile. The day picks
        // the panel to mark; the reward itself comes from the module's current step.
        if (await DailyRewardClaim.Run() && this.IsAlive())
        {
            dailyRewardViews[day].State = DailyRewardPanelState.Received;
        }
    }
}

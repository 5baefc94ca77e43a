/*
 * Plays the calendar's opening and closing clips, shows or hides the countdown and creates the day
 * panels. On start it plays the hide clip and, after a short real-time delay, the intro. The close
 * button runs OnDeactivate, which reports the close as its last step. State drives the timer's
 * visibility, and claims from the panels are passed on through OnClickClaim.
 */
using Utils;

namespace UI.Popup.DailyReward;

public enum DailyRewardState
{
    /// <summary>Waiting, with the countdown shown.</summary>
    Default,

    /// <summary>A day can be claimed.</summary>
    Claim,
}

/// <summary>The frame of the daily calendar: its clips, its countdown and the place of its panels.</summary>
public sealed class DailyRewardView : Component
{
    public ClipPlayer introTimeline = null!;
    public ClipPlayer? defaultTimeline;
    public ClipPlayer hideTimeline = null!;
    public ClipPlayer outroTimeline = null!;
    public UiButton closeButton = null!;
    public UiText nextRewardTimer = null!;
    public UiGroup nextRewardTimerGroup = null!;
    public Node rewardPanelGroup = null!;
    public DailyRewardPanelView dailyRewardPanelView = null!;

    /// <summary>
    /// Holds the action returned by Runtime.HideLootReceiveAnimatedIfNeed, from the start of the
    /// intro until the close. It is null before that, so the call on closing is conditional.
    /// </summary>
    private Action? ShowLootReceiveAnimatedIfNeed;
    private DailyRewardState currentState;

    public event Action? OnClickClose;

    public event Action<int>? OnClickClaim;

    public DailyRewardState State
    {
        get => currentState;
        set
        {
            // There is no check for an unchanged value. The countdown sets Default on each tick,
            // and that merely sets the same alpha again.
            currentState = value;
            if (value == DailyRewardState.Default)
            {
                ShowNextRewardTime();
            }
            else
            {
                HideNextRewardTime();
            }
        }
    }

    public DailyRewardPanelView BuildPanel()
    {
        var panel = dailyRewardPanelView.Instantiate(rewardPanelGroup);
        // The panel's event is forwarded, so a listener subscribes once here and need not track
        // the panels, which are rebuilt on each opening.
        panel.OnClickClaim += day => OnClickClaim?.Invoke(day);
        return panel;
    }

    /// <summary>
    /// Only the alpha changes, so the text can still be updated while hidden.
    /// </summary>
    public void ShowNextRewardTime() => nextRewardTimerGroup.Alpha = 1;

    public void HideNextRewardTime() => nextRewardTimerGroup.Alpha = 0;

    public void SetNextRewardTime(TimeSpan left) => nextRewardTimer.Text = DailyRewardClaim.Format(left);

    public void OnActivate()
    {
        hideTimeline.Play();
        Scheduler.AfterRealtime(100, () =>
        {
            ShowLootReceiveAnimatedIfNeed = Runtime.HideLootReceiveAnimatedIfNeed();
            introTimeline.Play();
        });
    }

    public async Task OnDeactivate()
    {
        // The order matters: the listener ends the popup on OnClickClose, so the outro must have
        // finished and the held action must have run before it is raised.
        await outroTimeline.PlayAsync();
        ShowLootReceiveAnimatedIfNeed?.Invoke();
        ShowLootReceiveAnimatedIfNeed = null;
        OnClickClose?.Invoke();
    }

    protected override void OnCreate() => closeButton.Clicked += () => OnDeactivate().Forget();

    protected override void OnStart() => OnActivate();
}

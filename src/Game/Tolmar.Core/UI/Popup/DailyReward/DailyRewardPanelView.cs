/*
 * Shows one calendar day: its title, its guaranteed rewards and a claim button. Setup fills it
 * after creation, and a click reports the day given there.
 */
using System.Globalization;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tolmar.UI;

namespace UI.Popup.DailyReward;

public enum DailyRewardPanelState
{
    Hidden,
    Default,
    Claim,
    Received,
}

/// <summary>One day of the calendar. It shows only what the day is sure to give.</summary>
public sealed class DailyRewardPanelView : StateTimelinedMonobehaviour<DailyRewardPanelState>
{
    public UiLocalizedText titleText = null!;
    public UiButton climeButton = null!;
    public Node rewardItemGroup = null!;

    private int index;

    public event Action<int>? OnClickClaim;

    public void Setup(int day, DailyRewardPanelState state, int dayNumber, PredictedReward reward)
    {
        // This zero-based day goes back with the click, while dayNumber serves the title alone.
        index = day;
        State = state;
        UpdateTitle(dayNumber);
        UpdateRewards(reward);
    }

    public void UpdateTitle(int dayNumber) => titleText.SetParameter("DAY_NUMBER", dayNumber.ToString(CultureInfo.InvariantCulture));

    public void UpdateRewards(PredictedReward reward)
    {
        // Clearing first lets the rewards be updated repeatedly without piling up.
        rewardItemGroup.DestroyChildren();
        foreach (var entry in reward.Guaranteed)
        {
            Runtime.RewardModule.BuildPredictView(entry, RewardViewType.Small, rewardItemGroup, 160, 160);
        }
    }

    /// <summary>
    /// The index is read at the click, so hooking up the button before Setup has run does no harm.
    /// </summary>
    protected override void OnCreate() => climeButton.Clicked += () => OnClickClaim?.Invoke(index);
}

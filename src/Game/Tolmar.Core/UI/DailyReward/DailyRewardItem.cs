/*
 * Build fills the row with a day's guaranteed rewards and sets it as claimed, claimable or
 * neither.
 */
using System.Globalization;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;

namespace UI.DailyReward;

/// <summary>One row of the daily calendar's list layout.</summary>
public sealed class DailyRewardItem : Component
{
    private static readonly Color ActiveColor = Color.Bytes(93, 79, 94);
    private static readonly Color RegularColor = Color.Bytes(65, 52, 66);

    public UiLocalizedText dayIndex = null!;
    public UiButton claimButton = null!;
    public Node statusClaimed = null!;
    public RndFlat bg = null!;
    public Node cardContainer = null!;

    public event Action? OnClaimClick;

    public void Build(int day, ReactiveProperty<int> currentStep, ReactiveProperty<bool> isAvailable, PredictedReward reward)
    {
        // Removes the views of an earlier Build, which would otherwise pile up.
        cardContainer.DestroyChildren();
        foreach (var entry in reward.Guaranteed)
        {
            Runtime.RewardModule.BuildPredictView(entry, RewardViewType.Small, cardContainer, 120, 140);
        }

        // Days count from zero, so day 0 is shown as 1.
        dayIndex.SetParameter("DAY_NUMBER", (day + 1).ToString(CultureInfo.InvariantCulture));
        // At step 2, days 0 and 1 are claimed and day 2 is claimable if available. The properties
        // are only read here, so a change needs another Build.
        statusClaimed.Active = day < currentStep.Value;
        var canClaim = claimButton.Node.Active = day == currentStep.Value && isAvailable.Value;
        bg.Color = canClaim ? ActiveColor : RegularColor;
        bg.OuterBorderColor = Color.Bytes(255, 255, 255, canClaim ? 25 : 0);
    }

    /// <summary>
    /// Attached once here rather than in Build, so that rebuilding does not multiply the clicks.
    /// </summary>
    protected override void OnCreate() => claimButton.Clicked += () => OnClaimClick?.Invoke();
}

/*
 * Drives one rung of the stage rewards ladder. Build stores the model, creates the reward previews
 * and wires the click; UpdateState then redraws the ticks, the state and the signs from that same
 * model. Build must come first and only once, since each call adds to the preview list and
 * subscribes to the view again.
 */
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tolmar.RewardSystem.RewardView.Preview;
using Tolmar.UI.StageRewards;

namespace UI.StageRewards.StageRewardsPopup;

/// <summary>Fills a rung's view from its model. Only guaranteed rewards show, and energy never does.</summary>
public class StageRewardItemViewController : Component
{
    private const float RewardSize = 190;

    private readonly List<SimpleRewardPreviewWithCheckmark> rewardViews = [];
    private StageRewardModel? model;

    /// <summary>Raised with the rung's model and its index on the ladder.</summary>
    public event Action<StageRewardModel, int>? OnClick;

    public float Height => View.Height;

    private StageRewardItemView View => Node.Require<StageRewardItemView>();

    public void Build(StageRewardModel rung, int index)
    {
        model = rung;
        // A preview of another type than SimpleRewardPreviewWithCheckmark is left out of the list,
        // so UpdateState sets no tick on it.
        rewardViews.AddRange(rung.PredictedReward.Guaranteed
            .Where(reward => reward is not EnergyGuaranteedReward)
            .Select(reward => Runtime.RewardModule.BuildPredictView(reward, RewardViewType.WithCheckMark, View.container, RewardSize, RewardSize))
            .OfType<SimpleRewardPreviewWithCheckmark>());
        View.stageLabel.Text = $"{rung.StageRewardItem.targetChapter}-{rung.StageRewardItem.targetStage}";
        View.OnClick += () => OnClick?.Invoke(rung, index);
    }

    public void UpdateState(bool isFirstUnclaimed, bool isFirstUnavailable)
    {
        if (model == null)
        {
            return;
        }

        rewardViews.ForEach(reward => reward.IsChecked = model.IsClaimed);
        // The order decides: a claimable rung is Available even when isFirstUnavailable is set,
        // and that flag in turn comes before Collected.
        View.State = model.CanClaim ? StageRewardItemState.Available
            : isFirstUnavailable ? StageRewardItemState.NextReward
            : model.IsClaimed ? StageRewardItemState.Collected
            : StageRewardItemState.Unavailable;
        View.collectSign.Active = isFirstUnclaimed;
        View.nextRewardSign.Active = isFirstUnavailable;
    }

    protected override void OnDestroy() => OnClick = null;
}

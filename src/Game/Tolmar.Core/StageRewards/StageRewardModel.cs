/*
 * Decides whether a rung is reached, claimed or open, and pays out its reward. Being reached comes
 * from the condition checker, and being claimed from comparing the rung with the last claimed one
 * in the player state. ClaimIntent tests both before it grants the reward and moves that saved
 * pointer forward. The predicted reward and the view texts are cached, the texts for one language
 * at a time.
 */
using System.Globalization;
using Environment;
using Tolmar.RewardSystem;

/// <summary>One rung of the stage-reward ladder. A mode saves only its last claimed rung, so a claim covers the earlier ones.</summary>
public class StageRewardModel(GameSettings.StageRewardItem item, PlayerState playerState, ConditionChecker conditions, Action<RewardData> onClaim)
{
    /// <summary>
    /// The condition's level is one less than the chapter: chapter 3, stage 5 asks for level 2,
    /// section 5.
    /// </summary>
    private readonly ConditionBalanceData successCondition =
        new() { levelSectionHigherOrEqual = new() { Level = item.targetChapter - 1, Section = item.targetStage } };

    private PredictedReward? predictedReward;
    private (Language? Language, StageRewardViewData Data)? cachedView;

    public GameSettings.StageRewardItem StageRewardItem => item;

    /// <summary>What the last claim gave.</summary>
    public RewardData? RewardDataValue { get; private set; }

    public bool IsDone => conditions.CheckCommon(successCondition).IsSatisfied;

    /// <summary>
    /// Compares the chapter first and the stage second: after a claim of (3, 4), rung (3, 1) counts
    /// as claimed and (4, 1) does not.
    /// </summary>
    public bool IsClaimed =>
        (CurrentLastClaimedStage.chapter, CurrentLastClaimedStage.stage).CompareTo((item.targetChapter, item.targetStage)) >= 0;

    public bool CanClaim => !IsClaimed && IsDone;
    public PredictedReward PredictedReward => predictedReward ??= Runtime.RewardModule.Predict(item.rewardIds);

    /// <summary>
    /// Each mode has its own pointer, so a rung claimed in one can still be open in the other.
    /// Claim writes through this same object.
    /// </summary>
    public StagePointerData CurrentLastClaimedStage =>
        playerState.hardMode.active ? playerState.stageRewardsData.lastClaimedStageHardMode : playerState.stageRewardsData.lastClaimedStage;

    public StageRewardViewData StageRewardViewData
    {
        get
        {
            // Texts are built again after a language change, while the predicted reward inside
            // them is reused.
            if (cachedView == null || cachedView.Value.Language != Localization.Current)
            {
                cachedView = (Localization.Current, Describe(item.targetChapter, item.targetStage));
            }

            return cachedView.Value.Data;
        }
    }

    /// <summary>
    /// The condition is tested first, so a rung that is not reached reports that even if it counts
    /// as claimed.
    /// </summary>
    public ClaimRewardResult ClaimIntent() =>
        !IsDone ? new(ClaimRewardFailReason.conditionNotSatisfied)
        : IsClaimed ? new(ClaimRewardFailReason.alreadyClaimed)
        : Guarded.Claim(Claim);

    private void Claim()
    {
        var reward = RewardDataValue = Runtime.RewardModule.Calculate(item.rewardIds);
        reward.Grant(CurrencyEarnedSources.stage_reward);
        Runtime.Statistics.ReportStageRewardClaimed(item.targetChapter, item.targetStage, reward);
        // Moved after the grant, so a grant that throws leaves the rung unclaimed, and before
        // onClaim, so the callback already sees it as claimed.
        CurrentLastClaimedStage.chapter = item.targetChapter;
        CurrentLastClaimedStage.stage = item.targetStage;
        Guarded.Run(() => onClaim(reward));
    }

    private StageRewardViewData Describe(int chapter, int stage) => new(
        StageRewardFormatter.ConditionMiddle(chapter, stage),
        stage.ToString(CultureInfo.InvariantCulture),
        StageRewardFormatter.Chapter(chapter),
        StageRewardFormatter.ConditionLong(chapter, stage),
        StageRewardFormatter.ConditionShort(chapter, stage),
        PredictedReward);
}

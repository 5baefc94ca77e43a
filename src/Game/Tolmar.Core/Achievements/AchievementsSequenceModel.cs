/*
 * Tracks one sequence between its design table and the player's save. CheckIsDone evaluates the
 * current stage's condition and publishes progress, claimability and completion through reactive
 * properties. Claim pays the stage's reward, moves to the next stage or marks the sequence
 * finished, and then tells its creator through onClaim. A change of CurrentStage goes through
 * OnStageChanged, which writes the stage to the save and prepares the matching reward. The table
 * needs at least one stage, as the current one is found by index.
 */
using Tolmar.RewardSystem;
using Tools;
using Tolmar.UI.TextUtils;

/// <summary>One achievement: a sequence of stages, each claimed once its condition holds.</summary>
public class AchievementsSequenceModel
{
    private readonly AchievementsSequenceBalanceData design;
    private readonly PlayerState playerState;
    private readonly ConditionChecker conditions;
    private readonly ResourcesProvider icons;
    private readonly Action<AchievementsSequenceModel> reportDone;
    private readonly Action onClaim;
    private (CacheData Key, AchievementViewData Data)? cachedView;

    public AchievementsSequenceModel(
        AchievementsSequenceBalanceData design,
        PlayerState playerState,
        ConditionChecker conditions,
        ResourcesProvider icons,
        Action<AchievementsSequenceModel> reportDone,
        Action onClaim)
    {
        this.design = design;
        this.playerState = playerState;
        this.conditions = conditions;
        this.icons = icons;
        this.reportDone = reportDone;
        this.onClaim = onClaim;

        // New design tables may have fewer stages than the save has passed.
        CurrentAchievementSequenceData.isFinished |= CurrentAchievementSequenceData.currentStage >= design.achievements.Length;
        // Kept on an existing stage: with 3 stages in the table and 5 in the save, the sequence is
        // finished and stage 2, the last, stays current.
        CurrentStage.Value = Math.Min(CurrentAchievementSequenceData.currentStage, design.achievements.Length - 1);
        CurrentStage.Subscribe(OnStageChanged, true);
    }

    public string id => design.id;
    public ReactiveProperty<int> CurrentProgress { get; } = new();
    public ReactiveProperty<int> TargetProgress { get; } = new();
    public ReactiveProperty<float> ProgressFraction { get; } = new();
    public ReactiveProperty<int> CurrentStage { get; } = new();
    public ReactiveProperty<bool> CanClaim { get; } = new();
    public ReactiveProperty<bool> IsFinished { get; } = new();

    /// <summary>The current stage's reward: the same bag is shown and granted.</summary>
    public RewardData RewardModel { get; private set; } = new();

    public AchievementBalanceData CurrentAchievementInProgression => design.achievements[CurrentStage.Value];
    /// <summary>
    /// Fetched through playerState on each use, so writes land in the save data itself.
    /// </summary>
    public AchievementsSequenceData CurrentAchievementSequenceData => playerState.achievementsData!.achievementsData[id];

    public AchievementViewData ViewData
    {
        get
        {
            var key = new CacheData(CurrentStage.Value, Localization.Current);
            // Texts are rebuilt when the stage or the language changes. On the first read there is
            // no cached key, which also counts as different.
            if (cachedView?.Key != key)
            {
                cachedView = (key, Describe(key.StageIndex));
            }

            return cachedView.Value.Data;
        }
    }

    public void CheckIsDone()
    {
        var result = CheckStage();
        var target = TargetProgress.Value = result.achievementTargetValue;
        // Held between 0 and the target: 130 of 100 shows as 100.
        CurrentProgress.Value = Math.Max(0, Math.Min(result.achievementCurrentValue, target));
        // The cast avoids whole-number division, so 3 of 4 gives 0.75 and not 0. A target of 0
        // gives 0 instead of dividing by it.
        ProgressFraction.Value = target > 0 ? (float)CurrentProgress.Value / target : 0;
        // The last stage's condition may go on holding after it is claimed, so the finished flag
        // has to rule it out.
        CanClaim.Value = result.IsSatisfied && !CurrentAchievementSequenceData.isFinished;
        IsFinished.Value = CurrentAchievementSequenceData.isFinished;
        if (result.IsSatisfied)
        {
            reportDone(this);
        }
    }

    /// <summary>The last stage stays current once it is claimed, so a finished sequence refuses the claim rather than pay it again.</summary>
    public ClaimRewardResult Claim() =>
        CurrentAchievementSequenceData.isFinished ? new ClaimRewardResult(ClaimRewardFailReason.alreadyClaimed)
        : !CheckStage().IsSatisfied ? new ClaimRewardResult(ClaimRewardFailReason.conditionNotSatisfied)
        : Guarded.Claim(() =>
        {
            // Must come before the stage moves on, since that replaces RewardModel and
            // CurrentStage, and the next stage's reward would be paid and reported.
            GiveReward();
            CheckGoNextStage();
            onClaim();
        });

    private ConditionResult CheckStage() => conditions.CheckCommon(CurrentAchievementInProgression.achievementSuccessCondition);

    private void OnStageChanged(int stage)
    {
        CurrentAchievementSequenceData.currentStage = stage;
        RewardModel = RewardDataConverter.GenerateFromRewardElementBalanceData(CurrentAchievementInProgression.reward);
    }

    private void GiveReward()
    {
        RewardModel.Grant(CurrencyEarnedSources.achievement);
        Runtime.Statistics.ReportAchievementReward(id, AchievementsFormatter.EnglishTitle(id, CurrentStage.Value), RewardModel);
    }

    private void CheckGoNextStage()
    {
        // With 3 stages, claims at 0 and 1 move to 1 and 2. At 2 the test is 3 < 3, so the
        // sequence is finished and the stage stays.
        if (CurrentStage.Value + 1 < design.achievements.Length)
        {
            CurrentStage.Value++;
        }
        else
        {
            CurrentAchievementSequenceData.isFinished = true;
        }

        // Refreshes the published values for the new stage at once. CanClaim may stay true if that
        // stage's condition already holds.
        CheckIsDone();
    }

    private AchievementViewData Describe(int stage) => new(
        AchievementsFormatter.Title(id, stage),
        AchievementsFormatter.Description(id, stage, CheckStage().achievementTargetValue.Grouped()),
        icons.GetAchievementIcon(CurrentAchievementInProgression.iconId));

    /// <summary>
    /// As a record struct it compares by value, which the cache check in ViewData relies on.
    /// </summary>
    private readonly record struct CacheData(int StageIndex, Language? Language);
}

/*
 * Builds two ladders of reward models, one for normal and one for hard mode, and derives from them
 * the indices, the focused reward and the preview data. Triggers, a mode change, the opening of
 * the main menu and a claim each request a recalculation of HasReward, which goes through an
 * IdleRetry. Each model gets a claim callback that requests this recalculation, notifies the claim
 * listeners and then asks for a data sync. Reading a ladder throws while the module is turned off,
 * so the on/off check comes first.
 */
using Environment;
using Services;
using Tolmar.Common;

/// <summary>The ladders of rewards for campaign progress. Every query is about the ladder of the active game mode.</summary>
public class StageRewardsModule
{
    private const string DisabledMessage = "Stage Rewards Module Disabled";
    /// <summary>
    /// Floor of the passing fraction, so that the bar is not empty when no section has been
    /// reached.
    /// </summary>
    private const float LeastShownProgress = 0.1f;

    private readonly PlayerState playerState;
    private readonly StageRewardsBalanceData design;
    private readonly ConditionChecker conditions;
    private readonly List<StageRewardModel> normalModels;
    private readonly List<StageRewardModel> hardModels;
    private readonly List<Action> claimListeners = [];
    private readonly IdleRetry recalculation;
    /// <summary>
    /// Null without a sync module, and set back to null by the Unsubcriber that is handed to it;
    /// OnClaim then skips the sync.
    /// </summary>
    private Action? requestSync;

    public StageRewardsModule(
        GameSettings gameSettings,
        PlayerState playerState,
        BalanceData balanceData,
        ConditionChecker conditionChecker,
        TriggersModule triggersModule,
        UserBusyDecider userBusyDecider,
        DataSyncModule? dataSyncModule)
    {
        this.playerState = playerState;
        design = balanceData.economyBalanceData.stageRewardsBalanceData;
        conditions = conditionChecker;
        normalModels = CreateModels(gameSettings.data.stageRewards.normalMode);
        hardModels = CreateModels(gameSettings.data.stageRewards.hardMode);
        // The on/off check must stand first, because FirstUnclaimedIndex reads the ladder and
        // would throw when the module is off.
        recalculation = new IdleRetry(userBusyDecider, () => HasReward.Value = IsModuleTurnedOn && FirstUnclaimedIndex >= 0);
        RecalculateIntent();

        triggersModule.SubscribeTriggers((_, _) => RecalculateIntent(), design.triggers ?? []);
        Runtime.EventService.Meta.GameModeChanged.Subscribe(RecalculateIntent);
        Runtime.EventService.Meta.MainMenuStart.Subscribe(_ => RecalculateIntent());
        requestSync = dataSyncModule?.AddSyncHook(new Unsubcriber(() => requestSync = null));
    }

    public ReactiveProperty<bool> HasReward { get; } = new();
    public bool IsModuleTurnedOn => ABProviderModule.GetStageRewardsEnabled() && conditions.CheckCommon(design.conditions).IsSatisfied;
    /// <summary>
    /// Gives -1 when nothing can be claimed.
    /// </summary>
    public int FirstUnclaimedIndex => GetStageRewardModels().FindIndex(model => model.CanClaim);
    /// <summary>
    /// Gives -1 once all rungs are done.
    /// </summary>
    public int FirstUnavailableIndex => GetStageRewardModels().FindIndex(model => !model.IsDone);

    /// <summary>The first rung that is not claimed, or the last when all are.</summary>
    public int CurrentFocusedStageRewardIndex
    {
        get
        {
            var models = GetStageRewardModels();
            // The number of claimed rungs at the start of the ladder equals the index of the first
            // unclaimed one. With 5 rungs all claimed, the count of 5 is cut to 4.
            // CurrentFocusedStageReward needs a ladder with at least one rung.
            return Math.Min(models.TakeWhile(model => model.IsClaimed).Count(), models.Count - 1);
        }
    }

    public StageRewardModel CurrentFocusedStageReward => GetStageRewardModels()[CurrentFocusedStageRewardIndex];
    public StageRewardsPreviewData CurrentWorldRewardsPreviewData => RewardsPreviewData(Runtime.LevelSettingsProvider.Current.CurrentLevelIndex);

    /// <summary>Callers test <see cref="IsModuleTurnedOn"/> first.</summary>
    public List<StageRewardModel> GetStageRewardModels()
    {
        if (!IsModuleTurnedOn)
        {
            Log.Error(DisabledMessage);
            throw new ApplicationException(DisabledMessage);
        }

        // Picked anew on each call: a caller that keeps the list keeps the old mode's ladder after
        // a switch.
        return playerState.hardMode.active ? hardModels : normalModels;
    }

    public StageRewardsPreviewData RewardsPreviewData(int levelIndex)
    {
        var (reached, total) = Runtime.LevelSettingsProvider.Current.MaxSectionReachedInLevel(levelIndex);
        // Chapters count from 1 and levels from 0, so level index 2 takes the rungs of chapter 3.
        var rungs = GetStageRewardModels().FindAll(model => model.StageRewardItem.targetChapter == levelIndex + 1);
        // With 20 sections, 3 reached give 0.15, while 1 reached gives 0.05 and is raised to 0.1.
        // For a level without rungs CurrentFocused stays default, with a null PredictedReward.
        return new StageRewardsPreviewData
        {
            PassingFraction = Math.Max(Fraction(reached, total), LeastShownProgress),
            CurrentFocused = rungs.Count > 0 ? FromModel(CurrentFocusedStageReward, total) : default,
            StageRewardElemPreviewData = [.. rungs.Select(model => FromModel(model, total))],
        };
    }

    public IDisposable SubscribeClaim(Action listener) => claimListeners.Subscribe(listener);

    public void RecalculateIntent() => recalculation.Request();

    /// <summary>
    /// Sorted by chapter and then by stage, so chapter 1 stage 10 comes before chapter 2 stage 5.
    /// The index queries take the first match and depend on this order.
    /// </summary>
    private List<StageRewardModel> CreateModels(GameSettings.StageRewardItem[] items) =>
    [
        .. items.OrderBy(item => (item.targetChapter, item.targetStage))
            .Select(item => new StageRewardModel(item, playerState, conditions, _ => OnClaim())),
    ];

    private void OnClaim()
    {
        RecalculateIntent();
        claimListeners.Notify(listener => listener());
        requestSync?.Invoke();
    }

    private StageRewardElemPreviewData FromModel(StageRewardModel model, int sections) => new()
    {
        IsLastInWorld = model.StageRewardItem.targetStage == sections,
        IsFocused = model == CurrentFocusedStageReward,
        CanClaim = model.CanClaim,
        IsClaimed = model.IsClaimed,
        PositionInWorld = Fraction(model.StageRewardItem.targetStage, sections),
        PredictedReward = Runtime.RewardModule.PredictMergedPossibleAnonymous(model.StageRewardItem.rewardIds),
    };

    /// <summary>
    /// The cast keeps the division fractional: 5 of 20 gives 0.25, where integers would give 0. An
    /// empty whole gives 0 instead of a division by zero.
    /// </summary>
    private static float Fraction(int part, int whole) => whole == 0 ? 0 : Math.Clamp((float)part / whole, 0, 1);
}

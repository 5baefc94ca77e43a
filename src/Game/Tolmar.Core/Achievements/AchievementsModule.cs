/*
 * Builds one AchievementsSequenceModel for each enabled sequence in the design data and
 * re-evaluates them all together. Triggers, claims and reads of the sorted list don't evaluate
 * directly: they ask IdleRetry, which calls Recalculate once the user isn't busy. Recalculate
 * refreshes the models, drops the cached order and reports a change in whether anything can be
 * claimed. Models call back into the module when a stage is done or claimed, and the module passes
 * that on to its listeners.
 */
using Services;

/// <summary>Keeps every achievement evaluated and tells the hub when one can be claimed. It waits while a battle runs.</summary>
public class AchievementsModule : IDisposable
{
    private readonly AchievementsBalanceData? design;
    private readonly ConditionChecker conditions;
    private readonly IdleRetry recalculation;
    private readonly IDisposable? triggerSubscription;
    private readonly List<Action<AchievementsSequenceModel>> doneListeners = [];
    private readonly List<Action<bool>> canClaimListeners = [];
    private readonly List<Action> claimListeners = [];
    private List<AchievementsSequenceModel>? sorted;

    public AchievementsModule(
        PlayerState playerState,
        BalanceData balanceData,
        ConditionChecker conditionChecker,
        ResourcesProvider resourcesProvider,
        UserBusyDecider userBusyDecider,
        TriggersModule triggersModule)
    {
        design = balanceData.economyBalanceData.achievementsBalanceData;
        conditions = conditionChecker;
        // The models have to exist before the first request below, since Recalculate walks through
        // them.
        AchievementsSequenceModels =
        [
            .. (design?.achievementsSequences ?? []).Where(sequence => !sequence.disabled).Select(sequence =>
                new AchievementsSequenceModel(sequence, playerState, conditions, resourcesProvider, ReportAchievementDone, OnAnyClaim)),
        ];
        recalculation = new IdleRetry(userBusyDecider, Recalculate);
        RecalculateIntent();
        if (ValidConfig)
        {
            // Without sequences there is no subscription and the field stays null, which Dispose
            // allows for.
            triggerSubscription = triggersModule.SubscribeTriggers((_, _) => RecalculateIntent(), design!.triggers ?? []);
        }
    }

    public List<AchievementsSequenceModel> AchievementsSequenceModels { get; }
    public bool CanClaimAnyAchievement { get; private set; }
    /// <summary>
    /// Worked out on each read. It informs callers and doesn't hold back Recalculate.
    /// </summary>
    public bool IsModuleTurnedOn => ABProviderModule.GetAchievementsEnabled() && conditions.AllHold(design?.conditions) && ValidConfig;

    private bool ValidConfig => design?.achievementsSequences is { Length: > 0 };

    public IDisposable SubscribeCanClaim(Action<bool> listener) => canClaimListeners.Subscribe(listener);

    public IDisposable SubscribeAnyClaim(Action listener) => claimListeners.Subscribe(listener);

    public IDisposable SubscribeAchievementDone(Action<AchievementsSequenceModel> listener) => doneListeners.Subscribe(listener);

    public void RecalculateIntent() => recalculation.Request();

    /// <summary>Every achievement: the claimable ones, then the finished ones, then the rest by progress.</summary>
    public List<AchievementsSequenceModel> GetUnfinishedAchievementsSequenceModels()
    {
        RecalculateIntent();
        // Tuples compare item by item and true sorts above false: claimable (true, false, 1) comes
        // before finished (false, true, 1), and that before (false, false, 0.9). Callers get the
        // cached list itself, so they must not change it.
        return sorted ??=
        [
            .. AchievementsSequenceModels
                .OrderByDescending(model => (model.CanClaim.Value, model.IsFinished.Value, model.ProgressFraction.Value)),
        ];
    }

    public void Dispose()
    {
        recalculation.Dispose();
        triggerSubscription?.Dispose();
    }

    private void Recalculate()
    {
        AchievementsSequenceModels.ForEach(model => model.CheckIsDone());
        // Cleared after the models are refreshed, so the next read sorts by the new values.
        sorted = null;
        ReportCanClaim(AchievementsSequenceModels.Exists(model => model.CanClaim.Value));
    }

    private void ReportCanClaim(bool canClaim)
    {
        if (canClaim != CanClaimAnyAchievement)
        {
            // Set before listeners are told, so one that reads the property sees the new value. It
            // starts as false, so a first result of false is not announced.
            CanClaimAnyAchievement = canClaim;
            canClaimListeners.Notify(listener => listener(canClaim));
        }
    }

    /// <summary>
    /// Models call this at each check that finds the condition met, so a listener can hear of the
    /// same stage more than once.
    /// </summary>
    private void ReportAchievementDone(AchievementsSequenceModel model) => doneListeners.Notify(listener => listener(model));

    private void OnAnyClaim()
    {
        claimListeners.Notify(listener => listener());
        RecalculateIntent();
    }
}

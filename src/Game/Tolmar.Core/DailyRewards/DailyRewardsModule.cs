/*
 * Works out when the next daily reward may be taken, hands it out and moves the player on through
 * the calendars. RewardAvailableRightNow holds the current answer and is recomputed by a timer
 * after midnight, on resume, on a trusted time update, on the design triggers and after a claim.
 * Both forms of CollectRewardIntent lead to Collect, which grants and reports the reward and lets
 * AfterGetReward save the new day and re-arm the timer. The module and its Model share the
 * progress saved in dailyRewardData.
 */
using System.Globalization;
using Environment;
using Tolmar.RewardSystem;
using Utils;

/// <summary>One reward per local calendar day, through calendars that follow each other and then repeat the first.</summary>
public class DailyRewardsModule
{
    /// <summary>
    /// RewardAvailableByTime needs a time strictly after midnight, so the timer must fire a little
    /// later than midnight itself.
    /// </summary>
    private const int PastMidnightMilliseconds = 100;

    private readonly GameSettings.DailyRewards[] progressions;
    private readonly PlayerState playerState;
    private readonly DailyRewardBalanceData design;
    private readonly ConditionChecker conditions;
    private readonly List<Action> m_onAnyClaim = [];
    private readonly bool m_moduleEmergencyOff;
    /// <summary>
    /// None when the next midnight had already passed at the last scheduling.
    /// </summary>
    private IDisposable? m_delayedUpdate;
    private bool m_inputBlocked;

    public DailyRewardsModule(
        GameSettings gameSettings,
        PlayerState playerState,
        BalanceData balanceData,
        ConditionChecker conditionChecker,
        TriggersModule triggersModule,
        ApplicationLifecycle applicationLifecycle,
        StatModule statModule)
    {
        progressions = gameSettings.data.dailyRewards;
        this.playerState = playerState;
        design = balanceData.economyBalanceData.dailyReward;
        conditions = conditionChecker;
        // A failure in here is reported and leaves the module switched off instead of reaching the
        // caller.
        try
        {
            Model = new DailyRewardProgressionModel(GetCurrentProgression(), playerState);
            applicationLifecycle.OnResume(Dispose);

            // After a night in the background the clock is trusted again only once the time server has answered.
            GameServices.Instance.trustedTimeService.SubscribeUpdateTime(RecalculateRewardAvailableRightNow);
            triggersModule.SubscribeTriggers((_, _) => RecalculateRewardAvailableRightNow(), design.triggers ?? []);
            // Arms the first timer and gives RewardAvailableRightNow its first real value.
            Dispose();
        }
        catch (Exception failure)
        {
            statModule.ReportError(failure);
            m_moduleEmergencyOff = true;
        }
    }

    /// <summary>Missing only while the module is off because it failed to start.</summary>
    public DailyRewardProgressionModel Model { get; } = null!;

    public ReactiveProperty<bool> RewardAvailableRightNow { get; } = new();
    /// <summary>
    /// The order matters: the design conditions are looked up only once the module has started and
    /// the clock is trusted.
    /// </summary>
    public bool IsModuleTurnedOn => !m_moduleEmergencyOff && TimeUtils.isTimeTrusted && CheckOpenConditions();
    /// <summary>
    /// Counted from the last claim, not in full days: after a claim at 23:50 the next reward opens
    /// ten minutes later.
    /// </summary>
    public long NextDailyRewardAvailableTime => TimeUtils.NextMidnight(Saved.lastGetRewardTimeStamp);
    public bool RewardAvailableByTime => NextDailyRewardAvailableTime < TimeUtils.Now;

    private DailyRewardsData Saved => playerState.economyData.dailyRewardData;

    public bool CheckOpenConditions() => conditions.AllHold(design.conditions);

    /// <summary>
    /// The saved key keeps growing, and each key past the last calendar gives the first one. With
    /// three calendars, keys 0, 1 and 2 pick their own, and 3, 4 and so on pick calendar 0. There
    /// must be at least one calendar.
    /// </summary>
    public GameSettings.DailyReward[] GetCurrentProgression() =>
        progressions[Saved.currentProgressionKey < progressions.Length ? Saved.currentProgressionKey : 0].rewards;

    /// <summary>Grants the given roll of the current day. A second request within a frame is ignored and not answered.</summary>
    public void CollectRewardIntent(RewardData reward, Action<CollectRewardResult> callback)
    {
        if (!m_inputBlocked)
        {
            callback(Collect(reward));
        }
    }

    /// <summary>
    /// Unlike the callback form, this one answers a blocked request too, with noTime. The work is
    /// done before the method returns, so the task is already complete.
    /// </summary>
    public Task<CollectRewardResult> CollectRewardIntent(RewardData reward) =>
        Task.FromResult(m_inputBlocked ? new CollectRewardResult(CollectRewardFailReason.noTime) : Collect(reward));

    public IDisposable SubscribeAnyClaim(Action listener) => m_onAnyClaim.Subscribe(listener);

    public void OnAnyClaim() => m_onAnyClaim.Notify(listener => listener());

    /// <summary>Drops the pending midnight check and arms a new one. The module keeps working afterwards.</summary>
    public void Dispose()
    {
        m_delayedUpdate?.Dispose();
        ScheduleRecalculateAvailable();
        RecalculateRewardAvailableRightNow();
    }

    private void ScheduleRecalculateAvailable()
    {
        // A negative wait means that midnight has passed and no timer is needed. At exactly zero
        // one still is, because the strict comparison does not hold yet.
        var wait = NextDailyRewardAvailableTime - TimeUtils.Now;
        m_delayedUpdate = wait >= 0 ? Scheduler.AfterRealtime(wait + PastMidnightMilliseconds, RecalculateRewardAvailableRightNow) : null;
    }

    private void RecalculateRewardAvailableRightNow() => RewardAvailableRightNow.Value = IsModuleTurnedOn && RewardAvailableByTime;

    private CollectRewardResult Collect(RewardData reward)
    {
        // Set before any check, so a refused request also blocks further ones until the next
        // frame.
        m_inputBlocked = true;
        Scheduler.AfterFrame(() => m_inputBlocked = false, 1);
        if (!IsModuleTurnedOn)
        {
            Log.Error("No trusted time");
            return new CollectRewardResult(CollectRewardFailReason.noInternetOrInconsistentTime);
        }

        if (!RewardAvailableRightNow.Value)
        {
            Log.Error("No time");
            return new CollectRewardResult(CollectRewardFailReason.noTime);
        }

        // An exception while granting or advancing is turned into a fail reason for the caller.
        return new(Guarded.Run(() => FinalizeReward(reward)) ? CollectRewardFailReason.noReason : CollectRewardFailReason.unhandledException);
    }

    /// <summary>
    /// If the grant throws, the day does not advance and the reward stays claimable. The report has
    /// its own guard, so failing analytics cannot keep the day from advancing.
    /// </summary>
    private void FinalizeReward(RewardData reward)
    {
        reward.Grant(CurrencyEarnedSources.daily_reward);
        Guarded.Run(() => ReportDailyReward(reward));
        AfterGetReward();
    }

    /// <summary>
    /// Must run before AfterGetReward moves the key and step on. Saved key 0 and step 6 are
    /// reported as id 1, day 7.
    /// </summary>
    private void ReportDailyReward(RewardData reward) => Runtime.Statistics.ReportDailyRewardClaimed(new DailyRewardsStatData
    {
        id = (Saved.currentProgressionKey + 1).ToString(CultureInfo.InvariantCulture),
        day = Model.CurrentStepNumber.Value + 1,
        rewardData = reward,
    });

    private void AfterGetReward()
    {
        // Comes before Dispose, which derives the next midnight from this time stamp.
        Saved.lastGetRewardTimeStamp = TimeUtils.Now;
        // The model's subscription saves the new step. In a calendar of 7 days, claiming step 6
        // gives 7, which ends the calendar, and ChangeProgression sets the step back to 0.
        if (++Model.CurrentStepNumber.Value >= Model.CurrentProgression.Length)
        {
            // The key goes up first because GetCurrentProgression reads it. The model does not
            // save its own key, so the new one is copied to it afterwards.
            Saved.currentProgressionKey++;
            Model.ChangeProgression(GetCurrentProgression());
            Model.CurrentKeyNumber.Value = Saved.currentProgressionKey;
        }

        OnAnyClaim();
        Dispose();
    }
}

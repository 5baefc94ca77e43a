/*
 * Turns the time since the last claim into coins, keys, scrolls and hero tokens. Reading the
 * current reward tops up the saved roll to match the elapsed time, and a claim grants it, clears
 * it and restarts the time. CanClaim is refreshed by a timer, on resume and when the time server
 * answers. Claims need a trusted clock and at least one configured range.
 */
using System.Globalization;
using Environment;
using Tolmar.RewardSystem;
using Tools;
using Utils;
using Tolmar.UI.TextUtils;

/// <summary>The income that accrues while the player is away. What has been rolled is saved, so looking twice shows the same.</summary>
public class IdleRewardsModule
{
    private const int RateSampleHours = 10;

    private readonly bool moduleEmergencyOff;
    private IDisposable? scheduledUpdate;

    public IdleRewardsModule()
    {
        // Without any range CurrentSettings has no last row to fall back on, so the module stays
        // off for its whole life.
        moduleEmergencyOff = Settings.idleRewards?.IdleRewardRanges is not { Length: > 0 };
        if (moduleEmergencyOff)
        {
            return;
        }

        try
        {
            ScheduleUpdateCanClaim();
            GameServices.Instance.applicationLifecycle.OnResume(ScheduleUpdateCanClaim);

            // After a night in the background the clock is trusted again only once the time server has answered.
            GameServices.Instance.trustedTimeService.SubscribeUpdateTime(ScheduleUpdateCanClaim);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            moduleEmergencyOff = true;
        }
    }

    public ReactiveProperty<bool> CanClaim { get; } = new();
    public bool IsModuleTurnedOn => TimeUtils.isTimeTrusted && !moduleEmergencyOff;
    public bool HasReward => IsModuleTurnedOn && MSBeforeCanClaim <= 0;

    /// <summary>While the module is off this is decades, so that a timer set by it never fires.</summary>
    public long MSBeforeCanClaim
    {
        get
        {
            if (!IsModuleTurnedOn)
            {
                return TimeUtils.Now / 2;
            }

            // Must run before Elapsed is read, as it may set the stamp that Elapsed counts from.
            CheckLastClaimTime();
            // With a minimum of 2 hours and 30 minutes passed, this is 5,400,000 ms.
            return Math.Max(0, (long)(TimeSpan.FromHours(Settings.idleMinInterval) - Elapsed).TotalMilliseconds);
        }
    }

    /// <summary>The time since the last claim, up to the cap.</summary>
    public TimeSpan IdleTime => Elapsed.TotalHours >= Settings.idleMaxInterval ? TimeSpan.FromHours(Settings.idleMaxInterval) : Elapsed;

    public TimeSpan DelayFromLastClaim => IdleTime;

    /// <summary>
    /// Reading this changes the save: the stored roll is extended to the present time rather than
    /// rolled anew. The time is capped, so the reward stops growing there.
    /// </summary>
    public RewardData CurrentIdleReward
    {
        get
        {
            var saved = Runtime.PlayerState.idleRewardsData;
            saved.RolledReward = GenerateReward(DelayFromLastClaim, saved.RolledReward ?? []);
            return RewardDataConverter.GenerateFromRewardElementBalanceData(saved.RolledReward);
        }
    }

    public RewardData CurrentIdleX2Reward => Doubled(CurrentIdleReward);
    public (string Text, bool Show) SoftRatePerHour => (((int)Rate(reward => reward.CoinsCount)).Grouped(), true);
    public (string Text, bool Show) ScrollsRatePerHour => Describe(Rate(reward => reward.Receipts.Sum(receipts => receipts.Value)), 0.1f);
    public (string Text, bool Show) TokensRatePerHour => Describe(Rate(reward => reward.HeroTokens.Values.Sum()), 0.09f);
    public (string Text, bool Show) KeysRatePerHour => Describe(Rate(reward => reward.KeysCount), 0.1f);

    private static GameSettings.Settings Settings => Runtime.GameSettings.data;

    /// <summary>
    /// A clock set back before the last claim gives zero, not a negative span.
    /// </summary>
    private static TimeSpan Elapsed =>
        TimeSpan.FromMilliseconds(Math.Max(0, TimeUtils.Now - Runtime.PlayerState.miscData.idleRewardClaimStamp));

    /// <summary>
    /// Uses the row for the world after the last one reached, or the row of the highest world if
    /// there is none: with rows 1 to 5 and last_world at 7, row 5 applies.
    /// </summary>
    private static GameSettings.IdleRewardRangeSettings CurrentSettings
    {
        get
        {
            var ranges = Settings.idleRewards.IdleRewardRanges.OrderBy(range => range.world).ToList();
            return ranges.FirstOrDefault(range => range.world == Runtime.PlayerState.level.last_world + 1, ranges[^1]);
        }
    }

    /// <summary>
    /// The clock and the switch are tested first because HasReward is false for them too and would
    /// be reported as noTime. The value noReason means that a claim may go ahead.
    /// </summary>
    private CollectRewardFailReason Obstacle =>
        !TimeUtils.isTimeTrusted ? CollectRewardFailReason.noInternetOrInconsistentTime
        : moduleEmergencyOff ? CollectRewardFailReason.unhandledException
        : !HasReward ? CollectRewardFailReason.noTime
        : CollectRewardFailReason.noReason;

    public float GetIdleProgress() => Math.Clamp((float)IdleTime.TotalHours / Settings.idleMaxInterval, 0, 1);

    public CollectRewardResult ClaimIntent() => Claim(IdleClaimType.claim);

    public async Task<CollectRewardResult> ClaimAdvIdleX2Intent()
    {
        // Checked before the ad, so that nobody watches one in vain. Claim checks again
        // afterwards, because the state can change while the ad runs.
        if (Obstacle != CollectRewardFailReason.noReason)
        {
            return new CollectRewardResult(Obstacle);
        }

        return await GameServices.Instance.advModule.Show(AdvPlacement.idleReward)
            ? Claim(IdleClaimType.claimX2)
            : new CollectRewardResult(CollectRewardFailReason.noTime);
    }

    private CollectRewardResult Claim(IdleClaimType type)
    {
        var result = new CollectRewardResult(Obstacle);
        if (result.Success)
        {
            FinalizeClaim(type);
        }

        return result;
    }

    private void FinalizeClaim(IdleClaimType type)
    {
        // Must be computed before the roll and the stamp are reset below, since it depends on
        // both.
        var reward = type == IdleClaimType.claimX2 ? CurrentIdleX2Reward : CurrentIdleReward;
        reward.Grant(CurrencyEarnedSources.idle_reward);
        Guarded.Run(() => Runtime.Statistics.ReportIdleReward(type, reward));
        // Roll and stamp are reset together: an old roll would carry its scrolls and tokens into
        // the next period. If the grant throws, neither is touched and the income stays claimable.
        Runtime.PlayerState.idleRewardsData.RolledReward = null;
        Runtime.PlayerState.miscData.idleRewardClaimStamp = TimeUtils.Now;
        ScheduleUpdateCanClaim();
    }

    /// <summary>
    /// A stamp of 0 means that no period has begun. Starting it now keeps a new player from
    /// receiving the full capped income at once.
    /// </summary>
    private static void CheckLastClaimTime()
    {
        if (Runtime.PlayerState.miscData.idleRewardClaimStamp == 0)
        {
            Runtime.PlayerState.miscData.idleRewardClaimStamp = TimeUtils.Now;
        }
    }

    /// <summary>
    /// Sets CanClaim now and once more when the minimum interval is over. The old timer is dropped,
    /// since a claim or a clock update makes its delay wrong.
    /// </summary>
    public void ScheduleUpdateCanClaim()
    {
        CanClaim.Value = HasReward;
        scheduledUpdate?.Dispose();
        scheduledUpdate = Scheduler.AfterRealtime(MSBeforeCanClaim, () => CanClaim.Value = HasReward);
    }

    // The targets are computed from the whole span, so coins and keys can shrink when the decay of a new hour
    // outweighs the time added. Rolled receipts and tokens never shrink.
    private static List<RewardElementBalanceData> GenerateReward(TimeSpan span, List<RewardElementBalanceData> rolled)
    {
        var rates = CurrentSettings;
        // The power counts completed hours but applies to the whole span. With a rate of 100 and a
        // coefficient of 0.9, 2.99 hours give 299 * 0.81, rounded up to 243, while 3 hours give
        // 300 * 0.729, rounded up to 219.
        var decay = MathF.Pow(Settings.idleDownCoefficient, (int)span.TotalHours);
        int Target(float rate) => (int)Math.Ceiling(rate * span.TotalHours * decay);

        // At least one coin, so that even a very short span has a reward to show.
        Reach(rolled, Math.Max(1, Target(rates.coinsRate)), element => ref element.softCount);
        Reach(rolled, Target(rates.keysRate), element => ref element.keysCount);
        // Only the shortfall is rolled, so scroll types already shown stay: with a target of 5 and
        // 3 held, 2 more are asked for.
        foreach (var added in RollRewardHelper.RollScrolls(Target(rates.scrollsRate) - rolled.Sum(element => element.scrolls?.scrollsCount ?? 0)))
        {
            Join(rolled, added, element => ref element.scrolls!.scrollsCount, element => element.scrolls?.scrollsType == added.scrolls!.scrollsType);
        }

        foreach (var added in RollRewardHelper.RollParts(Target(rates.tokensRate) - rolled.Sum(element => element.piecesCount)))
        {
            Join(rolled, added, element => ref element.piecesCount,
                element => string.Equals(element.piecesTarget, added.piecesTarget, StringComparison.OrdinalIgnoreCase));
        }

        return rolled;
    }

    /// <summary>
    /// Returns a reference, so that a single lambda can both read a count and write it.
    /// </summary>
    private delegate ref int Counter(RewardElementBalanceData element);

    /// <summary>
    /// Moves the total to the target by joining the difference, which may be negative: 10 held and
    /// a target of 7 give a change of -3.
    /// </summary>
    private static void Reach(List<RewardElementBalanceData> rolled, int target, Counter count)
    {
        var change = new RewardElementBalanceData();
        count(change) = target - rolled.Sum(element => count(element));
        Join(rolled, change, count, _ => true);
    }

    private static void Join(
        List<RewardElementBalanceData> rolled, RewardElementBalanceData change, Counter count, Predicate<RewardElementBalanceData> isSameKind)
    {
        // The kind is tested before the count, so the scroll counter never meets an element
        // without scrolls. The count must be positive, so that keys are not added to an element
        // holding only coins. A negative change with nothing to reduce is dropped.
        if (rolled.Find(element => isSameKind(element) && count(element) > 0) is { } held)
        {
            count(held) = Math.Max(0, count(held) + count(change));
        }
        else if (count(change) > 0)
        {
            rolled.Add(change);
        }
    }

    private static RewardData Doubled(RewardData reward) => new([.. reward.Items, .. reward.Items]);

    /// <summary>
    /// Averages a fresh roll over the sample hours, decay included, and starts from an empty list
    /// so the saved roll is untouched. At 100 coins an hour and a coefficient of 0.9, ten hours
    /// give 349 coins, a rate of 34.9.
    /// </summary>
    private static float Rate(Func<RewardData, int> amount) =>
        amount(RewardDataConverter.GenerateFromRewardElementBalanceData(GenerateReward(TimeSpan.FromHours(RateSampleHours), [])))
        / (float)RateSampleHours;

    /// <summary>
    /// Rates from 1 up lose their fraction, so 3.7 reads 3, while 0.4 stays 0.4. Rounding up gives
    /// any positive rate at least 1 per sample, that is 0.1 an hour: keys and scrolls are hidden at
    /// that value, tokens are shown.
    /// </summary>
    private static (string Text, bool Show) Describe(float rate, float showAbove) =>
        (rate >= 1 ? ((int)rate).Grouped() : rate.ToString("0.0", CultureInfo.InvariantCulture), rate > showAbove);
}

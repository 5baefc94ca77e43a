/*
 * Keeps one reactive flag per placement, worked out from design conditions, the day's remaining
 * shows, the cooldown, ad readiness and a chance roll. Flags are recomputed when readiness
 * changes, when a show is rewarded, when a cooldown timer fires and when a caller asks for a
 * refresh. Show relies on the flag, plays the ad through AdsStats.Ad, and a watched ad goes to
 * OnPlacementShowDone, which updates the counters and then the flag. Limits come from
 * EconomyBalanceData, while the counters live in EconomyData.
 */
using AdsStatsInternal;
using Utils;

/// <summary>Decides per placement whether a rewarded ad may be offered now, shows it with the game muted, and counts the shows.</summary>
public class AdvModule
{
    private readonly EconomyData m_economyData;
    private readonly EconomyBalanceData m_economyBalanceData;
    private readonly ConditionChecker m_conditionChecker;
    /// <summary>
    /// At most one pending cooldown timer per placement; null when nothing is awaited.
    /// </summary>
    private readonly Dictionary<AdvPlacement, IDisposable?> scheduledRecalculate = [];
    /// <summary>
    /// Handed out for a value that is not a declared placement; this class never writes to it.
    /// </summary>
    private readonly ReactiveProperty<bool> m_notAllowedStub = new();

    private readonly Dictionary<AdvPlacement, ReactiveProperty<bool>> canShowProperties =
        Enum.GetValues<AdvPlacement>().ToDictionary(placement => placement, _ => new ReactiveProperty<bool>());

    public AdvModule(EconomyData economyData, EconomyBalanceData economyBalanceData, ConditionChecker conditionChecker)
    {
        m_economyData = economyData;
        m_economyBalanceData = economyBalanceData;
        m_conditionChecker = conditionChecker;
        // Must precede the subscription, whose listener is called at once and reads the counters
        // reset here.
        CheckPassedMidnight();
        AdsStats.Ad.OnAdvAvailableChanged(AdType.Rewarded, RewardedVideoAvailableChanged);
    }

    /// <summary>A text that is not exactly a placement's name gives <see cref="AdvPlacement.fallback"/>.</summary>
    public static AdvPlacement ParsePlacement(string? name) =>
        Array.Find(Enum.GetValues<AdvPlacement>(), placement => placement.ToString() == name);

    /// <summary>The flag that a screen follows to offer the placement. A refresh draws its chance again.</summary>
    public ReactiveProperty<bool> CanShow(AdvPlacement placement, bool refresh = false)
    {
        if (!canShowProperties.TryGetValue(placement, out var flag))
        {
            Log.Error("Placement not exist : " + placement);
            return m_notAllowedStub;
        }

        // A refresh of fallback is ignored, so no design row is looked up for it.
        if (refresh && placement != AdvPlacement.fallback)
        {
            UpdateCanShow(placement);
        }

        return flag;
    }

    /// <summary>The flag's present value, refreshed first when asked.</summary>
    public bool CanShowInternal(AdvPlacement placement, bool refresh) => CanShow(placement, refresh).Value;

    public bool CanShowIgnoreAdAvailable(AdvPlacement placement, bool refresh = false) =>
        CalculateCanShow(placement, refresh, ignoreAdReadiness: true);

    /// <summary>
    /// The design has one settings row per daily show: 5 rows and a counter of 2 leave 3.
    /// </summary>
    public int CanShowCountIgnoreAdAvailable(AdvPlacement placement) =>
        GetAdPlaceBalanceData(placement).settings.Count - GetAdPlaceData(placement).showCounter;

    /// <summary>
    /// A placement without cooldown has no daily limit, and OnPlacementShowDone does not count its
    /// shows.
    /// </summary>
    public bool AvailableToday(AdvPlacement placement) => CanShowCountIgnoreAdAvailable(placement) > 0 || GetNoCooldown(placement);

    /// <summary>The wait before the next show; once the day's shows are used up, the time to midnight.</summary>
    public double MillisecondsToCooldown(AdvPlacement placement)
    {
        var now = TimeUtils.Now;
        // AvailableToday is tested first because GetCooldown indexes the settings by the counter,
        // which would be out of range once the rows are used up. With a 60 s cooldown and a show
        // 45 s ago the result is 15000.
        return AvailableToday(placement)
            ? Math.Max(0, GetCooldown(placement) - (now - GetAdPlaceData(placement).lastShowTime))
            : TimeUtils.NextMidnight(now) - now;
    }

    public bool CalculateCanShow(AdvPlacement placement, bool refresh, bool ignoreAdReadiness)
    {
        var design = GetAdPlaceBalanceData(placement);
        // The chance comes last, so it is rolled only when all else holds. A chance of 0 means no
        // roll, and 0.3 passes when the roll is below 0.3. Without a refresh the flag's present
        // value stands in for the roll.
        return m_conditionChecker.AllHold(design.conditions, withoutOverride: true)
            && AvailableToday(placement)
            && MillisecondsToCooldown(placement) <= 0
            && (ignoreAdReadiness || AdsStats.Ad.CanShow(AdType.Rewarded))
            && (design.canShowChance == 0 || (refresh ? design.canShowChance > Rng.Value : canShowProperties[placement].Value));
    }

    /// <summary>True when the ad was watched to its reward.</summary>
    public Task<bool> Show(AdvPlacement placement) => Listeners.AnswerOf<bool>(answer => Show(placement, answer));

    public void Show(AdvPlacement placement, Action<bool>? callback)
    {
        // The flag is read without a refresh, so the chance is not drawn again between the offer
        // and the show.
        if (!CanShow(placement).Value)
        {
            Runtime.Statistics.ReportAdView(AdvStatus.auction_fail, placement);
            callback?.Invoke(false);
            return;
        }

        Runtime.SoundsManager.Gameplay.TempMuteVolume();
        AdsStats.Ad.Show(AdType.Rewarded, watched =>
        {
            // The show is counted before the caller is told, so a callback that asks CanShow meets
            // the new cooldown.
            if (watched)
            {
                OnPlacementShowDone(placement);
            }

            Log.Guard(callback, watched);
            Runtime.Statistics.ReportAdView(watched ? AdvStatus.success : AdvStatus.fail, placement);
            Runtime.SoundsManager.Gameplay.RestoreVolume();
        });
    }

    public void OnPlacementShowDone(AdvPlacement placement)
    {
        if (!GetNoCooldown(placement))
        {
            GetAdPlaceData(placement).showCounter++;
            GetAdPlaceData(placement).lastShowTime = TimeUtils.Now;
        }

        RecalculatePlacementAvailable(placement);
    }

    // Counters reset only here, at start-up: a game left running across midnight keeps yesterday's.
    private void CheckPassedMidnight()
    {
        if (TimeUtils.PassedMidnight(m_economyData.lastSessionTime))
        {
            foreach (var counters in m_economyData.adPlacesData.Values)
            {
                // With the time set to now, the first show of the day waits out the cooldown of
                // row 0, counted from this start.
                counters.showCounter = 0;
                counters.lastShowTime = TimeUtils.Now;
            }
        }

        m_economyData.lastSessionTime = TimeUtils.Now;
    }

    private void RewardedVideoAvailableChanged(bool available)
    {
        if (available)
        {
            RecalculatePlacementsAvailable();
            return;
        }

        // Timers keep running here; one that fires while no ad is ready computes false again.
        foreach (var placement in m_economyBalanceData.adPlaces.Keys)
        {
            canShowProperties[placement].Value = false;
        }
    }

    private void RecalculatePlacementsAvailable()
    {
        foreach (var placement in m_economyBalanceData.adPlaces.Keys)
        {
            RecalculatePlacementAvailable(placement);
        }
    }

    private void RecalculatePlacementAvailable(AdvPlacement placement)
    {
        // The old timer goes first, so repeated calls do not pile up. A new one is set only while
        // shows remain today.
        scheduledRecalculate.GetValueOrDefault(placement)?.Dispose();
        var cooldown = MillisecondsToCooldown(placement);
        scheduledRecalculate[placement] = cooldown > 0 && AvailableToday(placement)
            ? Scheduler.AfterRealtime(cooldown, () => RecalculatePlacementAvailable(placement))
            : null;
        UpdateCanShow(placement);
    }

    private void UpdateCanShow(AdvPlacement placement) =>
        canShowProperties[placement].Value = CalculateCanShow(placement, refresh: true, ignoreAdReadiness: false);

    private bool GetNoCooldown(AdvPlacement placement) => m_economyData.isPayingUser
        ? GetAdPlaceBalanceData(placement).payingAlwaysNoCooldown
        : GetAdPlaceBalanceData(placement).regularAlwaysNoCooldown;

    private double GetCooldown(AdvPlacement placement)
    {
        if (GetNoCooldown(placement))
        {
            return 0;
        }

        // The counter of shows already made picks the row: after 2 shows, row 2 gives the wait.
        // Seconds become milliseconds, so 30 gives 30000.
        var row = GetAdPlaceBalanceData(placement).settings[GetAdPlaceData(placement).showCounter];
        return 1000 * (m_economyData.isPayingUser ? row.cooldownPayingSeconds : row.cooldownRegularSeconds);
    }

    private AdPlaceBalanceData GetAdPlaceBalanceData(AdvPlacement placement) => m_economyBalanceData.adPlaces[placement];

    private AdPlaceData GetAdPlaceData(AdvPlacement placement) => m_economyData.adPlacesData[placement];
}

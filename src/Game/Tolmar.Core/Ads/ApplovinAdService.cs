/*
 * Turns the ad SDK's events into one answer per show and a readiness flag. OnCreate starts the
 * SDK, whose Initialized event attaches the other handlers and loads the first ad. Load results,
 * rewards and new load requests all pass through UpdateCanShow, which publishes readiness to the
 * listeners. Show stores a single callback, answered by the reward or the end of the ad, whichever
 * comes first.
 */
using AdsStatsInternal;
using Platform;
using Tolmar.Common;

/// <summary>Keeps one rewarded ad loaded, retrying failed loads after 2, 4, 8... seconds, and answers each show once.</summary>
public sealed class ApplovinAdService : Component, IAdService
{
    private readonly ReactiveProperty<bool> m_rewardedCanShow = new();
    private Action<bool>? m_onShow;
    /// <summary>
    /// Failed loads in a row; a successful load sets it back to 0.
    /// </summary>
    private int retryAttempt;

    private static IRewardedAds Sdk => Outside.Ads;

    private static string AdUnit => ServicesSettings.AppLovinMaxRewardedAdDefaultId;

    public bool CanShow(AdType type) => type == AdType.Rewarded && Sdk.IsReady(AdUnit);

    public void Show(AdType type, Action<bool>? onResult)
    {
        if (!CanShow(type))
        {
            onResult?.Invoke(false);
            return;
        }

        // Stored before the SDK is called, so an event raised during that call finds it.
        m_onShow = onResult;
        Sdk.Show(AdUnit);
    }

    public IDisposable OnAdvAvailableChanged(AdType type, Action<bool> listener)
    {
        if (type == AdType.Rewarded)
        {
            return m_rewardedCanShow.Subscribe(listener, true);
        }

        // Other ad types get one false and a handle tied to no subscription.
        listener(false);
        return new Unsubcriber();
    }

    public void SetTesting() => MarkTestDevice().Forget();

    protected override void OnCreate()
    {
        // Attached before Initialize, so the event cannot be missed even if it is raised during
        // the call.
        Sdk.Initialized += OnSdkInitialized;
        Sdk.Initialize(ServicesSettings.ApplovinKey);
    }

    private static async Task MarkTestDevice()
    {
        var advertisingId = await Outside.Device.GetAdvertisingId();
        Sdk.SetTestDevices([advertisingId]);
        Log.Info($"Set testing: {advertisingId}");
    }

    private void OnSdkInitialized()
    {
        Sdk.Loaded += OnLoaded;
        Sdk.LoadFailed += OnLoadFailed;
        Sdk.Rewarded += OnRewarded;
        Sdk.DisplayFailed += OnEnded;
        Sdk.Hidden += OnEnded;
        LoadRewardedAd();
    }

    private void OnLoaded()
    {
        retryAttempt = 0;
        UpdateCanShow();
    }

    private void OnLoadFailed()
    {
        // Incremented before use, so the first failure waits 2^1 = 2 seconds and the third 8.
        StartRoutine(Utils.Scheduler.AfterDelayCor(LoadRewardedAd, MathF.Pow(2, ++retryAttempt), unscaled: true));
        UpdateCanShow();
    }

    private void OnRewarded()
    {
        ExecuteCallback(true);
        UpdateCanShow();
    }

    // After a reward the show has been answered already, and this finds no callback.
    private void OnEnded()
    {
        LoadRewardedAd();
        ExecuteCallback(false);
    }

    private void LoadRewardedAd()
    {
        Sdk.Load(AdUnit);
        UpdateCanShow();
    }

    private void UpdateCanShow() => m_rewardedCanShow.Value = CanShow(AdType.Rewarded);

    // Cleared first, so that a callback that throws or asks for the next ad cannot be answered twice.
    private void ExecuteCallback(bool rewarded) => Interlocked.Exchange(ref m_onShow, null)?.Invoke(rewarded);
}

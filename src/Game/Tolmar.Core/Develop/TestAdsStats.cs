/*
 * Wires the panel's buttons once, on creation. Availability flows from the ad service through
 * Watch into a button and its two markers, while a finished rewarded ad reports back through a
 * callback that reveals the reward node.
 */
using AdsStatsInternal;
using Tolmar.Common;

/// <summary>The panel on which a developer tries the ads and sends a test event.</summary>
public sealed class TestAdsStats : SubscribedComponent
{
    public UiButton m_showRewardedButton = null!;
    public UiButton m_showInterstitialButton = null!;
    public UiButton m_getRewardBackButton = null!;
    public UiButton m_sentTestEvent = null!;
    public Node m_rewardForAdv = null!;
    public Node m_rewardedAdAvailableMarker = null!;
    public Node m_rewardedAdNotAvailableMarker = null!;
    public Node m_interstitialAdAvailableMarker = null!;
    public Node m_interstitialAdNotAvailableMarker = null!;

    protected override void OnCreate()
    {
        Watch(AdType.Rewarded, m_showRewardedButton, m_rewardedAdAvailableMarker, m_rewardedAdNotAvailableMarker);
        Watch(AdType.Interstitial, m_showInterstitialButton, m_interstitialAdAvailableMarker, m_interstitialAdNotAvailableMarker);
        m_sentTestEvent.Clicked += () => AdsStats.Stat.ReportAll("TestEvent", [new StatParam("testKey", "testValue")]);
        m_getRewardBackButton.Clicked += () => m_rewardForAdv.Active = false;
        m_showInterstitialButton.Clicked += () => AdsStats.Ad.Show(AdType.Interstitial, null);
        // The |= keeps a reward that is already shown: a later callback with false does not hide
        // it, and only the get-back button does.
        m_showRewardedButton.Clicked += () => AdsStats.Ad.Show(AdType.Rewarded, watched => m_rewardForAdv.Active |= watched);
    }

    /// <summary>
    /// One value drives all three, so exactly one marker is active after each report. The
    /// subscription goes into the component's own collection.
    /// </summary>
    private void Watch(AdType type, UiButton show, Node available, Node missing) => subscriptions.Add(AdsStats.Ad.OnAdvAvailableChanged(
        type, isAvailable => (show.Interactable, available.Active, missing.Active) = (isAvailable, isAvailable, !isAvailable)));
}

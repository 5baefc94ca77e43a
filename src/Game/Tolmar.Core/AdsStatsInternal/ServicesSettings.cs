using Platform;

namespace AdsStatsInternal;

/// <summary>The build's accounts with the outside services. Never to be logged.</summary>
public static class ServicesSettings
{
    public static string BUNDLE_ID => App.Id;

    public static string AppsFlyerDevKey => Outside.Settings.AttributionKey;

    public static string ApplovinKey => Outside.Settings.AdsKey;

    public static string AppLovinMaxRewardedAdDefaultId => Outside.Settings.RewardedAdUnit;
}

namespace AdsStatsInternal;

/// <summary>Only rewarded ads are ever served.</summary>
public enum AdType
{
    Interstitial,
    Rewarded,
}

/// <summary>The rules of one rewarded-ad placement.</summary>
public sealed class AdPlaceBalanceData
{
    /// <summary>Cooldowns by the shows already made today; the entry count is the daily limit.</summary>
    public Dictionary<int, AdPlaceSettingsBalanceData> settings = [];

    public bool regularAlwaysNoCooldown;
    public bool payingAlwaysNoCooldown;

    /// <summary>From 0 to 1; 0 means no chance test.</summary>
    public double canShowChance;

    public List<string>? conditions;
}

public class EconomyData
{
    public bool isPayingUser;
    public bool isFixedLootBoxEnabled;
    public bool isCinemaOpened = true;

    /// <summary>When the ad counters were last checked for a passed midnight.</summary>
    public long lastSessionTime;

    public Dictionary<AdvPlacement, AdPlaceData> adPlacesData = [];
    public DailyRewardsData dailyRewardData = new();
    public Dictionary<string, int> lootboxCollectedCountByRootName = [];

    public void IncrementLootBoxCountByRootName(string rootName) =>
        lootboxCollectedCountByRootName[rootName] = GetLootBoxCountByRootName(rootName) + 1;

    /// <summary>Also enters an unknown name, with 0.</summary>
    public int GetLootBoxCountByRootName(string rootName)
    {
        lootboxCollectedCountByRootName.TryAdd(rootName, 0);
        return lootboxCollectedCountByRootName[rootName];
    }
}

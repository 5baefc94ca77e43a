namespace Tolmar.SharedLatestModules.SettingsModule;

/// <summary>The part of the design data that the shared modules may read.</summary>
public struct Settings
{
    public RewardGroup[] rewardGroups;
    public LootBoxSettings[] lootBoxes;
    public ShopItemBalanceData[] shopItems;
    public ReferenceBook referenceBook;
}

public struct LootBoxSettings
{
    public string name;
    public string root;
    public int maxLevel;
    public float priceKeys;
    public float priceGems;
    public string[] rewardIds;
}

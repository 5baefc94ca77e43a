/// <summary>What a shop purchase grants.</summary>
public sealed class ShopItemRewardBalanceData
{
    /// <summary>The root name of a loot box, or empty.</summary>
    public string lootboxId = "";

    public string[] rewardIds = [];

    /// <summary>Granted with the first purchase only.</summary>
    public string[] bonusRewardIds = [];
}

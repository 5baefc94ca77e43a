/// <summary>One entry of the shop catalogue.</summary>
public sealed class ShopItemBalanceData
{
    /// <summary>Also the key of the item's purchase counters in the save.</summary>
    public string id = "";

    public ShopCategory category;
    public ShopItemRewardBalanceData reward = new();
    public PriceBalanceData price = new();
    public ShopItemAvailabilityBalanceData availability = new();

    /// <summary>Present on daily deals only.</summary>
    public DailyOptionsData? dailyOptions;
}

/// <summary>How often and for how long an item can be bought. Zero means no limit.</summary>
public sealed class ShopItemAvailabilityBalanceData
{
    /// <summary>Milliseconds.</summary>
    public double Duration;

    /// <summary>Milliseconds.</summary>
    public double Delay;

    /// <summary>Waiting offers are shown lowest first.</summary>
    public int Priority;

    public int CanBuyCount;
    public int CanBuyPerDayCount;
}

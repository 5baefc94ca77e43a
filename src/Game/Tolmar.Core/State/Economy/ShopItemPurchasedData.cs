public class ShopItemPurchasedData
{
    /// <summary>The time of the first recorded purchase.</summary>
    public long purchaseTimeStamp;

    public int purchasedCount;

    public ShopItemPurchasedData()
    {
    }

    public ShopItemPurchasedData(long purchaseTime)
    {
        purchaseTimeStamp = purchaseTime;
        purchasedCount = 1;
    }
}

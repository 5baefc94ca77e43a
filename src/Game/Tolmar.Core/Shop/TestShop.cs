/// <summary>Logs the catalogue and buys from it, for the buttons of a development scene.</summary>
public class TestShop : Component
{
    /// <summary>
    /// Looked up on each use, so the services must have been set up before a button is pressed.
    /// </summary>
    private static ShopModule Shop => GameServices.Instance.shopModule;

    /// <summary>The state of every item, as <see cref="LogAllItems"/> writes it.</summary>
    public static string Catalogue => string.Join('\n', Shop.ShopItems.Select((_, index) => Describe(index)));

    public void LogAllItems() => Log.Info(Catalogue);

    public void LogShopItem(int index) => Log.Info(Describe(index));

    /// <summary>
    /// Starts the purchase without waiting for it, so the result is logged later from the callback.
    /// The index must lie within the catalogue, as in LogShopItem.
    /// </summary>
    public void Purchase(int index)
    {
        Log.Info("<color=yellow>Purchase</color>: " + Describe(index));
        Shop.PurchaseIntent(Shop.ShopItems[index].Id, result =>
        {
            Log.Info(
                $"Result: {result.isSuccessful} finally: {result.finallyPurchased} reward: {DataReader.Serialize(result.rewardData, false)}");
            // Described again because the purchase may have changed the price, the ad count or the
            // availability.
            Log.Info("Next item state: " + Describe(index));
        }).Forget();
    }

    /// <summary>
    /// Reads the item's current state, except that Exist is as of its last update. The count of
    /// purchases is added only for items that have a limit.
    /// </summary>
    private static string Describe(int index)
    {
        var item = Shop.ShopItems[index];
        var (sale, price) = (item.Available, item.Price);
        var limit = sale.IsLimitedPurchaseCount ? $" purchased count: {sale.PurchasedCount}/{sale.MaxPurchaseCount}" : "";
        return $"<color=green>({index})</color> {item.Id}\n"
            + $"Exist: {sale.Exist.Value} purchased: {sale.Purchased} expires: {sale.ExpiresAt} available: {sale.AvailableAt}{limit}\n"
            + $"{price.CommonPriceModel.Currency} {price.FormattedPrice} {price.PriceBeforeDiscount}\n"
            + $"{string.Join(',', item.Reward.BaseRewardIds)}\n";
    }
}

/*
 * Holds the catalogue, keeps its availability current and carries a purchase from payment to
 * reward. UpdateShop is the central refresh: it fills offer slots, sets timers for the next
 * changes and updates the items, and those timers call it again. PurchaseIntent pays through the
 * cashier, then grants, reports and records the item before refreshing the shop. Progress lives in
 * the saved shop data, which the item models read too, so the order of these steps decides what
 * they answer.
 */
using Services;
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Utils;

/// <summary>The shop's catalogue and purchase flow. Only a store purchase saves the state at once.</summary>
public partial class ShopModule
{
    private const double MergeRefreshesWithin = 1000;

    private readonly Logger logger = Logger.GetLogger(typeof(ShopModule));
    private readonly List<IDisposable?> scheduledUpdates = [];
    private readonly OffersPipeline offersPipeline;

    /// <summary>
    /// The order matters: the store needs the fiat ids of the catalogue, the pipeline reads the
    /// catalogue in its own constructor, and UpdateShop needs the pipeline.
    /// </summary>
    public ShopModule()
    {
        ShopItems = [.. Runtime.GameSettings.data.shopItems.Select(row => new ShopItemModel(row))];
        InitIAP();
        offersPipeline = new OffersPipeline(() => ShopItems);
        UpdateShop();
        GameServices.Instance.applicationLifecycle.Subscribe(_ => UpdateShop());
        ShopOpened.Subscribe(OnShopOpenedChanged, true);
    }

    /// <summary>
    /// Set this before OnOpenShop, which reports it; purchases pass it on as well.
    /// </summary>
    public OpenShopOrigin OpenShopOrigin { get; set; } = OpenShopOrigin.main_menu;
    public ReactiveProperty<bool> ShopOpened { get; } = new();
    public ReactiveProperty<int> FreeAvailableItemsCount { get; } = new();
    public List<ShopItemModel> ShopItems { get; }

    /// <summary>Published after every attempt to buy, whether or not it was paid.</summary>
    public Channel OnAnyPurchase { get; } = new();

    /// <summary>
    /// Looked up on each use, so a replaced player state is picked up.
    /// </summary>
    private static ShopData Saved => Runtime.PlayerState.shopData;
    private static StatModule Stats => GameServices.Instance.statModule;

    public IEnumerable<ShopItemModel> GetShopItems() => ShopItems;

    public ShopItemModel[] GetOffers() => [.. ShopItems];

    /// <summary>
    /// An unknown id is logged and gives null, whereas PurchaseIntent throws for one.
    /// </summary>
    public ShopItemModel? GetOffer(string? id)
    {
        var offer = ShopItems.Find(item => item.Id == id);
        if (offer == null)
        {
            logger.Error($"Offers with id \"{id}\" not found");
        }

        return offer;
    }

    public void OnOpenShop() => Stats.ReportStoreOpen(OpenShopOrigin.ToString());

    public void UpdateShop()
    {
        // Comes first because a started offer adds a slot and a start time, which the timers and
        // the items' state then depend on.
        offersPipeline.GoSlotsQueue();
        ScheduleUpdate();
        UpdateExist();
    }

    /// <summary>
    /// Calls back once the attempt is over. The caller has to check finallyPurchased, because an
    /// unpaid attempt and an ad that does not yet complete the price both arrive with isSuccessful
    /// set.
    /// </summary>
    public async Task PurchaseIntent(string itemId, Action<PurchaseResult> callback)
    {
        var item = ShopItems.First(item => item.Id == itemId);
        var payment = await GameServices.Instance.cashierModule.Buy(item, item.Reward.LootBox?.name ?? item.Id, OpenShopOrigin);
        // The ad is counted only after a successful payment, because the second operand is skipped
        // otherwise.
        if (payment.IsSuccess && RecordPayOffSuccessfull(item))
        {
            callback(FinalizePurchase(item, payment));
        }
        else
        {
            callback(new PurchaseResult { isSuccessful = true });
        }

        PublishAnyPurchase(item);
    }

    /// <summary>The store's delivery only marks the player as paying: <see cref="PurchaseIntent"/> grants the item.</summary>
    public void IAPDone(string productId) => Runtime.PlayerState.economyData.isPayingUser = true;

    /// <summary>
    /// Hands the store its callbacks and the product ids of the fiat rows, each of which must have
    /// a fiatId.
    /// </summary>
    private void InitIAP() => AdsStats.IIAPService.Init(
        IAPDone,
        Stats.ReportStartPurchase,
        Stats.ReportFailPurchase,
        ShopItems.Select(item => item.ShopItemBalanceData.price).Where(price => price.Currency == Currency.Fiat).Select(price => price.fiatId!));

    private void OnShopOpenedChanged(bool opened)
    {
        if (opened)
        {
            UpdateShop();
        }
    }

    private void UpdateExist()
    {
        // Gems and coins are left out, so a refresh does not touch their Exist.
        foreach (var item in ShopItems.Where(item => item.Category is not (ShopCategory.Gems or ShopCategory.Coins)))
        {
            item.UpdateModel();
        }
    }

    /// <summary>
    /// Sets a timer for the coming moments when an item starts or ends or a slot is released.
    /// Moments already past are skipped.
    /// </summary>
    private void ScheduleUpdate()
    {
        // The whole set is rebuilt on each refresh, so timers from the last one would otherwise
        // pile up.
        scheduledUpdates.DisposeAndClear();

        // A slot is still taken in the very millisecond of its release, so every refresh comes 1 ms after its moment.
        var stamps = ShopItems
            .SelectMany(item => new[] { item.Available.ExpiresAt, item.Available.AvailableAt })
            .OfType<DateTime>()
            .Select(TimeUtils.GetStampFromTime)
            .Concat(Saved.occupiedOfferPlaces.Select(slot => (double)slot.occupiedBeforeStamp))
            .Select(stamp => stamp + 1)
            .Where(stamp => stamp > TimeUtils.Now)
            .Order()
            .ToList();
        // Keeps a stamp only if the next is at least a second away: of 1000, 1500 and 3000, the
        // refreshes at 1500 and 3000 remain. Gaps are measured between neighbours, so a long chain
        // of close stamps gives one refresh at its end.
        var lastOfEachRun = stamps.Where((stamp, index) => index == stamps.Count - 1 || stamps[index + 1] - stamp >= MergeRefreshesWithin);
        scheduledUpdates.AddRange(lastOfEachRun.Select(stamp => Scheduler.At(stamp, UpdateShop)));
    }

    /// <summary>Counts a watched ad toward the item. True when the item is now paid in full.</summary>
    private static bool RecordPayOffSuccessfull(ShopItemModel item)
    {
        var price = item.Price.CommonPriceModel;
        // The new count is stored even when it falls short: with 3 ads needed and 1 saved, it
        // becomes 2 and the result is false.
        return price.Currency != Currency.Adv || (Saved.cinemaData[item.Id] = price.PriceAdv.AdTicketsCount + 1) >= price.PriceAdv.AdTicketsNeeded;
    }

    private PurchaseResult FinalizePurchase(ShopItemModel item, BuyResult payment)
    {
        // The purchase is recorded after the roll, so the first one still includes the bonus.
        var reward = Runtime.RewardModule.Calculate(item.Reward.AllRewardIds);
        reward.Grant();
        ReportFinalize(item, reward);
        RecordPurchased(item);
        // Runs after the recording, so that the refreshed items already reflect this purchase.
        UpdateShop();
        if (item.ShopItemBalanceData.price.Currency == Currency.Fiat)
        {
            // The reward is granted by now, so a failing save is logged and the caller still gets
            // its result.
            Guard("Failed purchase", () => SecureStorePurchase(item, payment));
        }

        return new PurchaseResult { finallyPurchased = true, isSuccessful = true, rewardData = reward, fiatData = payment.IAPPurchaseData };
    }

    // The store has been told that the goods arrived and will not deliver them again, so they must survive a crash.
    private void SecureStorePurchase(ShopItemModel item, BuyResult payment)
    {
        GameServices.Instance.SaveState();
        if (payment.IAPPurchaseData == null)
        {
            logger.Error("No receipt data in fiat purchase " + item.Id);
        }
    }

    private void ReportFinalize(ShopItemModel item, RewardData reward)
    {
        var price = item.ShopItemBalanceData.price;
        // An ad purchase is reported here in addition to the report of its contents below.
        if (price.Currency == Currency.Adv)
        {
            Guard("Failed report purchase type", () => Stats.ReportPurchaseAd(item.Id, item.Category.ToString(), OpenShopOrigin.ToString()));
        }

        if (item.Reward.LootBox is { } box)
        {
            // The price is passed on for hard currency alone; a chest paid for in another way
            // reports 0.
            Runtime.Statistics.ReportChestClaimed(
                box.name, reward, price.Currency == Currency.Hard ? price.PriceValue : 0, 0, 0, ChestOrigin.shop);
        }
        else
        {
            Runtime.Statistics.ReportCurrencyEarned(item.Id, reward);
        }
    }

    /// <summary>
    /// Counts the purchase in up to three places. A limit of 0 keeps no counter of its own, while
    /// purchasedAll is counted regardless and ends the item's one-time bonus.
    /// </summary>
    private static void RecordPurchased(ShopItemModel item)
    {
        var limits = item.ShopItemBalanceData.availability;
        if (limits.CanBuyCount != 0)
        {
            Count(Saved.purchasedLimited, item.Id);
        }

        if (limits.CanBuyPerDayCount != 0)
        {
            // Drops yesterday's record, which today's purchase would otherwise join and be forgotten with.
            CommonAvailable.CalculatePurchased(item.ShopItemBalanceData, Saved);
            Count(Saved.limitedTimePerDay, item.Id);
        }

        Count(Saved.purchasedAll, item.Id);
        // The watched ads are used up, so the next purchase starts again from 0.
        Saved.cinemaData.Remove(item.Id);
    }

    /// <summary>
    /// The first purchase creates the record with the current time; later ones raise the count and
    /// leave that time as it was.
    /// </summary>
    private static void Count(Dictionary<string, ShopItemPurchasedData> purchases, string id)
    {
        if (!purchases.TryAdd(id, new ShopItemPurchasedData(TimeUtils.Now)))
        {
            purchases[id].purchasedCount++;
        }
    }

    /// <summary>
    /// Guarded because the purchase is already settled, so a failing subscriber must not turn it
    /// into an error for the caller.
    /// </summary>
    private void PublishAnyPurchase(ShopItemModel item) => Guard("Failed publish any purchase", () =>
    {
        OnAnyPurchase.Publish();
        item.Price.PriceChanged.Publish();
    });

    /// <summary>
    /// Logs an exception instead of passing it on. It covers synchronous steps: work that a step
    /// starts without waiting for it is not caught.
    /// </summary>
    private void Guard(string failureMessage, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            logger.Error(failure, failureMessage);
        }
    }
}

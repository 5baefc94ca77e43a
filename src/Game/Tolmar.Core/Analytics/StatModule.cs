/*
 * Turns the arguments of game code into named parameters and passes them to the stat service. The
 * event methods end in ReportAll, while ReportAF addresses AppsFlyer alone. The constructor also
 * hooks the module into two services: the stat service pulls the user properties and user id from
 * it, and the IAP service calls it on a purchase. Purchase events need a matching row of the shop
 * table for their category and default price, and a failure there is logged and not thrown.
 */
using AdsStatsInternal;
using Services;
using Tolmar.SharedLatestModules.CommonModule;
using static Services.Stats.StatisticsModule;
using Event = Tools.Constants.Statistic.EventNames;
using Param = Tools.Constants.Statistic.ParamNames;

/// <summary>The meta game's analytics: events built from their callers' arguments, and the user properties that go with every event.</summary>
public sealed partial class StatModule
{
    private readonly IStatService m_statService;
    private readonly PlayerState m_playerState;
    private readonly Getters m_getters;

    /// <summary>
    /// The fields are set before the callbacks are registered, so a service that calls back at once
    /// finds the getters and player state in place. The user id is passed as a lambda and read at
    /// each call, which picks up a later sign-in.
    /// </summary>
    public StatModule(IStatService statService, PlayerState playerState, Getters getters, IIAPService iapService)
    {
        m_statService = statService;
        m_playerState = playerState;
        m_getters = getters;
        statService.SetDataFuncs(GetUserPropertiesEvents, () => FirebaseAccount.userId);
        iapService.SubscribeOnBuy(ReportPurchaseComplete);
    }

    /// <summary>
    /// Needs at least two characters, as the range throws on a shorter name. "Archer" gives "AR",
    /// and names with the same first two letters share a code.
    /// </summary>
    public static string FormatShortUpper(string name) => name[..2].ToUpper();

    /// <summary>
    /// Has the same length rule as the upper-case form; "Boots" gives "bo". The receipt types and
    /// fuse qualities are written this way.
    /// </summary>
    public static string FormatShortLower(string name) => name[..2].ToLower();

    /// <summary>
    /// Lazy: the names are shortened when the result is enumerated, so a name that is too short
    /// throws there and not at this call.
    /// </summary>
    public static IEnumerable<string> FormatHeroesNames(IEnumerable<string> names) => names.Select(FormatShortUpper);

    /// <summary>
    /// A null list is replaced by an empty one, so the service gets a sequence either way.
    /// </summary>
    public void ReportAll(string eventName, params IEnumerable<StatParam>? statParams) => m_statService.ReportAll(eventName, statParams ?? []);

    public void ReportAF(string eventName, params IEnumerable<StatParam>? statParams) =>
        m_statService.ReportAppsFlyer(eventName, statParams ?? []);

    public void ReportError(Exception error) => m_statService.ReportError(error);

    /// <summary>
    /// Without fromStart, the real time elapsed is used and rounded up, so 2.3451 seconds becomes
    /// 2346. Times passed in are cut to whole milliseconds, so 1500.9 becomes 1500.
    /// </summary>
    public void ReportLoadingTime(string stage, TimeSpan duration, TimeSpan? fromStart = null) => ReportAll(
        Event.loading_time,
        (Param.content, stage),
        (Param.duration, (long)duration.TotalMilliseconds),
        (Param.time_from_start, (long)(fromStart?.TotalMilliseconds ?? Math.Ceiling(Time.RealElapsed * 1000.0))));

    /// <summary>
    /// The plain amounts are sent even when they are zero, whereas hero tokens and fuses appear
    /// only when there are some. The hero receipts go out twice: as the stones amount and inside
    /// the material text.
    /// </summary>
    public void ReportCurrencySpent(
        string? target,
        int coins = 0,
        int gems = 0,
        int keys = 0,
        int energy = 0,
        int heroReceipts = 0,
        IReadOnlyDictionary<Quality, int>? fuses = null,
        IReadOnlyDictionary<string, int>? heroTokens = null,
        IReadOnlyDictionary<string, int>? receipts = null)
    {
        List<StatParam> statParams =
        [
            (Param.target, target),
            (Param.coins, coins),
            (Param.energy, energy),
            (Param.gems, gems),
            (Param.keys, keys),
            (Param.stones, heroReceipts),
        ];
        // A null map makes the comparison false, so null and empty both leave the parameter out.
        if (heroTokens?.Count > 0)
        {
            statParams.Add((Param.hero_tokens, FormatCounts(heroTokens, FormatShortUpper)));
        }

        // Added without a test because hero receipts belong to this text too; a null map counts as
        // no receipts.
        statParams.Add((Param.material_number, FormatMaterials(receipts?.Select(pair => (pair.Key, pair.Value)) ?? [], heroReceipts)));
        if (fuses?.Count > 0)
        {
            statParams.Add((Param.fuse_material_price, FormatCounts(fuses, quality => FormatShortLower(quality.ToString()))));
        }

        ReportAll(Event.currency_spent, statParams);
    }

    public void ReportUserTouch(string menu, string action) => ReportAll(Event.user_touch, (Param.menu, menu), (Param.action, action));

    public void ReportStorePopupOpen(string trigger) => ReportAll(Event.store_popup_open, (Param.trigger, trigger));

    public void ReportStoreOpen(string trigger) => ReportAll(Event.store_open, (Param.trigger, trigger));

    public void ReportTutorialAction(string tutorialId, string stepId) =>
        ReportAll(Event.tutorial_action, (Param.tutor_id, tutorialId), (Param.step_id, stepId));

    public void ReportSettingsChange(string setting, bool state) =>
        ReportAll(Event.settings_change, (Param.setting, setting), (Param.state, state ? "on" : "off"));

    public void ReportPurchaseAd(string id, string category, string trigger) =>
        ReportAll(Event.purchase_ad, (Param.product_id, id), (Param.product_type, category), (Param.trigger, trigger));

    public void ReportRateUs(int showCounter, bool rateClicked) =>
        ReportAll(Event.rate_us, (Param.rated, rateClicked), (Param.count, showCounter));

    public void ReportStartPurchase(PurchaseData purchase) => ReportPurchase(Event.purchase_start, purchase);

    /// <summary>
    /// The reason is passed as an extra parameter and lands after the common ones.
    /// </summary>
    public void ReportFailPurchase(PurchaseData purchase) =>
        ReportPurchase(Event.purchase_fail, purchase, (Param.fail_reason, purchase.FailReason));

    /// <summary>
    /// Sends three reports in a row. The AppsFlyer event comes first and needs no shop row, so it
    /// goes out even for a product that the shop table lacks.
    /// </summary>
    public void ReportPurchaseComplete(PurchaseData purchase)
    {
        var product = purchase.Product;
        ReportAF(
            Event.purchase_complete,
            (Param.id, product.Id),
            ("af_currency", product.CurrencyCode),
            ("af_revenue", product.Price.ToString()),
            ("af_quantity", 1));
        // The catch keeps a missing shop row or a failed revenue report from stopping the event
        // below or reaching the IAP service that called.
        try
        {
            m_statService.ReportRevenue(product.Id, ShopRowOf(purchase).price.defaultFiatPrice, product.Receipt, purchase.Signature);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        ReportPurchase(Event.purchase_complete, purchase);
    }

    /// <summary>
    /// Matches on the store product id and takes the first row found. It throws instead of
    /// returning null, so callers run it inside their try blocks.
    /// </summary>
    private static ShopItemBalanceData ShopRowOf(PurchaseData purchase) =>
        Runtime.GameSettings.data.shopItems.FirstOrDefault(item => item.price.fiatId == purchase.Product.Id)
        ?? throw new InvalidOperationException($"No shop item is sold as {purchase.Product.Id}");

    private void ReportPurchase(string eventName, PurchaseData purchase, params StatParam[] extra)
    {
        try
        {
            // Looked up before anything is sent: an unknown product leaves a log entry and no
            // partial event. The row supplies the category and the default price, the store
            // product the local price and currency.
            var row = ShopRowOf(purchase);
            ReportAll(eventName, [
                (Param.product_id, purchase.Product.Id),
                (Param.product_type, row.category),
                (Param.local_currency, purchase.Product.CurrencyCode),
                (Param.local_price, (double)purchase.Product.Price),
                (Param.usd_default_price, row.price.defaultFiatPrice),
                (Param.trigger, purchase.Trigger),
                .. extra]);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}

/*
 * Stands between the game and an IStore, with one request waiting at a time. Init stores the
 * game's callbacks and starts the store, and OnInitialized opens Purchase by setting IsReady.
 * Results come back through OnPurchased or OnPurchaseFailed, which the store calls on its
 * listener. A delivery passes through a fixed order: reward, answer to the waiting request, buy
 * listeners, confirmation. One that matches no request takes the same path without the answer.
 */
using AdsStatsInternal;
using Newtonsoft.Json;
using Platform;
using Tolmar.Common;

/// <summary>Sells products through the platform's store, and grants whatever the store delivers.</summary>
public sealed class IAPService(IStore store) : IIAPService, IStoreListener
{
    private readonly ListenerList<Action<PurchaseData>> m_onBuy = new();
    private Action<string>? m_giveReward;
    private Action<PurchaseData>? m_onPurchaseStart;
    private Action<PurchaseData>? m_onPurchaseFail;
    private Request? purchaseInProgress;
    /// <summary>
    /// Kept after the request has ended, because OnPurchased tells the buy listeners only once the
    /// request is cleared.
    /// </summary>
    private string m_purchaseTrigger = "";
    private bool initStarted;

    public ReactiveProperty<bool> IsReady { get; } = new();

    public void Init(Action<string> giveReward, Action<PurchaseData> onStart, Action<PurchaseData> onFail, IEnumerable<string> productIds)
    {
        if (initStarted)
        {
            return;
        }

        initStarted = true;
        (m_giveReward, m_onPurchaseStart, m_onPurchaseFail) = (giveReward, onStart, onFail);
        // The callbacks must be in place before this call: OnPurchased skips a null m_giveReward
        // silently and would still confirm the purchase.
        store.Initialize(productIds, this);
    }

    public IDisposable SubscribeOnBuy(Action<PurchaseData> action)
    {
        m_onBuy.Add(action);
        return new Unsubcriber(() => m_onBuy.Remove(action));
    }

    public void Purchase(string productId, string trigger, Action<bool, PurchaseData?>? onResult)
    {
        if (purchaseInProgress != null || !IsReady.Value)
        {
            onResult?.Invoke(false, null);
            return;
        }

        m_purchaseTrigger = trigger;
        var purchase = store.Find(productId) is { } product ? new PurchaseData(product, trigger) : null;
        if (purchase != null)
        {
            Guarded(() => m_onPurchaseStart?.Invoke(purchase));
        }

        // Set before the store is asked, so that an answer arriving inside the call finds its
        // request. The data is null when the store does not know the product.
        purchaseInProgress = new Request(productId, success => onResult?.Invoke(success, purchase));
        store.Purchase(productId);
    }

    // Only Apple's stores restore purchases on request, and the game ships on neither.
    public void RestorePurchases(Action<bool>? onResult)
    {
        if (IsReady.Value)
        {
            onResult?.Invoke(false);
            Log.Info($"RestorePurchases FAIL. Not supported on this platform. Current = {System.Environment.OSVersion.Platform}");
        }
    }

    public string? GetPriceString(string productId) => FindByShortId(productId)?.PriceText;

    public string GetPrice(string productId) => FindByShortId(productId)?.Price.ToString("N2") ?? "";

    public void OnInitialized() => IsReady.Value = true;

    public void OnInitializeFailed(StoreFailure reason) => Log.Error($"Initialization failed: {reason}");

    public void OnPurchased(StoreProduct product)
    {
        // Deliberately outside Guarded: if granting throws, the method ends before Confirm, and an
        // ungranted purchase is not confirmed. A throwing buy listener, by contrast, does not
        // prevent confirmation.
        m_giveReward?.Invoke(product.Id);

        // The store may also deliver something left over from an earlier run, which says nothing about the waiting request.
        if (purchaseInProgress?.ProductId == product.Id)
        {
            InvokePurchaseCallback(true);
        }

        var signature = ReadSignature(product);
        Guarded(() =>
        {
            foreach (var listener in m_onBuy.Snapshot)
            {
                listener(new PurchaseData(product, m_purchaseTrigger) { Signature = signature });
            }
        });
        store.Confirm(product);
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        InvokePurchaseCallback(false);
        Log.Error($"Purchase failed for {product.Id}: {reason}");
        m_onPurchaseFail?.Invoke(new PurchaseData(product, m_purchaseTrigger, reason.ToString()));
    }

    private static void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static string ReadSignature(StoreProduct product)
    {
        try
        {
            // The receipt is JSON whose Payload is a string holding JSON again, hence two passes.
            // A level that is missing gives null and ends as an empty signature.
            var payload = JsonConvert.DeserializeObject<StoreReceiptModel>(product.Receipt ?? "")?.Payload;
            return JsonConvert.DeserializeObject<GooglePlayPayload>(payload ?? "")?.signature ?? "";
        }
        catch (JsonException)
        {
            // The parser's own message may quote the receipt.
            Log.Error($"The receipt of {product.Id} cannot be read");
            return "";
        }
    }

    private StoreProduct? FindByShortId(string productId)
    {
        // With a bundle id of "a.b", both "gems" and "a.b.gems" find "a.b.gems". Only the price
        // lookups accept the short form; Purchase passes its id to the store as given.
        var prefix = ServicesSettings.BUNDLE_ID + ".";
        return store.Find(productId.StartsWith(prefix, StringComparison.Ordinal) ? productId : prefix + productId);
    }

    private void InvokePurchaseCallback(bool success)
    {
        // Cleared before answering, so that the callback can start another purchase at once;
        // clearing afterwards would erase that new request.
        var request = purchaseInProgress;
        purchaseInProgress = null;
        try
        {
            request?.Answer(success);
        }
        catch (Exception error)
        {
            Log.Error($"Error: {error}");
        }
    }

    private sealed record Request(string ProductId, Action<bool> Answer);

    private sealed record StoreReceiptModel(string? Store, string? TransactionID, string? Payload);

    private sealed record GooglePlayPayload(string? json, string? signature);
}

/*
 * Simulates a shop with one open purchase at a time. Initialize fills the product table and, on
 * success, keeps the listener that Purchase requires. Purchase waits for a frame, then sets
 * Offered and raises Opened; Buy or Cancel takes the offer back and tells the listener how it
 * ended.
 */
namespace Platform;

/// <summary>A store that charges nothing: a purchase waits in <see cref="Offered"/> until it is bought or cancelled.</summary>
public sealed class PlaceholderStore(Faults faults) : IStore
{
    private readonly Dictionary<string, StoreProduct> products = [];
    private IStoreListener? listener;

    /// <summary>Raised when a product starts to wait for the player's answer.</summary>
    public event Action<StoreProduct>? Opened;

    /// <summary>The price list that a real store keeps on its own side: dollars by product id.</summary>
    public Func<string, decimal> PriceOf { get; set; } = _ => 0.99m;

    public StoreProduct? Offered { get; private set; }

    /// <summary>
    /// The ids are copied before the first await, so later changes to the caller's collection have
    /// no effect.
    /// </summary>
    public void Initialize(IEnumerable<string> productIds, IStoreListener listener) => InitializeAsync([.. productIds], listener).Forget();

    public StoreProduct? Find(string productId) => products.GetValueOrDefault(productId);

    /// <summary>
    /// A missing listener throws here, straight to the caller, and not inside the forgotten task.
    /// </summary>
    public void Purchase(string productId) =>
        PurchaseAsync(productId, listener ?? throw new InvalidOperationException("The store is not initialised")).Forget();

    public void Confirm(StoreProduct product) => product.IsPending = false;

    /// <summary>Delivers the offered product; does nothing when no request is running.</summary>
    public void Buy()
    {
        // The offer is cleared before the listener hears of it, so a second Buy or Cancel finds
        // nothing to answer.
        if (TakeOffered() is { } product)
        {
            var payload = Json.Write(new { json = Json.Write(new { productId = product.Id }), signature = "placeholder" });
            // Simulated garbage replaces only the receipt; the product is still reported as
            // purchased, which puts the listener's receipt handling to the test.
            product.Receipt = faults.GarbageOf(Service.Store)
                ?? Json.Write(new { Store = "Placeholder", TransactionID = Guid.NewGuid(), Payload = payload });
            product.IsPending = true;
            listener!.OnPurchased(product);
        }
    }

    public void Cancel()
    {
        if (TakeOffered() is { } product)
        {
            listener!.OnPurchaseFailed(product, StoreFailure.UserCancelled);
        }
    }

    private StoreProduct? TakeOffered()
    {
        var product = Offered;
        Offered = null;
        return product;
    }

    private async Task InitializeAsync(string[] productIds, IStoreListener newListener)
    {
        // On failure the listener field stays as it was, so a first attempt that fails leaves
        // Purchase throwing.
        if (!await faults.WorksNextFrame(Service.Store))
        {
            newListener.OnInitializeFailed(StoreFailure.PurchasingUnavailable);
            return;
        }

        foreach (var id in productIds)
        {
            // The price is read once, here; setting PriceOf later does not alter products already
            // listed.
            products[id] = new StoreProduct(id, PriceOf(id));
        }

        listener = newListener;
        listener.OnInitialized();
    }

    private async Task PurchaseAsync(string productId, IStoreListener buyer)
    {
        // A garbage fault counts as working, so the purchase gets as far as Buy, where the receipt
        // is spoiled.
        var works = await faults.WorksNextFrame(Service.Store) || faults[Service.Store] == Fault.Garbage;
        if (Find(productId) is not { } product)
        {
            buyer.OnPurchaseFailed(new StoreProduct(productId, 0), StoreFailure.ProductUnavailable);
        }
        else if (!works || Offered != null)
        {
            // Offered is examined after the wait: of two purchases requested in one frame, the
            // first to resume gets the offer and the other ends as ExistingPurchasePending.
            buyer.OnPurchaseFailed(product, works ? StoreFailure.ExistingPurchasePending : StoreFailure.PaymentDeclined);
        }
        else
        {
            // Set before the event, so a handler of Opened may call Buy or Cancel at once.
            Offered = product;
            Opened?.Invoke(product);
        }
    }
}

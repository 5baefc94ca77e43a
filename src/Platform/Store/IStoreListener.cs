/*
 * Receives the outcome of a store's initialisation and of each purchase.
 */
namespace Platform;

public interface IStoreListener
{
    void OnInitialized();
    void OnInitializeFailed(StoreFailure reason);
    void OnPurchased(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);
}

namespace Platform;

/// <summary>In-app purchases of consumable products. Answers reach the listener in a later frame.</summary>
public interface IStore
{
    void Initialize(IEnumerable<string> productIds, IStoreListener listener);

    /// <summary>Null for an unknown id. A purchase puts its receipt on this same object.</summary>
    StoreProduct? Find(string productId);

    void Purchase(string productId);

    /// <summary>Tells the store that a delivered product has been granted.</summary>
    void Confirm(StoreProduct product);
}

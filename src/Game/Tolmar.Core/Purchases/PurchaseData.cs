using Platform;

/// <summary>One store purchase, as its listeners see it.</summary>
public sealed class PurchaseData(StoreProduct product, string trigger, string? failReason = null)
{
    public StoreProduct Product { get; } = product;

    /// <summary>The store's proof of the purchase. Never to be logged.</summary>
    public string Signature { get; init; } = "";

    public string Trigger { get; } = trigger;

    public string? FailReason { get; } = failReason;
}

using Tolmar.RewardSystem;

/// <summary>What became of an attempt to buy a shop item.</summary>
public struct PurchaseResult
{
    /// <summary>The item was bought and its reward granted.</summary>
    public bool finallyPurchased;

    /// <summary>Only says that the attempt ran to its end: it is true after a failed payment too.</summary>
    public bool isSuccessful;

    public RewardData? rewardData;
    public PurchaseData? fiatData;
    public string? message;
}

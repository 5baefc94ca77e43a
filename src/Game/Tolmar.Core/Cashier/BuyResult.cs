/// <summary>The outcome of one payment. A payment that the player declined or cancelled fails without reasons.</summary>
public class BuyResult
{
    public bool IsSuccess { get; set; }
    public List<CantBuyReason> CantBuyReason { get; set; } = [];

    /// <summary>Set by store payments only.</summary>
    public PurchaseData? IAPPurchaseData { get; set; }
}

/// <summary>The availability of an ordinary shop item.</summary>
public class AvailableModel : IAvailableModel
{
    /// <summary>
    /// Balance must be set first, since UpdateModel reads it. UpdateModel also calls the virtual
    /// CalculateExist, so an override runs before its own constructor body.
    /// </summary>
    public AvailableModel(ShopItemBalanceData balance)
    {
        Balance = balance;
        UpdateModel();
    }

    public ShopItemBalanceData Balance { get; }
    public ReactiveProperty<bool> Exist { get; } = new();
    /// <summary>
    /// Worked out on every read, which may also remove an earlier day's record from the saved data.
    /// </summary>
    public bool Purchased => CommonAvailable.CalculatePurchased(Balance, Saved);
    public DateTime? ExpiresAt => CommonAvailable.CalculateExpiresAt(Balance, Saved);
    public virtual DateTime? AvailableAt => CommonAvailable.CalculateAvailableAt(Balance, Saved);
    public virtual TimeSpan TotalDuration => TimeSpan.Zero;
    public int PurchasedCount { get; private set; }
    public int MaxPurchaseCount { get; private set; }
    public bool IsLimitedPurchaseCount { get; private set; }

    protected static ShopData Saved => Runtime.PlayerState.shopData;

    /// <summary>
    /// Exist and the counts stay as they are until this is called again, so call it after a
    /// purchase or when time may have changed them.
    /// </summary>
    public void UpdateModel()
    {
        Exist.Value = CalculateExist();
        var limit = CommonAvailable.UpdateCanBuyCount(Balance, Saved);
        // Without a limit both counts become 0.
        IsLimitedPurchaseCount = limit.HasValue;
        (PurchasedCount, MaxPurchaseCount) = limit ?? default;
    }

    public virtual bool CanGoExist() => true;

    public virtual bool CalculateExist() => CommonAvailable.CalculateExist(Balance, Saved);
}

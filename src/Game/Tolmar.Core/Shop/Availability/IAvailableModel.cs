/// <summary>Whether a shop item is on sale. Dates are on the UTC calendar.</summary>
public interface IAvailableModel
{
    /// <summary>On sale as of the last <see cref="UpdateModel"/>.</summary>
    ReactiveProperty<bool> Exist { get; }

    /// <summary>Bought out for today.</summary>
    bool Purchased { get; }

    DateTime? ExpiresAt { get; }
    DateTime? AvailableAt { get; }
    TimeSpan TotalDuration { get; }
    int PurchasedCount { get; }
    int MaxPurchaseCount { get; }
    bool IsLimitedPurchaseCount { get; }

    void UpdateModel();

    /// <summary>Whether a special offer may start.</summary>
    bool CanGoExist();

    /// <summary>A fresh answer that leaves <see cref="Exist"/> as it is.</summary>
    bool CalculateExist();
}

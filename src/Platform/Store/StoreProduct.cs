using System.Globalization;

namespace Platform;

public sealed class StoreProduct(string id, decimal price)
{
    public string Id { get; } = id;
    public decimal Price { get; } = price;
    public string CurrencyCode => "USD";
    public string PriceText => "$" + Price.ToString("N2", CultureInfo.InvariantCulture);

    /// <summary>
    /// The receipt of the latest purchase: JSON with "Store", "TransactionID" and "Payload", the last being the text of a
    /// JSON object with "json" and "signature". Never to be logged.
    /// </summary>
    public string? Receipt { get; internal set; }

    /// <summary>Delivered and not yet confirmed.</summary>
    public bool IsPending { get; internal set; }
}

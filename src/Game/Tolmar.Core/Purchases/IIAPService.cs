/// <summary>Sells the real-money products. All are consumable, and one purchase runs at a time.</summary>
public interface IIAPService
{
    /// <summary>Turns true once, when the store has initialised.</summary>
    ReactiveProperty<bool> IsReady { get; }

    IDisposable SubscribeOnBuy(Action<PurchaseData> action);

    void Purchase(string productId, string trigger, Action<bool, PurchaseData?>? onResult);

    void RestorePurchases(Action<bool>? onResult);

    /// <summary>The price with its currency sign; nothing for an unknown product.</summary>
    string? GetPriceString(string productId);

    /// <summary>The price as a bare number; empty for an unknown product.</summary>
    string GetPrice(string productId);

    /// <summary>Only the first call acts.</summary>
    void Init(Action<string> giveReward, Action<PurchaseData> onStart, Action<PurchaseData> onFail, IEnumerable<string> productIds);
}

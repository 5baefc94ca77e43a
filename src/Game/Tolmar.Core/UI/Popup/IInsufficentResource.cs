namespace UI.Popup;

/// <summary>One window in the stack of the buy-item popup.</summary>
public interface IInsufficentResource
{
    event Action<IInsufficentResource, ShopItemModel>? OnPurchase;

    ShopItemModel? config { get; }

    TweenSequence AnimateOpen();

    TweenSequence AnimateClose();

    TweenSequence AnimatePurchased();

    /// <param name="depth">0 is the front; each step back makes the window smaller and shifts it up.</param>
    TweenSequence AnimateToDepth(int depth);

    void SetLoading(bool loading);

    void HandlePurchase();
}

using Tolmar.UI.Common;

namespace UI.Popup;

/// <summary>The window for an offer of several items. Its template brings the pictures, and its button buys the first item.</summary>
public sealed class InsufficentMultiResource : InsufficentWindow
{
    public Node content = null!;
    public ButtonPrice? buttonPrice;

    private ShopItemModel? selectedShopItemModel;

    protected override Node Goods => content;

    public void Build(IEnumerable<ShopItemModel> items)
    {
        selectedShopItemModel = items.First();
        buttonPrice?.Show(selectedShopItemModel);
    }

    public override void HandlePurchase() => RaisePurchase(selectedShopItemModel!);
}

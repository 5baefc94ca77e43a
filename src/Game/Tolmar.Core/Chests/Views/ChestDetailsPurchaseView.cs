using Tolmar.UI.Common;

/// <summary>A chest of the shop with its buy button.</summary>
public sealed class ChestDetailsPurchaseView : ChestDetailsView
{
    public ButtonPrice Price = null!;

    public void SetOnClick(Action callback) => Price.Button.SetOnlyListener(callback);

    public void SetPrice(CommonPriceModel price) => ShowPrice(Price, price.Currency, price.PriceValue);
}

using Tolmar.UI.Common;

namespace UI.Popup;

/// <summary>What the buy buttons of the purchase popups have in common.</summary>
public static class BuyButtons
{
    public static void Show(this ButtonPrice button, ShopItemModel item)
    {
        button.Price = item.Price.FormattedPrice;
        button.Currency = item.Price.CommonPriceModel.Currency;
    }

    /// <summary>Swells the button and lets it back, to draw the eye.</summary>
    public static TweenSequence AppendNudge(this TweenSequence sequence, Node button, float stepDuration) => sequence
        .Append(button.TweenScale(1.05f, stepDuration).SetEase(Ease.InCirc))
        .Append(button.TweenScale(1, stepDuration).SetEase(Ease.OutCirc));
}

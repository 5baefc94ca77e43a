/*
 * Turns a price model into the text on the buy button and works out the crossed-out price for a
 * discount. PriceModel calls it with values read at that moment, and nothing is kept between
 * calls. Fiat prices pass through as the store wrote them, while the price before a discount has
 * to be rebuilt from the store's text and number.
 */
using System.Globalization;
using Tolmar.Domain;
using Tolmar.UI.TextUtils;

/// <summary>The price line of a shop item.</summary>
public static class PriceFormatter
{
    /// <summary>
    /// Being bought out wins over the currency, so such an item shows no price at all.
    /// </summary>
    public static string? Format(CommonPriceModel price, IAvailableModel available) => available.Purchased
        ? Localization.Text("shop.other.purchased")
        : price.Currency switch
        {
            Currency.Free => Localization.Text("shop.other.free"),
            Currency.Fiat => price.PriceIAP.FiatPrice,
            Currency.Adv => FormatAdv(price),
            _ => Amount(price.PriceValue),
        };

    /// <summary>
    /// One ad or none needs no progress, so the count appears from two up, as in "1 / 3".
    /// </summary>
    public static string FormatAdv(CommonPriceModel price) =>
        price.PriceAdv.AdTicketsNeeded < 2
            ? Localization.Text("common.watch")
            : $"{price.PriceAdv.AdTicketsCount} / {price.PriceAdv.AdTicketsNeeded}";

    public static string Amount(float amount) => amount.ToString("N0", FormatUtils.GroupNoDecimal);

    /// <summary>The price before a discount, with the currency sign on the side where the store's text has it.</summary>
    /// <param name="storeNumber">The same price as <paramref name="storeText"/>, without the sign.</param>
    public static string BeforeDiscount(string storeText, string storeNumber, float discount)
    {
        // With "4,99 €" and "4,99" the unmatched characters are at 4 and 5, so the sign is " €"
        // and goes behind; with "$4.99" start is 0 and it goes in front.
        var (start, end, cursor) = (int.MaxValue, -1, 0);
        foreach (var (index, character) in storeText.Index())
        {
            if (cursor < storeNumber.Length && character == storeNumber[cursor])
            {
                cursor = Math.Min(cursor + 1, storeNumber.Length - 1);
            }
            else
            {
                (start, end) = (Math.Min(start, index), index);
            }
        }

        var sign = end < 0 ? "" : storeText[start..(end + 1)];
        var number = float.TryParse(storeNumber, NumberStyles.Any, CultureInfo.CurrentCulture, out var parsed) ? parsed : 0;
        // The discount must be below 1: 4.99 at 0.5 gives 9.98.
        var previous = (number / (1 - discount)).ToString("N2", CultureInfo.CurrentCulture);
        return start == 0 ? sign + previous : previous + sign;
    }
}

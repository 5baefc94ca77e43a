/*
 * Answers what an item costs from its design row, the saved count of watched ads and the store.
 * Prices are worked out anew on each read, so a view has to read again when PriceChanged is
 * published. That happens here when the store's readiness changes, and from ShopModule after an
 * attempt to buy. Until the store is ready, fiat prices come from the default in the design row.
 */
using System.Globalization;
using Services;
using Tolmar.Domain;

/// <summary>What a shop item costs now.</summary>
public class PriceModel
{
    public PriceModel(ShopItemBalanceData balance, IAvailableModel available)
    {
        Balance = balance;
        Available = available;
        Store.IsReady.Subscribe(_ => PriceChanged.Publish(), true);
    }

    public ShopItemBalanceData Balance { get; }
    public IAvailableModel Available { get; }

    /// <summary>Published when the store's readiness changes and after every attempt to buy the item.</summary>
    public Channel PriceChanged { get; } = new();

    /// <summary>
    /// Fills just the part that belongs to the currency and leaves the others at their defaults. An
    /// item without a saved ad count starts from 0.
    /// </summary>
    public CommonPriceModel CommonPriceModel => Row.Currency switch
    {
        Currency.Adv => new()
        {
            Currency = Currency.Adv,
            PriceAdv = new()
            {
                Placement = AdvModule.ParsePlacement(Row.advPlacement),
                AdTicketsCount = Runtime.PlayerState.shopData.cinemaData.GetValueOrDefault(Balance.id),
                AdTicketsNeeded = Row.PriceValue,
            },
        },
        Currency.Fiat => new() { Currency = Currency.Fiat, PriceIAP = new() { FiatId = Row.fiatId, FiatPrice = StoreText } },
        var currency => new() { Currency = currency, PriceValue = Row.PriceValue },
    };

    public string? FormattedPrice => PriceFormatter.Format(CommonPriceModel, Available);
    /// <summary>
    /// Has to stay below 1, because the price before a discount divides by what is left: 300 at
    /// 0.25 gives 400.
    /// </summary>
    public float DiscountFraction => Row.fiatDiscountFraction;

    /// <summary>In percent, rounded up. In single precision 0.3 would come out as 31.</summary>
    public int PrettyDiscount => (int)Math.Ceiling((decimal)DiscountFraction * 100);

    /// <summary>The crossed-out price, or none without a discount.</summary>
    public string? PriceBeforeDiscount => (DiscountFraction, Row.Currency) switch
    {
        (0, _) or (_, Currency.Adv or Currency.Free) => null,
        (_, Currency.Fiat) => StoreText is { } text ? PriceFormatter.BeforeDiscount(text, StoreNumber, DiscountFraction) : null,
        _ => PriceFormatter.Amount(Row.PriceValue / (1 - DiscountFraction)),
    };

    private static IIAPService Store => AdsStats.IIAPService;
    private PriceBalanceData Row => Balance.price;
    /// <summary>
    /// Written in the current culture because BeforeDiscount parses it with the same one.
    /// </summary>
    private string DefaultNumber => Row.defaultFiatPrice.ToString("0.00", CultureInfo.CurrentCulture);
    private string? StoreText => Store.IsReady.Value ? Store.GetPriceString(Row.fiatId!) : "$" + DefaultNumber;
    /// <summary>
    /// Must switch on the same condition as StoreText, since BeforeDiscount finds the sign by
    /// matching this number against that text.
    /// </summary>
    private string StoreNumber => Store.IsReady.Value ? Store.GetPrice(Row.fiatId!) : DefaultNumber;
}

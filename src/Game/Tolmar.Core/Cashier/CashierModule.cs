/*
 * Turns shop offers into typed prices, tests whether they can be paid, and routes each payment to
 * the store, ad or resource cashier. The offer overloads go through ConvertOfferToPrice, and the
 * type of the resulting price picks the branch in CanBuy and Buy. Buy runs CanBuy first; a short
 * resource price goes to HandleCantBuy, and Buy calls itself again for as long as the player tops
 * up. No balance or payment state is kept here between calls.
 */
using Services;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices.Base;

/// <summary>Pays every price in the game. A shortage is offered a top-up, after which the whole payment is tried again.</summary>
public class CashierModule(IIAPService fiatService, AdvModule advModule, StatModule statModule)
{
    private readonly AdvCashierModule advCashier = new(advModule);
    private readonly FiatCashierModule fiatCashier = new(fiatService);
    private readonly ResourceCashierModule resourceCashier = new(statModule);

    public static ResourceOfferPrice Gems(int amount) => PriceIn(ResourceType.Gem, amount);

    public static BaseOfferPrice ConvertOfferToPrice(ShopItemModel offer) => ConvertOfferToPrice(offer.Price.CommonPriceModel);

    /// <summary>
    /// A missing store id becomes an empty string rather than null. A currency without an arm here
    /// throws, so a new one must be added before offers can use it.
    /// </summary>
    public static BaseOfferPrice ConvertOfferToPrice(CommonPriceModel offerPrice) => offerPrice.Currency switch
    {
        Currency.Adv => new AdvOfferPrice { Placement = offerPrice.PriceAdv.Placement.ToString() },
        Currency.Fiat => new FiatOfferPrice { FiatId = offerPrice.PriceIAP.FiatId ?? "" },
        Currency.Free => new FreeOfferPrice(),
        Currency.Soft => PriceIn(ResourceType.Coin, offerPrice.PriceValue),
        Currency.Hard => PriceIn(ResourceType.Gem, offerPrice.PriceValue),
        Currency.Keys => PriceIn(ResourceType.Key, offerPrice.PriceValue),
        Currency.Energy => PriceIn(ResourceType.Energy, offerPrice.PriceValue),
        Currency.HeroReceipt => PriceIn(ResourceType.HeroReceipt, offerPrice.PriceValue),
        var unknown => throw new InvalidOperationException($"Currency '{unknown}' not found"),
    };

    public CanBuyResult CanBuy(ShopItemModel offer) => CanBuy(ConvertOfferToPrice(offer));

    public CanBuyResult CanBuy(params BaseResource[] resources) => CanBuy(new ResourceOfferPrice { Resources = resources });

    /// <summary>
    /// The default arm takes null and unknown price types. Its bare reason makes the list
    /// non-empty, which is what turns CanBuy false.
    /// </summary>
    public CanBuyResult CanBuy(BaseOfferPrice? offerPrice) => offerPrice switch
    {
        FreeOfferPrice => new CanBuyResult(),
        FiatOfferPrice fiat => fiatCashier.CanBuy(fiat),
        AdvOfferPrice ad => advCashier.CanBuy(ad),
        ResourceOfferPrice resources => resourceCashier.CanBuy(resources),
        _ => new CanBuyResult { CantBuyReason = { new CantBuyReason() } },
    };

    public Task<BuyResult> Buy(ShopItemModel offer, string reportTarget, OpenShopOrigin origin) =>
        Buy(ConvertOfferToPrice(offer), reportTarget, origin);

    /// <param name="reportTarget">What analytics are told that resources were spent on.</param>
    public async Task<BuyResult> Buy(BaseOfferPrice? offerPrice, string reportTarget, OpenShopOrigin openShopOrigin)
    {
        var test = CanBuy(offerPrice);
        // The order of the resource arms matters: payable, then topped up, then refused, which
        // fails without reasons. With 30 gems held and a price of 100, the popup is asked for 70;
        // after a purchase the recursive call tests the full 100 again, so buying too little leads
        // to another offer.
        return offerPrice switch
        {
            FreeOfferPrice => new BuyResult { IsSuccess = true },
            FiatOfferPrice fiat => await fiatCashier.Buy(fiat),
            AdvOfferPrice ad => test.CanBuy ? await advCashier.Buy(ad) : AdvCashierModule.Refuse(test),
            ResourceOfferPrice resources when test.CanBuy => await resourceCashier.Buy(resources, reportTarget),
            ResourceOfferPrice when await HandleCantBuy(test, openShopOrigin) => await Buy(offerPrice, reportTarget, openShopOrigin),
            ResourceOfferPrice => new BuyResult(),
            _ => new BuyResult { CantBuyReason = test.CantBuyReason },
        };
    }

    /// <summary>True when the player bought something. Only the first short entry is offered, and only kinds that the shop sells.</summary>
    private static Task<bool> HandleCantBuy(CanBuyResult test, OpenShopOrigin origin)
    {
        // Reached only for a resource price that failed its test, whose reasons are all
        // CantBuyNoResourceReason, so First finds one.
        var shortage = test.CantBuyReason.OfType<CantBuyNoResourceReason>().First().NotEnoughResource;
        // Energy replaces the caller's origin with its own.
        return shortage.Type switch
        {
            ResourceType.Energy => GameScenes.OpenInsufficentPopup(RewardRecordType.Energy, shortage.Amount, OpenShopOrigin.not_enough_energy),
            ResourceType.Coin => GameScenes.OpenInsufficentPopup(RewardRecordType.Coin, shortage.Amount, origin),
            ResourceType.Gem => GameScenes.OpenInsufficentPopup(RewardRecordType.Gem, shortage.Amount, origin),
            _ => Task.FromResult(false),
        };
    }

    /// <summary>
    /// The cast drops any fraction, so 9.9 becomes a price of 9.
    /// </summary>
    private static ResourceOfferPrice PriceIn(ResourceType type, double amount) =>
        new() { Resources = [new Resource { Type = type, Amount = (int)amount }] };
}

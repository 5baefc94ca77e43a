using Tolmar.SharedLatestModules.ShopModule.OfferPrices;

/// <summary>Pays prices through the platform's store. Granting what was bought is the caller's business.</summary>
public class FiatCashierModule(IIAPService fiatService)
{
    private readonly IIAPService fiatService = fiatService ?? throw new ArgumentNullException(nameof(fiatService));

    public CanBuyResult CanBuy(FiatOfferPrice price) => new();

    public Task<BuyResult> Buy(FiatOfferPrice price) => Listeners.AnswerOf<BuyResult>(answer =>
        fiatService.Purchase(price.FiatId, "", (paid, purchase) => answer(new BuyResult { IsSuccess = paid, IAPPurchaseData = purchase })));
}

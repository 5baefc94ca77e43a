using Services;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices;

/// <summary>Pays prices of one rewarded ad.</summary>
public class AdvCashierModule(AdvModule advModule)
{
    private readonly AdvModule advModule = advModule ?? throw new ArgumentNullException(nameof(advModule));

    /// <summary>Only a missing ad is a reason. A placement that its own rules block passes here and fails in the show.</summary>
    public CanBuyResult CanBuy(AdvOfferPrice price)
    {
        var placement = AdvModule.ParsePlacement(price.Placement);
        var allowed = advModule.CanShowIgnoreAdAvailable(placement, refresh: true);
        var ready = advModule.CanShowInternal(placement, refresh: allowed);
        return new CanBuyResult { CantBuyReason = allowed && !ready ? [new CantBuyNoInternetReason()] : [] };
    }

    public async Task<BuyResult> Buy(AdvOfferPrice price)
    {
        var test = CanBuy(price);
        return test.CanBuy ? new BuyResult { IsSuccess = await advModule.Show(AdvModule.ParsePlacement(price.Placement)) } : Refuse(test);
    }

    /// <summary>Tells the player that there is no ad to show.</summary>
    internal static BuyResult Refuse(CanBuyResult test)
    {
        GameScenes.OpenGlobalMessage(Localization.Text("shop.error.nointernet")).Forget();
        return new BuyResult { CantBuyReason = test.CantBuyReason };
    }
}

using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices;

namespace Data.StateActions;

/// <summary>Pays for an upgrade through the cashier, who also deals with a player who cannot afford it.</summary>
internal static class UpgradePayment
{
    public static Task<bool> ForHero(BaseResource[] price) => Pay(price, CurrencySpentTargets.hero_upgrade, OpenShopOrigin.hero_upgrade);

    public static Task<bool> ForItem(BaseResource[] price) => Pay(price, CurrencySpentTargets.upgrade_item, OpenShopOrigin.upgrade_item);

    private static async Task<bool> Pay(BaseResource[] price, CurrencySpentTargets target, OpenShopOrigin origin)
    {
        var result = await GameServices.Instance.cashierModule.Buy(new ResourceOfferPrice { Resources = price }, target.ToString(), origin);
        return result.IsSuccess;
    }
}

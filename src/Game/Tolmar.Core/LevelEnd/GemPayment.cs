using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices;

/// <summary>The two things that the level-end screens sell for gems. Each is true when paid; the cashier deals with a shortage.</summary>
internal static class GemPayment
{
    public static Task<bool> ForRevive() => Pay(Runtime.GameSettings.revivePrice, CurrencySpentTargets.revive, OpenShopOrigin.revive);

    public static Task<bool> ForTripleLoot() =>
        Pay(Runtime.GameSettings.data.x3gemPrice, CurrencySpentTargets.x3_gold, OpenShopOrigin.unknown);

    private static async Task<bool> Pay(int gems, CurrencySpentTargets target, OpenShopOrigin origin)
    {
        var price = new ResourceOfferPrice { Resources = [new Resource { Type = ResourceType.Gem, Amount = gems }] };
        return (await GameServices.Instance.cashierModule.Buy(price, target.ToString(), origin)).IsSuccess;
    }
}

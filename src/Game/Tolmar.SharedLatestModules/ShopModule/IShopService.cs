using Tolmar.SharedLatestModules.RewardModule;

namespace Tolmar.SharedLatestModules.ShopModule;

/// <summary>The contract of a shop that sells offers on the backend's side.</summary>
public interface IShopService
{
    ReceivedReward BuyOffer(ShopOffer offer);

    ReceivedReward BuyOffer(string offerId);
}

public class ShopOffer
{
    public string Id { get; set; } = "";
}

using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices.Base;

namespace Tolmar.SharedLatestModules.ShopModule.OfferPrices;

public class FreeOfferPrice : BaseOfferPrice;

/// <summary>One rewarded ad.</summary>
public class AdvOfferPrice : BaseOfferPrice
{
    /// <summary>The name of an ad placement.</summary>
    public string Placement { get; set; } = "";
}

/// <summary>A store purchase.</summary>
public class FiatOfferPrice : BaseOfferPrice
{
    public string FiatId { get; set; } = "";
}

/// <summary>Resources, all of which must be paid. A shortage is offered a top-up in this order.</summary>
public class ResourceOfferPrice : BaseOfferPrice
{
    public BaseResource[] Resources { get; set; } = [];
}

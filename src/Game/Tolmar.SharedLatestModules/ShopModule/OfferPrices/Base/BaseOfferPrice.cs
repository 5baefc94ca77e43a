namespace Tolmar.SharedLatestModules.ShopModule.OfferPrices.Base;

/// <summary>What the cashier is asked to pay. A price of no known kind can't be paid.</summary>
public class BaseOfferPrice;

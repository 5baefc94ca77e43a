/*
 * Carries one shop row with its reward, price and availability as plain public fields. Price and
 * availability start as objects with default values, whereas the reward may be null and needs a
 * check before its ids are read.
 */
namespace Tolmar.SharedLatestModules.SettingsModule;

/// <summary>A shop row as the shared modules see it: no first-purchase bonus and no daily-deal options.</summary>
public class ShopItemBalanceData
{
    public string id = "";
    public ShopCategory category;
    public ShopItemRewardBalanceData? reward;
    public PriceBalanceData price = new();
    public ShopItemAvailabilityBalanceData availability = new();
}

public class ShopItemRewardBalanceData
{
    public string? lootboxId;
    public string[]? rewardIds;
}

public class PriceBalanceData
{
    public Currency Currency;
    public int PriceValue;
    public string? advPlacement;
    public string? fiatId;
    public float fiatDiscountFraction;
    public float defaultFiatPrice;
}

public class ShopItemAvailabilityBalanceData
{
    public double Duration;
    public double Delay;
    public int Priority;
    public int CanBuyCount;
    public int CanBuyPerDayCount;
}

/// <summary>
/// Members are numbered by position, from SpecialOffers at 0 to Invisible at 7, so inserting one
/// shifts those after it.
/// </summary>
public enum ShopCategory
{
    SpecialOffers,
    DailyDeals,
    Chests,
    Gems,
    Coins,
    Energy,
    Cinema,
    Invisible,
}

/// <summary>
/// Also numbered by position; a price with no currency set reads as Adv, the zero member.
/// </summary>
public enum Currency
{
    Adv,
    Fiat,
    Soft,
    Hard,
    Free,
    Keys,
    Energy,
    UpgradeReceipt,
}

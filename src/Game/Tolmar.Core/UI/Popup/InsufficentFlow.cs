/*
 * Finds a purchase that makes up for missing coins, gems or energy. The catalogue is filtered by
 * availability and then by guaranteed amount, and the match is wrapped in an opener that callers
 * can await.
 */
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace UI.Popup;

/// <summary>Chooses the shop item to offer for a shortage: the first in the catalogue that covers it alone and can be bought now.</summary>
public static class InsufficentFlow
{
    /// <summary>
    /// Evaluated lazily, so each enumeration checks availability afresh. An amount of 1 lets in
    /// whatever surely gives some energy.
    /// </summary>
    public static IEnumerable<ShopItemModel> EnergyShopItems =>
        AvailableItems.Where(item => IsShopItemSufficent(RewardRecordType.Energy, 1, item));

    private static IEnumerable<ShopItemModel> AvailableItems => GameServices.Instance.shopModule.ShopItems.Where(IsShopItemAvailable);

    public static IInsufficentPopupOpener GetInsufficentPopupOpener(RewardRecordType type, int amount) => GetOneItemOpener(type, amount);

    /// <summary>
    /// The item is null when nothing fits, and the opener then answers false without a popup.
    /// </summary>
    public static BuyOneItemPopupOpener GetOneItemOpener(RewardRecordType type, int amount) =>
        new() { type = type, item = GetSufficentShopItem(type, amount) };

    /// <summary>
    /// Catalogue order decides, not the closest fit: for a shortage of 100, an item giving 500 that
    /// is listed before one giving 100 is chosen.
    /// </summary>
    public static ShopItemModel? GetSufficentShopItem(RewardRecordType type, int amount) =>
        AvailableItems.FirstOrDefault(item => IsShopItemSufficent(type, amount, item));

    /// <summary>
    /// Chance rewards do not count. Other record types are never covered, so they lead to no offer.
    /// </summary>
    public static bool IsShopItemSufficent(RewardRecordType type, int amount, ShopItemModel item) => type switch
    {
        RewardRecordType.Coin => item.Reward.PredictedReward.GuaranteedCoinsCount >= amount,
        RewardRecordType.Gem => item.Reward.PredictedReward.GuaranteedGemsCount >= amount,
        RewardRecordType.Energy => item.Reward.PredictedReward.GuaranteedEnergyCount >= amount,
        _ => false,
    };

    /// <summary>
    /// A null along these paths makes the pattern fail, so the item counts as unavailable.
    /// </summary>
    public static bool IsShopItemAvailable(ShopItemModel item) => item is
    {
        Category: ShopCategory.Gems or ShopCategory.Coins or ShopCategory.Energy or ShopCategory.Invisible,
        Available: { Exist.Value: true, Purchased: false },
        Price.CommonPriceModel.Currency: Currency.Fiat or Currency.Soft or Currency.Hard,
    };

    public static ShopCategory? GetShopCategoryByRecordType(RewardRecordType type) => type switch
    {
        RewardRecordType.Gem => ShopCategory.Gems,
        RewardRecordType.Coin => ShopCategory.Coins,
        _ => null,
    };
}

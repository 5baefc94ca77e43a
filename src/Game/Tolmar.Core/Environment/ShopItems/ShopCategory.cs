/// <summary>A section of the shop.</summary>
public enum ShopCategory
{
    SpecialOffers = 0,
    DailyDeals = 1,
    Chests = 2,
    Gems = 3,
    Coins = 4,
    Energy = 5,
    Invisible = 6,
}

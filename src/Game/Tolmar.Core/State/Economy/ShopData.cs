/// <summary>What the shop remembers; every map is keyed by item id.</summary>
public class ShopData
{
    public List<OccupiedSlotData> occupiedOfferPlaces = [];
    public Dictionary<string, ShopItemPurchasedData> purchasedLimited = [];
    public Dictionary<string, ShopItemPurchasedData> purchasedAll = [];
    public Dictionary<string, ShopItemPurchasedData> limitedTimePerDay = [];
    public Dictionary<string, ShopItemCoolDownStartData> availableAfterTime = [];
    public Dictionary<string, ShopItemCoolDownStartData> temporaryOffers = [];

    /// <summary>Ads already watched towards an item that costs several.</summary>
    public Dictionary<string, int> cinemaData = [];

    public long specialOffersLastShownTime;
    public DailyOffersData dailyOffers = new();
}

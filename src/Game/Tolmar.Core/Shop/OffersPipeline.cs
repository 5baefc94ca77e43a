/// <summary>Runs the special offers, each once, through two slots. An offer keeps its slot until the local midnight after it ends.</summary>
public class OffersPipeline
{
    private const int SlotCount = 2;

    private readonly Func<IEnumerable<ShopItemModel>> getAllShopItems;

    public OffersPipeline(Func<IEnumerable<ShopItemModel>> getAllShopItems)
    {
        this.getAllShopItems = getAllShopItems;
        GoSlotsQueue();
    }

    public static int FreeSlotsCount => Math.Max(0, SlotCount - GetOccupiedSlots().Count);

    /// <summary>The offers that could start now, first in line first.</summary>
    public IEnumerable<ShopItemModel> InactiveOffers => getAllShopItems()
        .Where(item => item.Category == ShopCategory.SpecialOffers && item.Available.CanGoExist() && !HoldsSlot(item.Id))
        .OrderBy(item => item.ShopItemBalanceData.availability.Priority);

    /// <summary>Also frees the slots whose time is up.</summary>
    public static List<OccupiedSlotData> GetOccupiedSlots()
    {
        var slots = Runtime.PlayerState.shopData.occupiedOfferPlaces;
        slots.RemoveAll(slot => slot.occupiedBeforeStamp < TimeUtils.Now);
        return slots;
    }

    public static bool HoldsSlot(string itemId) => GetOccupiedSlots().Exists(slot => slot.id == itemId);

    public void GoSlotsQueue()
    {
        while (InactiveOffers.FirstOrDefault() is { } next)
        {
            StartOfferToSlot(next);
        }
    }

    public static void StartOfferToSlot(ShopItemModel offer)
    {
        var end = offer.Available.ExpiresAt ?? throw new InvalidOperationException($"Special offer {offer.Id} has no duration");
        var release = TimeUtils.NextMidnight(TimeUtils.GetStampFromTime(end));
        GetOccupiedSlots().Add(new OccupiedSlotData { id = offer.Id, occupiedBeforeStamp = release });
        Runtime.PlayerState.shopData.temporaryOffers.TryAdd(offer.Id, new ShopItemCoolDownStartData { coolDownStartTime = TimeUtils.Now });
    }
}

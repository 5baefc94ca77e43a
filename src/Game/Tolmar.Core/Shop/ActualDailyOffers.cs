/// <summary>Today's deals, one per slot, and the Unix millisecond at which they change.</summary>
public record ActualDailyOffers(long ExpirationTime, ShopItemModel[] Offers);

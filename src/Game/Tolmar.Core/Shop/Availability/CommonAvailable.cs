/// <summary>The availability rules that all shop items share. A limit, duration or delay of 0 means none.</summary>
public static class CommonAvailable
{
    public static int CanBuyMoreTimes(ShopItemBalanceData item, ShopData saved) => item.availability.CanBuyCount == 0
        ? int.MaxValue
        : item.availability.CanBuyCount - (saved.purchasedLimited.GetValueOrDefault(item.id)?.purchasedCount ?? 0);

    /// <summary>An offer that has not started always ends its full duration from now.</summary>
    public static DateTime? CalculateExpiresAt(ShopItemBalanceData item, ShopData saved) => item.availability.Duration == 0
        ? null
        : TimeUtils.GetTimeFromStamp((saved.temporaryOffers.GetValueOrDefault(item.id)?.coolDownStartTime ?? TimeUtils.Now) + item.availability.Duration);

    /// <summary>The first look at a delayed item starts its delay, and saves that moment.</summary>
    public static DateTime? CalculateAvailableAt(ShopItemBalanceData item, ShopData saved)
    {
        if (item.availability.Delay == 0)
        {
            return null;
        }

        saved.availableAfterTime.TryAdd(item.id, new ShopItemCoolDownStartData { coolDownStartTime = TimeUtils.Now });
        return TimeUtils.GetTimeFromStamp(saved.availableAfterTime[item.id].coolDownStartTime + item.availability.Delay);
    }

    public static bool CalculateExist(ShopItemBalanceData item, ShopData saved) =>
        !(CalculateAvailableAt(item, saved) > TimeUtils.NowDateTime) && IsStillOffered(item, saved);

    /// <summary>Neither bought out for good nor ended.</summary>
    public static bool IsStillOffered(ShopItemBalanceData item, ShopData saved) =>
        CanBuyMoreTimes(item, saved) > 0 && !(CalculateExpiresAt(item, saved) <= TimeUtils.NowDateTime);

    /// <summary>Also forgets the purchases of an earlier day.</summary>
    public static bool CalculatePurchased(ShopItemBalanceData item, ShopData saved)
    {
        if (item.availability.CanBuyPerDayCount == 0 || !saved.limitedTimePerDay.TryGetValue(item.id, out var today))
        {
            return false;
        }

        if (TimeUtils.PassedMidnight(today.purchaseTimeStamp))
        {
            saved.limitedTimePerDay.Remove(item.id);
            return false;
        }

        return today.purchasedCount >= item.availability.CanBuyPerDayCount;
    }

    /// <summary>The limit to show: today's once something was bought today, else the total one, else none.</summary>
    public static (int Purchased, int Max)? UpdateCanBuyCount(ShopItemBalanceData item, ShopData saved)
    {
        if (item.availability.CanBuyPerDayCount != 0 && saved.limitedTimePerDay.TryGetValue(item.id, out var today))
        {
            return (today.purchasedCount, item.availability.CanBuyPerDayCount);
        }

        var total = item.availability.CanBuyCount;
        return total == 0 ? null : (total - CanBuyMoreTimes(item, saved), total);
    }
}

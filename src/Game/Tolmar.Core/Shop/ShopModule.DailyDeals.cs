/*
 * Picks the daily deals and keeps the pick in the saved shop data until it expires.
 * GetActualDailyOffers is the cached way in: it renews the saved ids when their time is over and
 * turns them back into catalogue items. GetDailyOffers makes a new pick without saving it, going
 * slot by slot so that later slots can avoid the kinds already taken.
 */
using Tools;

public partial class ShopModule
{
    private readonly WeightedRandom weightedRandom = new();

    /// <summary>The saved deals until the next UTC midnight, then a fresh pick. There are none while the time is not trusted.</summary>
    public ActualDailyOffers GetActualDailyOffers()
    {
        // Leaves the saved pick untouched, so it is still there once the time is trusted again.
        if (!TimeUtils.isTimeTrusted)
        {
            return new ActualDailyOffers(0, []);
        }

        var saved = Saved.dailyOffers;
        if (TimeUtils.Now >= saved.expirationTime)
        {
            saved.offers = [.. GetDailyOffers().Select(deal => deal.Id)];
            saved.expirationTime = (long)TimeUtils.GetStampFromTime(TimeUtils.NowDate.AddDays(1));
        }

        // A saved id that has left the catalogue is logged by GetOffer and dropped.
        return new ActualDailyOffers(saved.expirationTime, [.. saved.offers.Select(GetOffer).OfType<ShopItemModel>()]);
    }

    /// <summary>A fresh pick: one deal per slot, no two of one kind where that can be helped.</summary>
    public ShopItemModel[] GetDailyOffers()
    {
        var gameDay = Runtime.Statistics.GetGameDay();
        List<ShopItemModel> deals = [];
        foreach (var slot in ShopItems.Where(item => item.Category == ShopCategory.DailyDeals).GroupBy(item => item.DailyOptions.Slot))
        {
            deals.Add(PickDeal(slot, gameDay, deals));
        }

        return [.. deals];
    }

    private ShopItemModel PickDeal(IGrouping<int, ShopItemModel> slot, int gameDay, List<ShopItemModel> taken)
    {
        // Rows stay in force until a later day replaces them: with rows for days 1, 5 and 10, day
        // 7 uses those of day 5.
        var latestRows = slot.Where(item => item.DailyOptions.Day <= gameDay).GroupBy(item => item.DailyOptions.Day).MaxBy(rows => rows.Key)
            ?? throw new InvalidOperationException($"Daily deal slot {slot.Key} has no row for day {gameDay}");
        var candidates = latestRows
            .Where(item => Runtime.ConditionModule.Holds(item.DailyOptions.Condition))
            .Where(item => taken.TrueForAll(deal => deal.DailyOptions.Kind != item.DailyOptions.Kind))
            .ToList();
        if (candidates.Count > 0)
        {
            return candidates[weightedRandom.Next([.. candidates.Select(item => item.DailyOptions.Weight)])];
        }

        // Rather than leave the slot empty, the first row is taken regardless of its condition and
        // kind.
        logger.Error($"Failed to match daily deals for slot {slot.Key} on day {gameDay}");
        return latestRows.First();
    }
}

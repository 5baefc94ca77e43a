/*
 * Checks what the shop offers and when: special offers and their slots, daily deals, delayed and
 * limited items, discounts and crossed-out prices. Tests that need a game start their own, and
 * those about time move its clock to a boundary and compare the shop before and after.
 */
using System.Globalization;

namespace Tests.EconomyTests;

public sealed class ShopCatalogueTests
{
    [Fact]
    public void TwoOffersShowFromTheStartAndTheNextTakesASlotInTheMillisecondAfterItsRelease()
    {
        using var game = Play.Rules();
        Assert.Equal(["OfferStarter", "OfferHodari"], OnSale(game));

        var release = game.State.shopData.occupiedOfferPlaces[1].occupiedBeforeStamp;
        Assert.Equal(new DateTime(2026, 3, 7), TimeUtils.GetTimeFromStamp(release));
        // At the release itself the old offer has gone and its slot is still empty; the next step
        // fills it.
        game.RunTimersAt(TimeUtils.GetTimeFromStamp(release));
        Assert.Equal(["OfferStarter"], OnSale(game));
        game.Step();

        Assert.Equal(["OfferStarter", "OfferPirate"], OnSale(game));
    }

    [Fact]
    public void DealsStayUntilUtcMidnightAndEachSellsOnceADay()
    {
        using var game = Play.Rules();
        var deals = game.Meta.shopModule.GetActualDailyOffers();
        game.Await(game.Meta.shopModule.PurchaseIntent(deals.Offers[0].Id, _ => { }));

        // Eleven hours end before midnight, and the hour skipped below crosses it. The new deals
        // then expire 86,400,000 ms, one day, later, and the deal already bought is for sale
        // again.
        game.Restart(TimeSpan.FromHours(11));
        var later = game.Meta.shopModule.GetActualDailyOffers();
        Assert.Equal(deals.Offers.Select(deal => deal.Id), later.Offers.Select(deal => deal.Id));
        Assert.Equal([true, false], later.Offers[..2].Select(deal => deal.Available.Purchased));
        game.Skip(TimeSpan.FromHours(1));

        Assert.Equal(deals.ExpirationTime + 86_400_000, game.Meta.shopModule.GetActualDailyOffers().ExpirationTime);
        Assert.False(later.Offers[0].Available.Purchased);
    }

    [Fact]
    public void ADelayedItemWaitsFromItsFirstLookAndALimitedOneSellsOut()
    {
        using var game = Play.Rules();
        var row = new ShopItemBalanceData { id = "late", category = ShopCategory.Chests, availability = { Delay = 7_200_000, CanBuyCount = 1 } };
        // This first look starts the delay of 7,200,000 ms, two hours. Its time is kept with the
        // game's state and not in the model, which is why a new model finds the wait over after
        // the restart.
        Assert.False(new AvailableModel(row).Exist.Value);

        game.Restart(TimeSpan.FromHours(2));
        Assert.True(new AvailableModel(row).Exist.Value);
        // One purchase uses up CanBuyCount.
        game.State.shopData.purchasedLimited["late"] = new ShopItemPurchasedData(TimeUtils.Now);

        Assert.False(new AvailableModel(row).Exist.Value);
    }

    [Fact]
    public void DiscountsRoundUpWithoutTheFloatsError()
    {
        using var game = Play.Rules();
        var item = game.Meta.shopModule.GetOffer("Gems1")!;

        // 0.3f is slightly above 0.3, so rounding up a hundred times its exact value would give
        // 31. A real fraction still rounds up: 33.3 becomes 34.
        Assert.Equal([30, 60, 15, 34], new[] { 0.3f, 0.6f, 0.15f, 0.333f }.Select(fraction =>
        {
            item.ShopItemBalanceData.price.fiatDiscountFraction = fraction;
            return item.Price.PrettyDiscount;
        }));
    }

    [Theory]
    [InlineData("en-US", "$4.99", "4.99", "$9.98")]
    [InlineData("es-ES", "4,99 €", "4,99", "9,98 €")]
    [InlineData("en-US", "4.99", "4.99", "9.98")]
    public void TheCrossedOutPriceKeepsTheCurrencyOnItsSide(string culture, string text, string number, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // At half off, 4.99 was twice as much before, 9.98. The result keeps the currency sign
        // where the text has it, and gets none if the text has none.
        var crossedOut = PriceFormatter.BeforeDiscount(text, number, 0.5f);
        // Restored before the assertion, so that a failing case does not leave its culture behind
        // on the thread.
        CultureInfo.CurrentCulture = before;

        Assert.Equal(expected, crossedOut);
    }

    private static IEnumerable<string> OnSale(Play game) =>
        game.Meta.shopModule.ShopItems.Where(item => item.Category == ShopCategory.SpecialOffers && item.Available.Exist.Value)
            .Select(item => item.Id);
}

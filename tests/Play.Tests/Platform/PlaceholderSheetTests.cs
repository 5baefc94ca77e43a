using AdsStatsInternal;
using Tolmar.Domain;

namespace Tests.PlaceholderTests;

public sealed class PlaceholderSheetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAdSaysWhatItIsAndRewardsOnlyThoseWhoWait(bool waits)
    {
        using var game = Play.InHub();
        game.WaitUntil(() => AdsStats.Ad.CanShow(AdType.Rewarded));
        bool? rewarded = null;
        // Input is blocked as in a tutorial, yet the ad's close button must still work. The gate
        // checked at the end shows that closing the ad did not lift this block.
        using var tutorialBlock = BlockInputService.BlockInput(safe: false);

        AdsStats.Ad.Show(AdType.Rewarded, result => rewarded = result);
        game.WaitForText("not a real ad");
        if (!waits)
        {
            game.Tap("Close without reward");
        }

        game.WaitUntil(() => !game.Sees("not a real ad"));
        Assert.Equal(waits, rewarded);
        Assert.NotNull(UiInput.Gate);
    }

    [Theory]
    [InlineData("Buy", true)]
    [InlineData("Cancel", false)]
    public void TheStoreShowsTheListPriceAndChargesNothing(string answer, bool isBought)
    {
        using var game = Play.InHub();
        game.WaitUntil(() => AdsStats.IIAPService.IsReady.Value);
        var price = Runtime.GameSettings.data.shopItems.Last(item => item.price.Currency == Currency.Fiat).price;
        bool? bought = null;

        AdsStats.IIAPService.Purchase(price.fiatId, "", (result, _) => bought = result);
        game.WaitForText("No money is charged");
        // The invariant culture fixes the decimal point, so a price of 4.5 is looked for as $4.50
        // on any machine.
        Assert.True(game.Sees(FormattableString.Invariant($"${price.defaultFiatPrice:0.00}")));
        game.ExpectError("UserCancelled");
        game.Tap(answer);

        game.WaitUntil(() => bought != null);
        Assert.Equal(isBought, bought);
    }
}

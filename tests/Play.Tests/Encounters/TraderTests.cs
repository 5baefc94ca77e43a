/*
 * Stages a trader with two wares through Meet and checks what the hero pays and receives. The left
 * and right ids choose the wares, the popup's price buttons buy them, and Outcome gives the single
 * answer that reaches the battle. The hero starts with 20 gems, set by the base class.
 */
using Services.IGFeature;
using Tolmar.RewardSystem;
using UI.IGFeatures;

namespace Tests.EncounterTests;

public sealed class TraderTests : EncounterTest
{
    [Fact]
    public void TheDiscountedWareIsPaidOnceAndTheLightReturns()
    {
        // The lights are noted before the meeting, to compare with those in the scene after it.
        var lights = Scenes.FindAll<Light>().ToList();
        Meet(IGFeatureType.Offer, left: "TraderHeal", right: "TraderMultishot");
        Game.WaitForText("25%");

        Game.Tap(Game.WaitFor<TraderPopup>().rightButtonPrice);

        Assert.IsType<RewardAbility>(Assert.Single(Outcome().Items));
        // The ware costs 15 of the 20 gems, the same price as the event reports; a second charge
        // could not leave 5.
        Assert.Equal(5, Game.Gems);
        Assert.Equal(lights, Scenes.FindAll<Light>());
        var meeting = Game.Events("character_meet")[^1];
        Assert.Equal("Offer Trader agree 15", meeting.Pick("offer_type id_npc result gems_price"));
        Assert.Equal(meeting.Pick("offer_2"), meeting.Pick("offer_chosen"));
    }

    [Theory]
    [InlineData("TraderCrit", "500", "40%")]
    [InlineData("TraderEpicGear", "200", "30%")]
    public void ADiscountedWareShowsItsWholePriceCrossedOut(string ware, string before, string discount)
    {
        Meet(IGFeatureType.Offer, left: "TraderHeal", right: ware);
        Game.WaitForText(discount);

        Assert.Equal(before, Game.WaitFor<TraderPopup>().rightButtonPrice.PreviousPrice);
    }

    [Fact]
    public void PressesWhileAnAdRunsAreIgnored()
    {
        Meet(IGFeatureType.Offer, left: "TraderGems", right: "TraderMultishot");
        var trader = Game.WaitFor<TraderPopup>();
        Game.Tap(trader.leftButtonPrice);
        Game.WaitUntil(() => Game.Platform.Ads.IsShowing);

        // Both intents are called directly while the ad is showing. The answer must still be the
        // left ware, and the unchanged 20 gems show that the right one was not charged.
        trader.RightPurchaseIntent();
        trader.CloseIntent();

        Assert.IsType<RewardGem>(Assert.Single(Outcome().Items));
        Assert.Equal(20, Game.Gems);
    }

    [Fact]
    public void ATraderWhoCannotStartIsLoggedAndGivesNothing()
    {
        Game.ExpectError("is not in the catalogue");

        Meet(IGFeatureType.Offer, left: "TraderHeal", right: "Unknown");

        Assert.Empty(Outcome().Items);
        Assert.NotEmpty(Game.Errors);
    }
}

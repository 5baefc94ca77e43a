/*
 * Checks purchases from the shop down to the cashier: payment with resources, store money and ads,
 * what is granted, and what happens on a cancel, a shortage or a missing ad. A test starts with
 * 100 gems and no energy, once the constructor has seen the store and the ads ready. Many go
 * through Buy, which starts a purchase, lets the test answer the store sheet or the ad while it is
 * open, and returns the one result reported.
 */
using Engine.Audio;
using Platform;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices;
using UI.Popup;

namespace Tests.EconomyTests;

public sealed class PurchaseTests : IDisposable
{
    private readonly Play game = Play.Rules(state => (state.resources.gems, state.resources.energy) = (100, 0));

    public PurchaseTests() =>
        game.WaitUntil(() => AdsStats.IIAPService.IsReady.Value && game.Meta.advModule.CanShow(AdvPlacement.energy0).Value);

    private ShopModule Shop => game.Meta.shopModule;

    [Fact]
    public void ResourcesAreChargedOnceAndTheRewardGrantedOnce()
    {
        Assert.True(Buy("Coins1").finallyPurchased);

        game.Restart();
        // Coins1 costs 20 gems and gives 1500 coins. The check comes after a restart, where a
        // charge or reward applied again would show.
        Assert.Equal((80, 1500), (game.Gems, game.Coins));
        Assert.Single(game.Events("currency_spent"));
    }

    [Fact]
    public void ACancelledStorePurchaseChangesNothingAndOnlyTheFirstPaidOneHasTheBonus()
    {
        game.ExpectError("UserCancelled");
        var cancelled = Buy("Gems1", () => game.Platform.Store.Cancel());
        // isSuccessful stays true after a cancel, so finallyPurchased is the value that tells
        // whether anything was bought.
        Assert.Equal(
            (false, true, 100, false), (cancelled.finallyPurchased, cancelled.isSuccessful, game.Gems, game.State.economyData.isPayingUser));

        Buy("Gems1", () => game.Platform.Store.Buy());
        // The first paid purchase gives 160 gems and the next 80: the bonus doubles the pack once,
        // and the cancelled attempt has not used it up.
        Assert.Equal(260, game.Gems);
        Buy("Gems1", () => game.Platform.Store.Buy());

        Assert.Equal((340, true), (game.Gems, game.State.economyData.isPayingUser));
    }

    [Fact]
    public void AStorePurchaseSurvivesACrashRightAfterIt()
    {
        Buy("Gems1", () => game.Platform.Store.Buy());
        var gems = game.Gems;

        // Nothing is saved on the way out, so the gems survive only if the purchase itself wrote
        // the state.
        game.Restart(save: false);

        Assert.Equal((gems, true), (game.Gems, game.State.economyData.isPayingUser));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGameIsSilentDuringAnAdHoweverItEnds(bool watched)
    {
        // A function and not a value, because the volumes are read twice, during the ad and after
        // it.
        bool[] Audible() => [AudioSystem.Mixer.BusVolume(SoundBus.Music) > 0, AudioSystem.Mixer.BusVolume(SoundBus.Effects) > 0];

        var result = Buy("Energy1", () =>
        {
            Assert.Equal([false, false], Audible());
            // Left alone, the ad plays to its end and counts as watched.
            if (!watched)
            {
                game.Platform.Ads.Close();
            }
        });

        Assert.Equal(watched, result.finallyPurchased);
        Assert.Equal([true, true], Audible());
    }

    [Fact]
    public void AnAdClosedEarlyPaysNothingAndWatchedOnesCountTowardTheItem()
    {
        var item = Shop.GetOffer("Energy1")!;
        // The item now costs two ads. The one closed early adds nothing, the first one watched
        // gives 1 / 2 and no energy, and the second pays, grants 10 energy and sets the count back
        // to 0 / 2.
        item.ShopItemBalanceData.price.PriceValue = 2;

        Assert.False(Buy("Energy1", () => game.Platform.Ads.Close()).finallyPurchased);
        Assert.False(Buy("Energy1").finallyPurchased);
        Assert.Equal(("1 / 2", 0), (item.Price.FormattedPrice, game.Energy));
        Assert.True(Buy("Energy1").finallyPurchased);

        Assert.Equal(("0 / 2", 10), (item.Price.FormattedPrice, game.Energy));
    }

    [Fact]
    public void WithNoAdLoadedThePlayerIsTold()
    {
        // The constructor waited for a loaded ad, so the first purchase still has one to show.
        // Loading its successor fails, and the next attempt finds none.
        game.Platform.Faults[Service.AdLoad] = Fault.Fail;
        Buy("Energy1");

        var result = game.Await(game.Meta.cashierModule.Buy(new AdvOfferPrice { Placement = "energy0" }, "test", OpenShopOrigin.unknown));

        Assert.IsType<CantBuyNoInternetReason>(Assert.Single(result.CantBuyReason));
        game.WaitForText("No connection");
    }

    [Fact]
    public void AShortageIsListedByItsMissingAmountAndOneThatTheShopCanNotMendJustFails()
    {
        var price = new ResourceOfferPrice
        {
            Resources = [new HeroStoneResource { HeroName = "Mari", Amount = 5 }, new Resource { Type = ResourceType.Gem, Amount = 130 }],
        };

        // The player has no Mari stones and 100 gems, so 5 stones and 130 - 100 = 30 gems are
        // missing.
        var missing = game.Meta.cashierModule.CanBuy(price).CantBuyReason.Cast<CantBuyNoResourceReason>();
        Assert.Equal([5, 30], missing.Select(reason => reason.NotEnoughResource.Amount));
        var result = game.Await(game.Meta.cashierModule.Buy(price, "test", OpenShopOrigin.unknown));

        // Unlike CanBuy, the failed purchase lists no reasons, and it leaves the gems alone.
        Assert.Equal((false, 0, 100), (result.IsSuccess, result.CantBuyReason.Count, game.Gems));
    }

    [Fact]
    public void AShortageIsOfferedTheFirstPackThatCoversItAndCanBePaidWithoutAnAd()
    {
        // Coins1 gives 1500 coins, one too few. Energy1 would cover a single energy but is paid
        // for with an ad, so it is passed over.
        Assert.Equal("Coins2", InsufficentFlow.GetSufficentShopItem(RewardRecordType.Coin, 1501)?.Id);
        Assert.Equal("Energy2", InsufficentFlow.GetSufficentShopItem(RewardRecordType.Energy, 1)?.Id);
    }

    [Fact]
    public void APlacementWaitsOutItsCooldownAndItsLimitResetsAtTheNextDaysStart()
    {
        var ads = game.Meta.advModule;
        Assert.True(game.Await(ads.Show(AdvPlacement.luckySpin)));
        game.Run(5);
        Assert.False(ads.CanShow(AdvPlacement.luckySpin).Value);
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.True(ads.CanShow(AdvPlacement.luckySpin).Value);

        // Written straight into the saved data, to reach the daily limit of ten without ten shows.
        game.State.economyData.adPlacesData[AdvPlacement.luckySpin].showCounter = 10;
        // The game starts at about noon: eleven more hours stay within the day, and the twelfth
        // passes midnight and brings all ten shows back.
        game.Restart(TimeSpan.FromHours(11));
        Assert.False(game.Meta.advModule.AvailableToday(AdvPlacement.luckySpin));
        game.Restart(TimeSpan.FromHours(1));

        Assert.Equal(10, game.Meta.advModule.CanShowCountIgnoreAdAvailable(AdvPlacement.luckySpin));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The sheet or ad gets a second to open before answerSheet acts on it, and a store purchase
    /// cannot end until it is answered, so the await comes last. Assert.Single refuses a result
    /// callback that is missing or repeated.
    /// </summary>
    private PurchaseResult Buy(string id, Action? answerSheet = null)
    {
        game.Run(3);
        List<PurchaseResult> results = [];
        var purchase = Shop.PurchaseIntent(id, results.Add);
        game.Run(1);
        answerSheet?.Invoke();
        game.Await(purchase);
        return Assert.Single(results);
    }
}

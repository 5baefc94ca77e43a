/*
 * Follows a player with no coins, gems or energy through the windows that offer what is missing. A
 * payment or popup is started as a task and left pending while BuyUnder and AnswerStore press the
 * buttons; awaiting it then tells whether it succeeded. Offers can stack, since the coin pack
 * costs gems that are lacking too, so the upper one must be settled before the lower one can go
 * on.
 */
using Services;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices;
using UI.Popup;

namespace Tests.ShopTests;

public sealed class ShortageTests : IDisposable
{
    private readonly Play game = Play.InHub(state =>
    {
        (state.resources.coins, state.resources.gems, state.resources.energy) = (0, 0, 0);
        // Starts the energy clock now, so that no time already passed can refill the energy.
        state.miscData.lastAddEnergyStamp = TimeUtils.Now;
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Short_of_coins_and_of_gems_each_pack_and_the_price_are_charged_once()
    {
        var payment = PayCoins(1000);
        BuyUnder("Not enough coins");
        BuyUnder("Not enough gems");
        AnswerStore("Buy");

        Assert.True(game.Await(payment).IsSuccess);
        game.Run(2);
        // The store grants 160 gems, of which 20 buy 1500 coins, of which 1000 pay the price: 140
        // gems and 500 coins remain. The two events are the gems and the coins spent.
        Assert.Equal((500, 140, 2), (game.Coins, game.Gems, game.Events("currency_spent").Count));
        Assert.False(PopupManager.IsAnyPopupShowing);
        Assert.True(game.CanTap("PLAY"));
    }

    [Fact]
    public void Declining_the_upper_offer_declines_both_and_the_next_opening_starts_clean()
    {
        game.ExpectError("UserCancelled");
        var payment = PayCoins(1000);
        BuyUnder("Not enough coins");
        BuyUnder("Not enough gems");
        AnswerStore("Cancel");
        Assert.False(game.Await(payment).IsSuccess);

        payment = PayCoins(2000);
        game.WaitForText("Sack of coins");
        // A window left over from the declined payment would make this two.
        Assert.Single(Scenes.FindAll<InsufficentResource>());
        game.Tap("Close");

        Assert.False(game.Await(payment).IsSuccess);
        Assert.Equal((0, 0, 1f), (game.Coins, game.Gems, Time.Scale));
    }

    [Fact]
    public void A_purchase_that_throws_leaves_the_offer_open_for_another_try()
    {
        var shop = game.Meta.shopModule;
        var pack = shop.GetOffer("Gems1")!;
        var popup = GameScenes.OpenBuyItemPopup(pack);
        // With the pack gone from the list while its window is open, the purchase throws. It is
        // put back below, before the second try.
        shop.ShopItems.Remove(pack);
        game.ExpectError("no matching element");

        BuyUnder("Not enough gems");
        game.WaitForText("No purchase was made");
        shop.ShopItems.Add(pack);
        var window = game.WaitFor<InsufficentResource>();
        game.Tap(window.button);
        AnswerStore("Buy");

        Assert.True(game.Await(popup));
        // The button stays off after the successful purchase, so the closing window cannot sell
        // the pack again.
        Assert.False(window.button.Interactable);
    }

    [Fact]
    public void Too_little_energy_to_play_offers_energy()
    {
        game.Tap("PLAY");
        BuyUnder("Not enough energy");
        BuyUnder("Not enough gems");
        AnswerStore("Buy");

        game.WaitUntil(() => game.Energy > 0);
        // 160 gems from the store less 30 for the energy.
        Assert.Equal(130, game.Gems);
    }

    [Fact]
    public void An_offer_of_several_items_sells_the_first()
    {
        var shop = game.Meta.shopModule;
        var popup = GameScenes.OpenBuyItemPopup([shop.GetOffer("Gems2")!, shop.GetOffer("Gems1")!]);

        game.Tap("$4.99");
        AnswerStore("Buy");

        Assert.Equal((true, 900), (game.Await(popup), game.Gems));
    }

    private Task<BuyResult> PayCoins(int amount) => game.Meta.cashierModule.Buy(
        new ResourceOfferPrice { Resources = [new Resource { Type = ResourceType.Coin, Amount = amount }] }, "test", OpenShopOrigin.hero_upgrade);

    private void BuyUnder(string title)
    {
        game.WaitForText(title);
        // Two of these windows can be open at once, so the right one is picked by its title.
        game.Tap(Scenes.FindAll<InsufficentResource>().Single(window => window.title.Text == title).button);
    }

    private void AnswerStore(string answer)
    {
        game.WaitForText("No money is charged");
        game.Tap(answer);
    }
}

/*
 * Drives the shop tab of a running hub through its cards: layout, confirmation windows, ads, store
 * purchases and the daily renewal. Most tests go through TapCard, which opens the tab, scrolls to
 * a product and taps it, and then compare balances and card states. The shop works over several
 * frames, so tests wait for IsBuilt or for IsBusy to clear before they rely on the screen.
 */
using Platform;
using Services;
using Tolmar.Core.UI.Shop;
using Tolmar.RewardSystem;
using Tolmar.UI.Shop;
using Tolmar.UI.Shop.ShopBanner;
using Tolmar.UI.Title;
using UI.Popup;

namespace Tests.ShopTests;

public sealed class ShopTabTests : IDisposable
{
    private const string Failure = "No purchase was made";

    /// <summary>
    /// A tap here dismisses a confirmation window without buying, which the tests use as the answer
    /// "no".
    /// </summary>
    private static readonly Vector2 BesideTheWindow = new(540, 250);

    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with its own game,
    /// 5000 coins and 100 gems. The balances expected below are counted from these.
    /// </summary>
    private readonly Play game = Play.InHub(state => (state.resources.coins, state.resources.gems) = (5000, 100));

    private static ShopViewController Shop => Scenes.Find<ShopViewController>()!;

    /// <summary>
    /// Searched afresh at each use, because the shop replaces its cards when it is renewed.
    /// </summary>
    private static List<ShopItemViewControllerBase> Cards => Shop.content.GetAllInChildren<ShopItemViewControllerBase>();

    private ShopItemModel[] Deals => game.Meta.shopModule.GetActualDailyOffers().Offers;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tab_lists_its_sections_once_even_when_it_was_left_half_built()
    {
        game.Tap("shop tab");
        // Leaves before the sections are finished. Coming back must complete the list, not add a
        // second set of sections to it.
        game.Tap("battle tab");
        OpenShop();

        Assert.Equal(
            ["Special offers", "Daily deals", "Chests", "Gems", "Coins", "Energy"],
            Shop.content.GetAllInChildren<StripeTitleView>().Select(title => title.textBinding.textElements[0].Text));
        // One number for each section, in the order of the titles above.
        Assert.Equal(2 + 6 + 3 + 6 + 3 + 3, Cards.Count);
        Assert.All(["$1.99", "$7.96", "75%", "2d 23h", "New deals in 11h 59m"], text => Assert.True(game.Sees(text), text));
    }

    [Fact]
    public void Every_item_on_sale_has_a_card_with_a_picture_of_its_own()
    {
        var looks = Runtime.ConstantGameSettings.shopVisualAttributes;
        var shelf = Node.Spawn("Shelf");

        Assert.All(game.Meta.shopModule.ShopItems.Where(item => item.Category != ShopCategory.Invisible), item =>
        {
            var view = looks.BuildView(item, shelf)!.View;
            // The cast throws for any view that is neither of the two kinds, so a new kind of card
            // fails here until its picture is checked too.
            var picture = (view as ShopItemViewBase)?.mainImage ?? ((ShopItemViewBannerGear)view).mainImage;
            Assert.NotNull(picture.Sprite);
            // The fallback picture would mean that the item has no look of its own.
            Assert.NotEqual(looks.fallbackItemAttributes.MainImage!.Path, picture.Sprite.Path);
        });
    }

    [Fact]
    public void A_counter_leads_to_its_section()
    {
        game.Tap("coin counter");

        game.WaitUntil(() => game.CanTap("Coins2"), limit: 3);
    }

    [Fact]
    public void A_coin_pack_is_confirmed_on_a_copy_of_its_card_and_its_coins_fly_in()
    {
        TapCard("Coins1");
        game.WaitForText("Buy this?");
        game.TapAt(BesideTheWindow);
        TapCard("Coins1");
        // The window was opened once before and dismissed. Single also proves that the first copy
        // of the card was cleared away.
        var copy = Assert.Single(game.WaitFor<ConfirmPurchasePopup>().Node.GetAllInChildren<ShopItemViewWithCount>());
        Assert.Equal((1500, false, 100), (copy.Count, copy.priceLabel!.Node.Active, game.Gems));

        game.Tap("Buy");
        // The balance rises by 1500 at once, from 5000 to 6500, while the displayed value still
        // stands at 5000 and only catches up as the coins land.
        Assert.Equal((6500, 5000f), (game.Coins, Runtime.ResourceSettings.coinsVisual.Value));
        game.WaitUntil(() => !Shop.IsBusy);
        Assert.Equal(6500, Runtime.ResourceSettings.coinsVisual.Value);

        game.Restart();
        Assert.Equal((6500, 80), (game.Coins, game.Gems));
    }

    [Fact]
    public void A_chest_shows_its_contents_costs_nothing_when_dismissed_and_opens_when_bought()
    {
        TapCard("ChestGolden");
        game.WaitForText("700-1\u2009050");
        Assert.True(game.Sees("Guaranteed"));
        game.TapAt(BesideTheWindow);
        TapCard("ChestGolden");
        // The first window was dismissed, so nothing has been paid yet. Buying then takes 80 gems
        // and leaves 20.
        Assert.Equal(100, game.Gems);

        game.Tap("Buy");

        game.WaitFor<ResourceRewardPopup>();
        Assert.Equal(20, game.Gems);
    }

    [Fact]
    public void Gear_is_confirmed_by_its_name_and_only_the_first_answer_counts()
    {
        var deal = Deals[^1];
        TapCard(deal.Id);
        var view = game.WaitFor<UI.Equipment.EquipmentConfirmPurchasePopupView>();
        Assert.Equal(new ShopGearVisualAttributes(deal).Title, view.title.Text);

        game.Tap("Buy");
        // Would count as a refusal if it were heard. It follows the purchase directly, and the
        // deal must still be delivered: 5000 - 900 = 4100 coins.
        game.TapAt(BesideTheWindow);

        game.WaitFor<ResourceRewardPopup>();
        Assert.Equal(4100, game.Coins);
    }

    [Fact]
    public void An_ad_deal_pays_out_once_and_reads_purchased()
    {
        var card = TapCard(Deals[1].Id);
        game.WaitUntil(() => card.State == ShopItemState.Purchased);
        // A second tap on the bought card must neither show an ad nor pay again: 100 + 15 = 115
        // gems, not 130.
        game.Tap(card);

        Assert.Equal((115, false), (game.Gems, game.Platform.Ads.IsShowing));
        Assert.True(game.Sees("Purchased"));
    }

    [Fact]
    public void An_ad_that_counts_toward_an_item_is_no_failure_but_one_closed_early_is()
    {
        // With a price of two ads, the first one only moves the count to "1 / 2" and delivers
        // nothing, which must not be reported as a failure.
        game.Meta.shopModule.GetOffer("Energy1")!.ShopItemBalanceData.price.PriceValue = 2;

        TapCard("Energy1");
        game.WaitForText("1 / 2");
        game.Run(1);
        Assert.False(game.Sees(Failure));

        TapCard("Energy1");
        game.Tap("Close without reward");
        game.WaitForText(Failure);
    }

    [Fact]
    public void With_no_ad_loaded_the_no_connection_notice_stays()
    {
        var card = TapCard("Energy1");
        // Set after the first tap has taken its ad, so that no other can be loaded and the second
        // tap finds none.
        game.Platform.Faults[Service.AdLoad] = Fault.Fail;
        game.WaitUntil(() => !Shop.IsBusy);

        game.Tap(card);
        game.Run(1);

        Assert.Equal((true, false), (game.Sees("No connection"), game.Sees(Failure)));
    }

    [Fact]
    public void Gems_are_granted_once_after_a_cancelled_try_and_the_bonus_then_goes()
    {
        game.ExpectError("UserCancelled");
        var card = TapCard("Gems1");
        game.Tap("Cancel");
        game.WaitForText(Failure);

        game.Tap(card);
        game.Tap("Buy");
        game.WaitUntil(() => game.Gems > 100 && !Shop.IsBusy);

        // 100 + 160 = 260 gems, granted once although the purchase was started twice.
        Assert.Equal((260, false), (game.Gems, ((ShopItemViewBase)card.View).bonusContainer!.Active));
        Assert.Equal((2, 1, 1), (game.Events("purchase_start").Count, game.Events("purchase_fail").Count, game.Events("purchase_complete").Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_that_ends_while_the_tab_is_hidden_or_busy_goes_as_soon_as_it_can(bool isHidden)
    {
        OpenShop();
        var offer = Cards[1];
        if (isHidden)
        {
            game.Tap("battle tab");
        }
        else
        {
            // Keeps the shop busy with an ad, the other state in which a card may not be removed
            // yet.
            TapCard("Energy1");
        }

        game.Meta.shopModule.GetOffer(offer.Id)!.Available.Exist.Value = false;
        game.State.shopData.temporaryOffers[offer.Id].coolDownStartTime = 0;
        game.Step(5);
        // The offer is over in the model, but its card must survive while the tab is hidden or
        // busy. It goes only after OpenShop below.
        Assert.True(offer.IsAlive());

        OpenShop();
        game.WaitUntil(() => !offer.IsAlive());
    }

    [Fact]
    public void At_midnight_the_deals_are_renewed_on_screen()
    {
        var free = TapCard(Deals[0].Id);
        game.WaitUntil(() => free.State == ShopItemState.Purchased);

        // The countdown stood just under 12 hours, so 13 hours pass midnight by about one and
        // leave a little under 23 until the next renewal.
        game.Skip(TimeSpan.FromHours(13));
        game.WaitUntil(() => !free.IsAlive() && Shop.IsBuilt, limit: 70);

        Assert.True(game.Sees("New deals in 22h"));
        Assert.All(Cards, card => Assert.Equal(ShopItemState.Default, card.State));
    }

    private void OpenShop()
    {
        // Lets earlier popups go before the tab is tapped. The wait for IsBuilt below means that
        // callers can look for cards at once.
        game.WaitUntil(() => !PopupManager.IsAnyPopupShowing);
        game.Tap("shop tab");
        game.WaitUntil(() => Shop.IsBuilt);
    }

    private ShopItemViewControllerBase TapCard(string id)
    {
        OpenShop();
        Shop.AnimateToProduct(id);
        // Gives the scrolling time to end, so that the card is in place when it is tapped.
        game.Run(1);
        // Throws unless exactly one card has the id. Callers keep the returned card to see later
        // whether it was replaced.
        var card = Cards.Single(each => each.Id == id);
        game.Tap(card);
        return card;
    }
}

/*
 * Opens reward popups and taps through them as a player would, from the chest and its cards to the
 * summary, and also covers the daily gift. Opening a popup only displays rewards in the gear and
 * hero tests, so those call Grant first to make the items owned. A popup's task completes when it
 * closes, which is how the tests tell an open popup from a closed one.
 */
using Services;
using Tolmar.RewardSystem;

namespace Tests.PrizeTests;

public sealed class RewardPopupTests : IDisposable
{
    private readonly Play game = Play.InHub();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chest_gives_one_card_a_tap_then_a_summary_and_a_second_chest_does_the_same()
    {
        // The second round shows that the first chest leaves nothing behind that upsets the next.
        for (var chest = 0; chest < 2; chest++)
        {
            var popup = GameScenes.OpenRewardPopup("Wooden", [new RewardCoin(70), new RewardGem(3), new RewardEnergy(2)]);
            var counter = game.WaitFor<ResourceRewardCounterRewardView>();
            // The counter tells how many cards are still to come: with three rewards it reads 2 on
            // the first card and 1 on the second.
            foreach (var (amount, left) in new[] { ("70", 2), ("3", 1) })
            {
                game.Run(1);
                Assert.Equal((amount, left), (Scenes.Find<ResourceRewardDetailedCardView>()!.countLabel.Text, counter.Value));
                TapScreen();
            }

            game.Run(1);
            // This tap leaves the third card for the summary, which lists all three rewards; the
            // tap after it closes the popup.
            TapScreen();
            game.Run(1);
            Assert.Equal(3, Scenes.FindAll<ResourceRewardSimplifiedCardView>().Count);
            TapScreen();
            game.Await(popup);
        }
    }

    [Fact]
    public void A_closed_reward_popup_tells_the_triggers()
    {
        var told = 0;
        Runtime.EventService.Meta.AfterResourcesReward.Subscribe(() => told++);
        var popup = GameScenes.OpenRewardPopup([new RewardCoin(1), new RewardCoin(2)]);
        game.Run(3);
        // Nothing may be told while the popup is open. After it closes the count is 1 although
        // there were two rewards, so the event is raised per popup.
        Assert.Equal(0, told);

        TapScreen();
        game.Await(popup);
        game.Run(1);
        Assert.Equal(1, told);
    }

    [Fact]
    public void A_summary_long_enough_to_scroll_still_closes_on_a_tap_but_not_on_a_drag()
    {
        var popup = GameScenes.OpenRewardPopup(Enumerable.Range(1, 21).Select(amount => new RewardCoin(amount)));
        game.Run(5);

        // The finger goes down and up like a tap but travels 600 units between, which has to
        // scroll the list and leave the popup open.
        game.Drag(new Vector2(540, 800), new Vector2(540, 1400));
        game.Run(1);
        Assert.False(popup.IsCompleted);

        TapScreen();
        game.Await(popup, limit: 1);
    }

    [Fact]
    public void A_root_without_a_chest_is_logged_and_the_cards_still_come()
    {
        game.ExpectError("Nowhere");
        _ = GameScenes.OpenRewardPopup("Nowhere", [new RewardCoin(70)]);
        Assert.Equal("70", game.WaitFor<ResourceRewardDetailedCardView>().countLabel.Text);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_gear_card_counts_up_to_what_is_really_owned()
    {
        IRewardItem[] bows = [new RewardEquipment("thornbow"), new RewardEquipment("thornbow")];
        // Both bows are owned before the popup opens, so the real count is already 2. The cards
        // must still count up, showing 1 and then 2.
        Grant(bows);
        _ = GameScenes.OpenRewardPopup("Wooden", bows);

        foreach (var owned in new[] { "1", "2" })
        {
            game.Run(1.5f);
            Assert.Equal(owned, Scenes.Find<ResourceRewardDetailedCardViewWithGear>()!.progressValueLabel.Text);
            TapScreen();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_card_announces_enough_tokens_except_at_the_highest_rank(bool isAtTop)
    {
        var hero = Runtime.BattleModule.CharacterById();
        // The hero is fetched again on each pass so that the rating compared is the current one.
        // When isAtTop is false the condition stops at once and the hero keeps the starting rank.
        while (isAtTop && (hero = Runtime.BattleModule.CharacterById()).Rating < hero.MaxRating)
        {
            game.Await(Runtime.StateActions.CharacterActions.UpgradeRating(hero.Name, []));
            game.Step(12);
        }

        IRewardItem[] tokens = [new RewardHeroPart(hero.Name, 500)];
        Grant(tokens);
        _ = GameScenes.OpenRewardPopup("Wooden", tokens);
        game.Run(2);

        // Either wording counts as the announcement; at the highest rank neither may appear.
        Assert.Equal(!isAtTop, game.Sees("You have enough tokens!") || game.Sees("Ready to rank up!"));
    }

    [Fact]
    public void The_daily_gift_is_claimed_once_and_the_next_day_opens_at_midnight()
    {
        var before = game.Coins;
        _ = GameScenes.OpenDailyReward();
        game.Tap("Claim");
        game.WaitForText("Tap to continue");
        TapScreen();
        // The text matches 11:59:50 to 11:59:59, so the claim happens just after noon on the
        // game's clock and the wait runs to midnight. Skipping twelve hours below crosses it.
        game.WaitForText("11:59:5");
        game.Run(1.5f);
        Assert.True(game.Coins > before);
        Assert.False(game.CanTap("Claim"));

        game.Skip(TimeSpan.FromHours(12));
        game.WaitUntil(() => game.CanTap("Claim"));
    }

    /// <summary>
    /// Adds the items to the player's state without any popup.
    /// </summary>
    private static void Grant(IRewardItem[] items) =>
        Runtime.StateActions.RewardActions.ReceiveReward(Runtime.RewardModule.ReceivedRewardFromRewardData(new RewardData(items)));

    private void TapScreen() => game.TapAt(Screen.Size / 2);
}

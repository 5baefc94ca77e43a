/*
 * Plays the hub's chest slots through the screen, from starting the timer to the reward.
 * WithChests fills slots on the model, TapSlot opens the details of one, and the tests then press
 * buttons by their text. The outcome is read back from the slot's state and the balances, or after
 * a restart from the tutorial's saved record.
 */
using Services;
using Tolmar.RewardSystem;
using UI.Main;
using UI.Popup;

namespace Tests.ShopTests;

public sealed class ChestSlotPopupTests
{
    [Fact]
    public void A_chest_is_started_skipped_by_an_ad_and_opened_for_gems()
    {
        using var game = WithChests("Golden");
        var slot = game.Meta.chestSlotsModule.Slots[0];
        TapSlot(game, 0);
        game.Tap("Start unlock");

        TapSlot(game, 0);
        game.Tap("Skip");
        game.WaitUntil(() => slot.OpeningTimeLeft < TimeSpan.FromHours(1));
        game.Run(0.5f);
        Assert.Equal("Open now", game.WaitFor<ChestDetailsSlotView>().AdvSkipButtonLabel.Text);

        // Read before the tap, since the purchase empties the slot that the price is calculated
        // from.
        var price = slot.CalculateGemPrice();
        game.Tap($"{price}");
        game.WaitFor<ResourceRewardPopup>();
        Assert.Equal((ChestSlotState.Empty, 100 - price), (slot.State.Value, game.Gems));
    }

    [Fact]
    public void While_another_chest_opens_only_gems_are_offered_and_the_start_button_returns_afterwards()
    {
        using var game = WithChests("Wooden", "Golden");
        // Opened on the model, so that slot 0 is already counting down when the window of slot 1
        // first appears.
        game.Meta.chestSlotsModule.Slots[0].IntentOpen();

        TapSlot(game, 1);
        game.WaitUntil(() => game.CanTap("Open now"));
        Assert.Equal((false, false), (game.Sees("Start unlock"), game.Sees("Watch")));
        Assert.Equal([false, true, false], game.WaitFor<ChestDetailsSlotView>().Tails.Select(tail => tail.Active));

        // The window of slot 1 stays open meanwhile: its start button must return by itself once
        // the wooden chest is done, without another tap on the slot.
        game.Skip(TimeSpan.FromMinutes(6));
        game.WaitForText("Start unlock");
    }

    [Fact]
    public void The_last_seconds_have_no_ad_and_end_in_a_claim_button()
    {
        using var game = WithChests("Starter");
        game.Meta.chestSlotsModule.Slots[0].IntentOpen();

        TapSlot(game, 0);
        game.WaitForText("Open now");
        Assert.False(game.Sees("Watch"));

        // The claim button comes only when the countdown has ended, so this tap waits for it, with
        // a longer limit.
        game.Tap("Claim", limit: 15);
        game.WaitFor<ResourceRewardPopup>();
        Assert.Equal(300, game.Coins);
    }

    [Fact]
    public void The_tutorial_leads_from_the_first_chest_to_its_timer_and_never_returns()
    {
        using var game = Play.InHub(state => state.allTutorialsData.allTutorials["chestSlots"] = new TutorialData());
        var slot = game.Meta.chestSlotsModule.Slots[0];
        slot.IntentFill("Wooden");
        game.WaitForText("Tap this one");
        // This tap must go nowhere while the tutorial points at the chest. The startCompanyCount
        // of 0 checked below proves that no run was started by it.
        game.Tap("PLAY");
        TapSlot(game, 0);

        game.WaitForText("Start the timer");
        game.TapAt(new Vector2(540, 250));
        game.Tap("Start unlock");
        game.WaitUntil(() => !PopupManager.IsAnyPopupShowing);

        Assert.Equal((ChestSlotState.Opening, 0), (slot.State.Value, game.State.statisticData.startCompanyCount));
        Assert.Empty(CustomStandaloneInputModule.RecieverList);
        // After the restart the tutorial's model is built anew, so IsDone can only be true if it
        // was saved.
        game.Restart();
        Assert.True(game.Meta.tutorialService.FindModel("chestSlots")!.IsDone.Value);
    }

    private static Play WithChests(params string[] roots)
    {
        var game = Play.InHub();
        // Zip stops at the shorter side: two roots fill slots 0 and 1 and leave the others empty,
        // while roots beyond the last slot would be dropped without an error.
        foreach (var (root, slot) in roots.Zip(game.Meta.chestSlotsModule.Slots))
        {
            slot.IntentFill(root);
        }

        return game;
    }

    private static void TapSlot(Play game, int index) => game.Tap(game.WaitFor<ChestSlots>().views[index]);
}

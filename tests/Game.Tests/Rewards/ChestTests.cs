/*
 * Runs chest slots inside the full game rules: a slot is filled, opened by waiting, by an ad or
 * with gems, and then claimed for its reward. The Play fixture starts with 100 gems and controls
 * the clock, the services and restarts. Tests act through the slots' intents or edit the saved
 * state directly, then read slot states, currency, events and keys. Errors a test provokes are
 * announced before the step that logs them.
 */
using Platform;
using Tolmar.RewardSystem;
using Tolmar.SharedVersionedModules.RewardModule;

namespace Tests.RewardTests;

public sealed class ChestTests : IDisposable
{
    private readonly Play game = Play.Rules(state => state.resources.gems = 100);

    /// <summary>
    /// Looked up on each access, so that after a restart the tests read the slots of the current
    /// modules.
    /// </summary>
    private List<ChestSlotModel> Slots => game.Meta.chestSlotsModule.Slots;

    [Fact]
    public void AChestCountsDownAcrossARestartAndHoldsUpTheNextUntilItIsReady()
    {
        Slots[0].IntentFill("Treasure");
        Slots[1].IntentFill("Wooden");
        Assert.True(Slots[0].IntentOpen());
        Assert.False(Slots[1].IntentOpen());

        // Twenty minutes pass across the restart and about ten remain, so time away counts towards
        // the opening.
        game.Restart(TimeSpan.FromMinutes(20));
        Assert.InRange(Slots[0].OpeningTimeLeft.TotalMinutes, 9.5, 10);
        Assert.False(Slots[0].IntentClaim());
        game.Skip(TimeSpan.FromMinutes(10));

        // The second slot may start as soon as the first is ready, before that one is claimed.
        Assert.True(Slots[1].CanStartOpen.Value);
        Assert.True(Slots[0].IntentClaim());
        Assert.True(game.Coins > 0);
        Assert.Equal([0, 2], game.Meta.chestSlotsModule.GetEmptySlots());
    }

    [Fact]
    public void AnAdTakesAnHourOffAndGemsPayForTheRest()
    {
        Slots[0].IntentFill("Golden");
        Slots[0].IntentOpen();
        game.WaitUntil(() => game.Meta.advModule.CanShow(AdvPlacement.chestSlotSkip).Value);

        game.Await(Slots[0].SkipTimeIntent(null, SlotTimeSkipType.Adv));
        // The gems left are 100 less one hourly price, so what remains after the ad is billed as a
        // single hour.
        game.Await(Slots[0].SkipTimeIntent(null, SlotTimeSkipType.Hard));

        Assert.Equal((ChestSlotState.ReadyToOpen, 100 - Runtime.GameSettings.data.chestSlotHourGemPrice), (Slots[0].State.Value, game.Gems));
    }

    [Fact]
    public void AChestOpenedAtOnceReportsTheTimeSinceItWasPaidFor()
    {
        Slots[0].IntentFill("Golden");
        game.Await(Slots[0].InstantOpenIntent());
        game.Skip(TimeSpan.FromSeconds(42));

        Slots[0].IntentClaim();

        Assert.Equal(42, (int)game.Events("chest_claimed").Single()["event_chest_timer"]!);
    }

    [Fact]
    public void AChestThatCanNotBeRolledStaysInItsSlot()
    {
        Slots[0].IntentFill("Wooden");
        game.Await(Slots[0].InstantOpenIntent());
        var service = (RewardService)Runtime.RewardModule.rewardService;
        // The negative maximum makes the roll throw. The claim must then return false, pay
        // nothing, leave the chest ready and release the resource lock.
        service.Rules.Single(rule => rule.Name == "chest_wooden_1").Selections.First().Options[0].AmountMax = -5;
        game.ExpectError(nameof(ArgumentOutOfRangeException));

        Assert.False(Slots[0].IntentClaim());

        Assert.Equal((ChestSlotState.ReadyToOpen, 0, false), (Slots[0].State.Value, game.Coins, Runtime.ResourceSettings.ResourcesLocked));
    }

    [Fact]
    public void AChestThatTheTablesNoLongerHaveLeavesItsSlotEmptyForTheNext()
    {
        (game.State.chestsSlotsData[0].chestId, game.State.chestsSlotsData[0].openingStarted) = ("Retired", true);
        // The restart loads a chest id the tables do not know. The next fill must give Filled, not
        // Opening, although the old data said the opening had begun.
        game.Restart();

        Assert.Equal(ChestSlotState.Empty, Slots[0].State.Value);
        Assert.True(Slots[0].IntentFill("Wooden"));
        Assert.Equal(ChestSlotState.Filled, Slots[0].State.Value);
    }

    [Fact]
    public void NothingOpensWhileTheClockIsNotTrusted()
    {
        Slots[0].IntentFill("Wooden");
        Slots[0].IntentOpen();
        game.Platform.Faults[Service.Time] = Fault.Fail;
        game.ExpectError("Time is unavailable");

        game.Skip(TimeSpan.FromHours(1));

        Assert.Equal(ChestSlotState.Opening, Slots[0].State.Value);
    }

    [Fact]
    public void KeysBuyChestsForTheEmptySlotsAndTheRestIsLostBeyondAFullBar()
    {
        var keys = Runtime.KeysCollectionModule;
        var cycle = Runtime.GameSettings.data.lootBoxCycle;
        Slots[1].IntentFill("Royal");

        // Of the 500 keys only those for three chests count: two chests go to the free slots 2 and
        // 0, and the third stays in the bar until slot 0 is emptied below. The second number of
        // each flushed pair is the slot index.
        Assert.Equal(new RewardApplyResult(cycle[..3].Sum(chest => chest.keyCount), 0), keys.Add(500));
        Assert.Equal([(1, 0), (0, 2)], keys.Flush());
        Assert.Equal([cycle[1].lootBoxId, "Royal", cycle[0].lootBoxId], Slots.Select(slot => slot.Inside!.Value.settings.root));

        game.State.chestsSlotsData[0].chestId = null;
        Slots[0].ScheduleRecalculate();
        Assert.Equal([(-1, 0)], keys.Flush());
        Assert.Equal(0, keys.CurrentAmount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    public void TheCycleWrapsPastItsOneTimeChestEvenFromBeyondItsEnd(int fromEnd)
    {
        var cycle = Runtime.GameSettings.data.lootBoxCycle;
        // With 1 this is the last entry and with 50 it lies 49 beyond it. Either way the chests
        // that follow must come from entry 1 onwards.
        game.State.lootboxCycleData.currentLootboxCycleIndex = cycle.Length - 2 + fromEnd;

        Runtime.KeysCollectionModule.Add(500);

        Assert.All(
            Runtime.KeysCollectionModule.CollectedLootboxes, chest => Assert.Contains(cycle[1..], entry => entry.lootBoxId == chest.name));
    }

    public void Dispose() => game.Dispose();
}

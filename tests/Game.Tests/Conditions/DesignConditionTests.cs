/*
 * Checks conditions and triggers against game state, through the condition language, the condition
 * checker and the triggers module. Most tests start a rules-only game, set the few values they
 * need and ask for one answer. The tutorial test builds a checker by hand, because it needs one
 * that has no tutorials yet.
 */
namespace Tests.ConditionTests;

public sealed class DesignConditionTests
{
    /// <summary>
    /// The state holds "Mari" and "Auriel" with capitals, while the text writes auriel in lower
    /// case, so both lookups must ignore case.
    /// </summary>
    [Fact]
    public void HeroNamesInAConditionMatchTheStoredOnes()
    {
        using var game = Play.Rules(state => state.resources.heroStones["Mari"] = 7);

        var condition = Runtime.ConditionModule.Register("c", "HeroTokensAmount(Mari) = 7 AND CurrentHeroName = auriel AND MaxItemRarity = 1");

        Assert.True(Runtime.ConditionModule.Eval(condition));
        Assert.Equal("Auriel", game.State.character);
    }

    [Fact]
    public void ProgressComesFromTheFirstCounterThatHasAValue()
    {
        using var game = Play.Rules(state => state.statisticData.gearFuseCount = 2);

        // The fusions are met with 2 of 2 but the monsters are not, so the whole fails. The
        // progress shown mixes the two: the current 2 comes from the fusions, the target 100 from
        // the monsters.
        var result = game.Meta.conditionChecker.CheckCommon(new ConditionBalanceData { killMonstersCount = 100, fuseGearCount = 2 });

        Assert.Equal((false, 2, 100), (result.IsSatisfied, result.achievementCurrentValue, result.achievementTargetValue));
    }

    [Fact]
    public void AnUnknownIdFailsAloneButIsSkippedInAListAndOverridesCanBeBypassed()
    {
        using var game = Play.Rules();
        var checker = game.Meta.conditionChecker;
        checker.SetDebugConditionOverride("inBattle", true);

        Assert.False(checker.CheckCommon("unknown").IsSatisfied);
        // The unknown id is left out of the list, and with nothing left to fail the list holds.
        Assert.True(checker.CheckCommon(["unknown"]).IsSatisfied);
        Assert.True(checker.CheckCommon(new ConditionBalanceData { orConditions = ["unknown", "inBattle"] }).IsSatisfied);
        Assert.False(checker.CheckCommon("inBattle", withoutOverride: true).IsSatisfied);
    }

    [Theory]
    [InlineData("done", true)]
    [InlineData("open", false)]
    [InlineData("unknown", true)]
    public void BeforeTheTutorialsExistTheSaveSaysWhichAreDone(string tutorial, bool satisfied)
    {
        var state = new PlayerState { allTutorialsData = { allTutorials = { ["done"] = new() { isDone = true }, ["open"] = new() } } };
        // The getter returns null, as before the tutorials are created, so the checker has to read
        // the save. A tutorial with no entry there counts as done.
        var checker = new ConditionChecker(new EconomyBalanceData(), state, () => null);

        Assert.Equal(satisfied, checker.CheckCommon(new ConditionBalanceData { tutorialDone = tutorial }).IsSatisfied);
    }

    [Fact]
    public void AnEventFiresTheFirstTriggerOfItsKindToASnapshotOfTheSubscribers()
    {
        using var game = Play.Rules();
        var triggers = new TriggersModule(new BalanceData
        {
            economyBalanceData =
            {
                triggers = { ["slot0"] = new() { chestInSlot = 0 }, ["a"] = new() { chestInSlot = 1 }, ["b"] = new() { chestInSlot = 1 } },
            },
        });
        List<string> calls = [];
        IDisposable? once = null;
        // This subscriber removes itself while the event is being delivered. The next one must
        // still be called, which needs a copy of the list. The variable is declared beforehand
        // because the lambda uses it, and it is set by the time an event arrives.
        once = triggers.SubscribeTriggers((_, _) => once!.Dispose(), "a");
        triggers.SubscribeTriggers((id, _) => calls.Add(id), "slot0", "a", "b");

        // Both "a" and "b" wait for slot 1, yet only "a" is called. Slot 2 matches no trigger.
        triggers.ReportChestInSlot(1);
        triggers.ReportChestInSlot(2);

        Assert.Equal(["a"], calls);
    }
}

/*
 * Checks which abilities AbilityDropModule offers, using small sheets written as text and a Run
 * that plays both the player's progress and the drop filter. Tests change sheets or run and then
 * call Calculate, which also advances the number of the offer. The weights are so lopsided, or the
 * tables so small, that the random draw has practically one outcome.
 */
using Tests.HeroRulesTests;
using Tests.RuntimeTests;
using Tolmar.AbilityDrop;
using Tolmar.Common;

namespace Tests.AbilityTests;

public sealed class OfferTests : EngineTest
{
    private readonly Run run = new();
    private readonly Dictionary<string, string> sheets = new()
    {
        ["Global Variables"] = "Name,Value\nDefaultHealAbility,heal",
        ["Run weight"] = "ID,Unlock World,Weight 2,Weight 1\na,1,1,1\nb,1,1,1\nc,1,1,1\nearly,1,0,1000\nlate,3,1000,1000\nunfinished,,,",
        ["Ad weight"] = "ID,Unlock World,Weight 1,Ad ability,OneAbility\nstar,1,1,TRUE,\nsolo,1,1,,1\nx,1,1,,\ny,1,1,,",
        ["First session weight"] = "ID,Unlock World,Weight 1\nm,1,1\nn,1,1\no,1,1",
        ["Fallback abilities"] = "ID,Weight\nspare,1",
        ["Abilities with heal weight"] = "ID,Weight\nheal,1000\nbeside,1",
        ["world_abilities_2"] = "ID,Run 1,Run 2\nscripted,,\"1, 3\"",
    };

    /// <summary>
    /// Built on first use, so a test can still edit the sheets before they are parsed.
    /// </summary>
    private AbilityDropModule Offers => field ??= new AbilityDropModule(Settings.Parse(sheets.ToSource()), run, run);

    [Fact]
    public void WeightsFollowTheNumberOfTheOfferUntilTheNextLevel()
    {
        // The first offer reads Weight 1, where early has 1000 against 1. Later offers read Weight
        // 2, where it has 0, and stay on that last column.
        Assert.Contains("early", Offers.Calculate(false, 3));
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(["a", "b", "c"], Offers.Calculate(false, 3).Order()));

        Offers.ResetOnLevelLoad();
        // Index 2 stands for world 3, which unlocks late. After the reset Weight 1 counts again,
        // so both heavy entries appear.
        run.UnlockWorldIndex = 2;

        Assert.Superset(new HashSet<string> { "early", "late" }, Offers.Calculate(false, 3).ToHashSet());
    }

    [Fact]
    public void TheFirstRunOfTheDayAndReRollsHaveTablesOfTheirOwn()
    {
        run.IsFirstRunInDay = true;

        Assert.Equal(["m", "n", "o"], Offers.Calculate(false, 3).Order());
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Contains("star", Offers.Calculate(true, 3)));
    }

    [Fact]
    public void AWorldScriptsItsOffersByAttemptAndNumber()
    {
        (run.CurrentWorldIndex, run.CurrentWorldAttemptIndex) = (1, 1);

        // Indices start at 0, the sheet's names at 1: world 1 and attempt 1 lead to
        // world_abilities_2 and its column Run 2, whose cell names offers 1 and 3.
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(_ => Offers.Calculate(false, 3).Contains("scripted")));
    }

    [Theory]
    [InlineData(1, false, "", "solo")]
    [InlineData(1, false, "solo", "star")]
    [InlineData(1, false, "solo star x", "y")]
    [InlineData(1, false, "solo star x y spare", "spare")]
    [InlineData(2, false, "", "beside heal")]
    [InlineData(2, true, "", "heal star")]
    [InlineData(2, false, "beside", "heal spare")]
    [InlineData(3, false, "a b early", "c spare")]
    public void OffersPassOverWhatMayNotDropAndFallBack(int size, bool reRolled, string banned, string offer)
    {
        // An empty string splits into one empty name, which bans no ability.
        run.Banned = banned.Split(' ');

        // The fallback ignores the ban: spare is offered even when banned. An offer may also come
        // out short, as with c and spare for a size of 3.
        Assert.Equal(offer, string.Join(' ', Offers.Calculate(reRolled, size).Order()));
    }

    [Fact]
    public void ABadCellNamesItsTableAndRow()
    {
        sheets["Ad weight"] += "\nbroken,1,many,,";

        // The sheets are parsed inside the lambda, where Offers is touched for the first time. The
        // outer context names the table, the inner one the row.
        var error = Assert.Throws<InContextException>(() => Offers);

        Assert.Equal(("ad", "broken"), (error.ContextName, Assert.IsType<InContextException>(error.InnerException).ContextName));
    }

    private sealed class Run : IGamePlayProgress, IAbilityDropCheck
    {
        public string[] Banned { get; set; } = [];

        public int UnlockWorldIndex { get; set; }

        public int CurrentWorldIndex { get; set; }

        public int CurrentWorldAttemptIndex { get; set; }

        public bool IsFirstRunInDay { get; set; }

        public bool IsFirstRunCurrentWorld => CurrentWorldAttemptIndex == 0;

        /// <summary>
        /// Drops whatever either the caller's black list or the test's own ban names.
        /// </summary>
        public IEnumerable<T> FilterAbilitiesForAllowDrop<T>(
            IEnumerable<T> entries, IEnumerable<string> localBlackList, Func<T, string> nameOf) =>
            entries.Where(entry => !localBlackList.Concat(Banned).Contains(nameOf(entry)));
    }
}

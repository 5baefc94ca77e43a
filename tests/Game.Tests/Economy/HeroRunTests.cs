/*
 * Checks the timed hero event against a running game: the heroes dealt, attempts that refill with
 * time, death and rent, claimed rewards, and the change from one event to the next. Tests write
 * the saved values they need directly, move the clock with Skip, Restart or Away, then read the
 * module through Run. Run looks the module up at each use, so it also serves after a restart. The
 * clock starts inside a running event, and several tests rely on that to reach its end.
 */
using Tolmar.Domain;

namespace Tests.EconomyTests;

public sealed class HeroRunTests : IDisposable
{
    /// <summary>
    /// The midnight at which the next event begins; with the duration set below, the earlier one
    /// has ended by then.
    /// </summary>
    private static readonly DateTime NextStart = new(2026, 3, 6);

    private readonly Play game = Play.Rules(new PlayOptions
    {
        Arrange = state => state.resources.gems = 100,

        // Leaves a day between two events.
        EditContent = catalog => catalog.Amend<Environment.GameSettings>(settings => settings.data.heroRunSettings.HeroRunDuration = 96),
    });

    private HeroRunModule Run => game.Meta.gameEventsModule.HeroRunModule;

    [Fact]
    public void AFreshEventDealsThreeDifferentHeroesAndSelectsOneThatThePlayerOwns()
    {
        // Copied into an array before the restart, so that the later comparison is with the old
        // names and not with a live query.
        string?[] dealt = [.. Run.heroModels.Select(hero => hero.HeroName.Value)];

        game.Restart();

        Assert.Equal(dealt, Run.heroModels.Select(hero => hero.HeroName.Value));
        Assert.Equal((3, "Auriel"), (dealt.Distinct().Count(), dealt[Run.SelectedHeroIndex]));
        Assert.Equal(dealt.Select(name => name != "Auriel"), Run.heroModels.Select(hero => hero.IsReRollAllowed.Value));
        Assert.True(Run.CanGoBattle().IsSuccess);
    }

    [Fact]
    public void AttemptsComeBackByWholePeriodsAndSpendingFromAFullStockStartsTheClock()
    {
        Run.EnergyCount.Value = 0;
        Assert.Equal(GoBattleError.NoEnergy, Run.CanGoBattle().Error);
        // One attempt returns every two hours. Five hours hold two whole periods, and the hour
        // left over counts towards the third, which is therefore an hour away.
        game.Restart(TimeSpan.FromHours(5));
        Assert.Equal(2, Run.EnergyCount.Value);
        Assert.InRange(Run.TimeBeforeNextEnergy.TotalHours, 0.99, 1);

        Run.EnergyCount.Value = Run.EnergyMaxCount;
        // Time spent with a full stock earns nothing. Had the clock been running already, 1.5 and
        // 1.9 hours would have returned the attempt; instead it comes back two hours after the
        // battle.
        game.Skip(TimeSpan.FromHours(1.5));
        Run.GoBattle();
        game.Skip(TimeSpan.FromHours(1.9));
        Assert.Equal(Run.EnergyMaxCount - 1, Run.EnergyCount.Value);
        game.Skip(TimeSpan.FromHours(0.1));

        Assert.Equal(Run.EnergyMaxCount, Run.EnergyCount.Value);
    }

    [Fact]
    public void ADeadHeroRestsOrIsRevivedForGemsWhileARentedOneOnlyLosesTheRent()
    {
        var (own, other) = (Run.heroModels[Run.SelectedHeroIndex], Run.heroModels.First(hero => !hero.IsHeroAllowed.Value));
        Run.OnDead();
        Assert.Equal((GoBattleError.SelectedHeroUnavailable, 30), (Run.CanGoBattle().Error, own.RevivePrice));
        // Reviving costs 30 of the 100 gems, hence 70. The second death is mended by four hours of
        // waiting instead.
        game.Await(own.PurchaseReviveIntent());
        Assert.Equal((true, 70), (own.IsAlive.Value, game.Gems));
        Run.OnDead();
        game.Skip(TimeSpan.FromHours(4));
        Assert.True(own.IsAlive.Value);

        other.RentHeroIntent();
        // The rent is not awaited, so the test waits for its effect.
        game.WaitUntil(() => other.IsHeroAllowed.Value);
        other.OnDead();

        Assert.Equal((true, false), (other.IsAlive.Value, other.IsHeroAllowed.Value));
    }

    [Fact]
    public void AnOldRecordOutlivesItsEventUntilItsRewardsAreClaimed()
    {
        // Three sections passed in an event that will be over two days later, when the reward must
        // still be there to claim.
        Run.MyData.maxSection = 3;

        game.Restart(TimeSpan.FromDays(2));
        var reward = Run.RewardsModule.NextReward!;
        Assert.True(reward.ClaimIntent().Success);
        Assert.Equal(ClaimRewardFailReason.alreadyClaimed, reward.ClaimIntent().FailReason);
        Assert.Equal(reward.RewardData.CoinsCount, game.Coins);
        // With the reward claimed, one second away is enough for the old record to give way to a
        // new one at section 0.
        game.Away(TimeSpan.FromSeconds(1));

        Assert.Equal(0, Run.MyData.maxSection);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEventAfterACompletedOneStartsActiveWithItsOwnHeroesAndAttempts(bool acrossRestart)
    {
        Run.MyData.maxSection = Run.MaxPossibleSections;
        Run.RewardsModule.Rewards.ForEach(reward => reward.ClaimIntent());
        // Emptied so that the initial attempts found later can only come from the new event.
        Run.EnergyCount.Value = 0;
        game.Skip(TimeSpan.FromHours(13));
        Assert.Equal((false, GoBattleError.EventNotActive), (Run.IsEventActive.Value, Run.CanGoBattle().Error));

        if (acrossRestart)
        {
            game.Restart(TimeSpan.FromDays(1));
        }
        else
        {
            // The game that keeps running reaches the start through its timers, at the exact
            // moment, and gets one more step before the new event is checked.
            game.RunTimersAt(NextStart);
            game.Step();
        }

        Assert.Equal((true, 0, Run.MySettings.HeroRunAttemptsInitial), (Run.IsEventActive.Value, Run.MyData.maxSection, Run.EnergyCount.Value));
        Assert.Equal(Run.heroModels.Select(hero => hero.HeroName.Value), Run.MyData.heroRunHeroDatas.Select(hero => hero.heroName));
        Assert.True(Run.CanGoBattle().IsSuccess);
    }

    [Fact]
    public void ACompletedRunStaysCompletedAfterARestart()
    {
        Run.MyData.maxSection = Run.MaxPossibleSections;

        game.Restart();

        Assert.Equal((false, true), (Run.IsEventActive.Value, Run.HasUnclaimedReward));
    }

    [Fact]
    public void TheFirstLookAtThePageBringsTheRewardsUpToThePlayersWorld()
    {
        // Read before the page is browsed, since OnBrowseEvent replaces the amounts with larger
        // ones for the raised world.
        var before = Run.RewardsModule.Rewards[0].RewardData.CoinsCount;
        game.State.level.last_world = 99;

        Run.OnBrowseEvent();

        Assert.Equal(7, Run.ComplexityBase);
        Assert.True(Run.RewardsModule.Rewards[0].RewardData.CoinsCount > before);
    }

    [Fact]
    public void ADayThatTheYearLacksIsSkippedAndAfterTheLastStartAWeekIsShown()
    {
        // 2026 has no 29 February, so one start is left, 5 January at 10:00. It lasted a day and
        // lies behind the game's clock, and with no later start in the list the wait shown is
        // seven days.
        var calendar = new CommonGameEventModel(
            [new MonthDay { Month = 2, Day = 29 }, new MonthDay { Month = 1, Day = 5 }], 10, TimeSpan.FromDays(1), 0);

        Assert.Equal([new DateTime(2026, 1, 5, 10, 0, 0)], calendar.EventStartDates);
        Assert.Equal((false, TimeSpan.FromDays(7)), (calendar.IsActive, calendar.TimeBeforeActive));
    }

    public void Dispose() => game.Dispose();
}

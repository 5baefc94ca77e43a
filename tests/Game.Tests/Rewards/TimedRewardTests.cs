/*
 * Tests rewards that depend on time or progress: the daily calendar, idle income, the stage ladder
 * and achievements. Each test starts its own game, because the starting state and clock differ,
 * and disposes it at the end. Time moves only by skipping, by restarting with a time span, or by
 * setting a saved stamp back. After a restart the modules are fetched again from the game.
 * Restarts with save switched off check that a claim was already stored by itself.
 */
using Services;

namespace Tests.RewardTests;

public sealed class TimedRewardTests
{
    [Fact]
    public void DailyRewardsTurnOverAtLocalMidnightAndMoveOnToTheNextCalendar()
    {
        // Three hours ahead of UTC, so a turnover at UTC midnight would come three hours too late
        // for this test.
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        using var game = Play.Rules(new PlayOptions
        {
            Clock = new SteppedClock { Zone = zone },
            Arrange = state => state.economyData.dailyRewardData.currentProgressionStep = 6,
        });
        var daily = game.Meta.dailyRewardsModule;

        Assert.True(game.Await(daily.CollectRewardIntent(daily.Model.Calculate())).Success);
        Assert.Equal(CollectRewardFailReason.noTime, game.Await(daily.CollectRewardIntent(daily.Model.Calculate())).FailReason);
        // Midnight in the zone lies between 8.9 and 9.01 hours after the start. Just before it the
        // calendar has already moved on to key 1, step 0, but nothing can be collected yet.
        game.Restart(TimeSpan.FromHours(8.9), save: false);

        daily = game.Meta.dailyRewardsModule;
        Assert.Equal(
            (false, 1, 0), (daily.RewardAvailableRightNow.Value, daily.Model.CurrentKeyNumber.Value, daily.Model.CurrentStepNumber.Value));
        game.Skip(TimeSpan.FromHours(0.11));
        Assert.True(daily.RewardAvailableRightNow.Value);
    }

    /// <summary>
    /// The cases fit hours times 100 times 0.9 for each whole hour, rounded up. 1.5 hours give 150
    /// × 0.9 = 135. 30 hours are capped at 8 and give 800 × 0.9^8, about 344.4, so 345.
    /// </summary>
    [Theory]
    [InlineData(0.5, 50)]
    [InlineData(1.5, 135)]
    [InlineData(30, 345)]
    public void IdleIncomeDecaysByTheHourUpToItsCap(double hours, int coins)
    {
        using var game = Play.Rules();
        var settings = Runtime.GameSettings.data;
        (settings.idleDownCoefficient, settings.idleMaxInterval, settings.idleRewards.IdleRewardRanges[0].coinsRate) = (0.9f, 8, 100);

        // The stamp is in milliseconds. Moving it back stands for the waiting time without running
        // the clock.
        game.State.miscData.idleRewardClaimStamp = TimeUtils.Now - (long)TimeSpan.FromHours(hours).TotalMilliseconds;

        Assert.Equal(coins, game.Meta.idleRewardsModule.CurrentIdleReward.CoinsCount);
    }

    [Fact]
    public void IdleIncomeKeepsItsRollAcrossARestartAndAnAdDoublesIt()
    {
        using var game = Play.Rules();
        Assert.Equal(CollectRewardFailReason.noTime, game.Meta.idleRewardsModule.ClaimIntent().FailReason);
        game.Skip(TimeSpan.FromDays(1));
        Assert.True(game.Meta.idleRewardsModule.CanClaim.Value);
        var seen = game.Meta.idleRewardsModule.CurrentIdleReward;

        game.Restart();
        var idle = game.Meta.idleRewardsModule;
        // The amounts are rolled before the claim, so the restart must show the same ones instead
        // of rolling again.
        Assert.Equal(seen.ToString(), idle.CurrentIdleReward.ToString());
        game.WaitUntil(() => game.Meta.advModule.CanShow(AdvPlacement.idleReward).Value);
        Assert.True(game.Await(idle.ClaimAdvIdleX2Intent()).Success);

        Assert.Equal((2 * seen.CoinsCount, 2 * seen.HeroTokens["Auriel"]), (game.Coins, game.State.resources.heroStones["Auriel"]));
        Assert.False(idle.CanClaim.Value);
    }

    [Fact]
    public void ClaimingARungCoversTheEarlierOnesOfItsModeOnly()
    {
        using var game = Play.Rules(state => state.miscData.maxSection = 5);
        var ladder = game.Meta.stageRewardsModule;
        var rungs = ladder.GetStageRewardModels();
        Assert.True(ladder.HasReward.Value);

        // Five sections reach the second rung but not the third. Claiming the second also marks
        // the first as claimed, which leaves nothing to collect and moves the focus to index 2.
        Assert.Equal(ClaimRewardFailReason.conditionNotSatisfied, rungs[2].ClaimIntent().FailReason);
        Assert.True(rungs[1].ClaimIntent().Success);

        Assert.Equal(ClaimRewardFailReason.alreadyClaimed, rungs[0].ClaimIntent().FailReason);
        Assert.Equal((false, 2), (ladder.HasReward.Value, ladder.CurrentFocusedStageRewardIndex));
        // Hard mode keeps its own claims, so its ladder starts again at index 0.
        game.State.hardMode.active = true;
        Assert.Equal(0, ladder.CurrentFocusedStageRewardIndex);
    }

    [Fact]
    public void ALadderThatIsSwitchedOffHasNoRewardAndRefusesItsList()
    {
        // The same progress gives a reward in the ladder test above, so the false below comes from
        // the switch alone.
        using var game = Play.Rules(state => state.miscData.maxSection = 5);
        ABProviderModule.configOverride[ABProviderModule.stageRewardsEnabled] = false;

        game.Meta.stageRewardsModule.RecalculateIntent();

        Assert.False(game.Meta.stageRewardsModule.HasReward.Value);
        game.ExpectError("Stage Rewards Module Disabled");
        Assert.Throws<ApplicationException>(game.Meta.stageRewardsModule.GetStageRewardModels);
    }

    [Fact]
    public void AnAchievementIsClaimedStageByStageAndEachClaimIsSaved()
    {
        using var game = Play.Rules(state => state.statisticData.killedMonstersCount = 1_000_000);
        var monsters = game.Meta.achievementsModule.GetUnfinishedAchievementsSequenceModels()[0];
        Assert.Equal(("monsters", "Defeat 50 monsters"), (monsters.id, monsters.ViewData.description));

        // A million kills satisfy each stage in turn, so the loop ends when the sequence runs out.
        // It makes five claims, matching the five events; the refused claim afterwards adds
        // neither an event nor coins.
        while (monsters.CanClaim.Value)
        {
            Assert.True(monsters.Claim().Success);
        }

        var coins = game.Coins;
        Assert.Equal(ClaimRewardFailReason.alreadyClaimed, monsters.Claim().FailReason);
        Assert.Equal(coins, game.Coins);
        game.Restart(save: false);
        var achievements = game.Meta.achievementsModule;
        Assert.Equal(
            (true, false, coins),
            (achievements.AchievementsSequenceModels[0].IsFinished.Value, achievements.CanClaimAnyAchievement, game.Coins));
        Assert.Equal(5, game.Events("achievement_reward").Count);
    }

    [Fact]
    public void AStageWithoutATargetShowsNoProgress()
    {
        using var game = Play.Rules();
        var monsters = game.Meta.achievementsModule.AchievementsSequenceModels[0];

        // A target of zero would make the fraction 0 / 0, which is NaN in floating point; the
        // model must report 0 instead.
        monsters.CurrentAchievementInProgression.achievementSuccessCondition = new() { killMonstersCount = 0 };
        monsters.CheckIsDone();

        Assert.Equal((0, 0f), (monsters.TargetProgress.Value, monsters.ProgressFraction.Value));
    }
}

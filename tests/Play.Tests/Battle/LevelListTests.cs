/*
 * Covers the levels of the game modes: whether their rooms can be cleared, which rooms a first
 * visit and a replay get, how progress is counted and which scene a hero run loads. Most tests
 * start from Play.Rules, set the saved state or the mode, and only then start the level, because
 * the choice of rooms depends on that state.
 */
using Content.Arena;
using Content.Enemies;
using Environment.Arena;
using Services;
using Tolmar.Domain;

namespace Tests.BattleTests;

public sealed class LevelListTests
{
    /// <summary>
    /// Seven worlds with one Default, one Hard and three HeroRun cases each give 7 * 5 = 35 levels.
    /// World counts from 1 and index from 0, so world 3 is index 2 in the first two modes, while a
    /// hero run takes index 0 to 2 and uses world as its complexity.
    /// </summary>
    public static IEnumerable<object[]> EveryLevel =>
        from world in Enumerable.Range(1, 7)
        from mode in new[] { GameMode.Default, GameMode.Hard, GameMode.HeroRun }
        from index in mode == GameMode.HeroRun ? Enumerable.Range(0, 3) : [world - 1]
        select new object[] { mode, world, index };

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void EveryRoomOfALevelCanBeCleared(GameMode mode, int world, int index)
    {
        using var game = Play.Rules(seed: index);
        game.State.heroRunData.complexity = world;
        Runtime.LevelSettingsProvider.SetGameMode(mode);
        game.StartLevel(index);
        // Assignment runs from right to left: the current damage is multiplied and the result is
        // stored as the default too. The factor grows from 4 in world 1 to 16 in world 7.
        game.Hero.Stats.DefaultStats.dps = game.Hero.Stats.CurrentStats.dps *= 2 + 2 * world;

        game.WinLevel();

        // Winning must leave the complexity alone, whichever of the three hero run levels was won.
        Assert.Equal(world, game.State.heroRunData.complexity);
        Assert.Equal(Runtime.LevelSettingsProvider.Current.LevelDataToLoad.sectionMeta.Length, game.Arena.CurrentSectionIndex + 1);
    }

    [Fact]
    public void AFirstVisitMeetsTheAuthoredRoomsAndAReplayOthersButNeverTheTutorial()
    {
        // The two first visits differ in seed and must still match, while the first visit and the
        // replay share seed 1 and must differ, so the kind of visit decides and not the seed.
        var (first, again) = (RoomsOfFirstWorld(seed: 1, isReplay: false), RoomsOfFirstWorld(seed: 2, isReplay: false));
        var replay = RoomsOfFirstWorld(seed: 1, isReplay: true);

        Assert.Equal(first, again);
        Assert.NotEqual(first, replay);
        Assert.Distinct(replay);
        Assert.DoesNotContain(first.Concat(replay), name => name.Contains("tutorial"));
    }

    [Fact]
    public void ProgressCountsSectionsThroughTheWholeModeAndStopsAtTheLastLevel()
    {
        using var game = Play.Rules();
        var levels = Runtime.LevelSettingsProvider.Current;
        var (firstCount, total) = (levels.SectionCountByLevel[0].Count, levels.SectionCountByLevel.Sum(span => span.Count));

        levels.CurrentLevelIndex = 1;
        // A lower section saved after a higher one must not lower the record, so level 1 stays at
        // 3. Level 0 lies before it and counts as complete, level 2 as untouched, and the unknown
        // level 99 gives 0 instead of throwing.
        levels.SaveMaxSection(3);
        levels.SaveMaxSection(2);
        Assert.Equal([firstCount, 3, 0, 0], new[] { 0, 1, 2, 99 }.Select(level => levels.MaxSectionReachedInLevel(level).Reached));

        // Index 6 is the last level, so completing it leaves the index at 6, while the open world
        // index goes to 7 and the sections of the whole mode count as reached.
        levels.CurrentLevelIndex = 6;
        levels.LevelComplete();
        Assert.Equal((6, 7, total), (levels.CurrentLevelIndex, levels.LastOpenWorldIndex, levels.MaxSection));
        Assert.Equal("Invalid level index is set: 7", Assert.Throws<ArgumentOutOfRangeException>(() => levels.CurrentLevelIndex = 7).Message);
    }

    [Fact]
    public void AHeroRunLoadsTheSceneOfItsPresentComplexity()
    {
        using var game = Play.Rules(state => state.heroRunData.complexity = 1);
        var heroRun = Runtime.LevelSettingsProvider.Get(GameMode.HeroRun);
        var before = heroRun.Levels[0].name;

        game.State.heroRunData.complexity = 7;
        // PlayWorld is awaited first and the Task on its result second, so the scene name is read
        // only after both are done.
        game.Await(game.Await(heroRun.PlayWorld()).Task);

        Assert.NotEqual(before, game.SceneName);
        Assert.Equal(heroRun.LevelDataToLoad.name, game.SceneName);
    }

    [Fact]
    public void AHeroRunLevelToldTwiceToEndAdvancesOnce()
    {
        using var game = Play.Rules();
        Runtime.LevelSettingsProvider.SetGameMode(GameMode.HeroRun);
        game.StartLevel(0);
        var view = new HeroRunCompleteView();

        view.DoCompleteLevel(isFailed: false, isQuit: true);
        view.DoCompleteLevel(isFailed: false, isQuit: true);

        Assert.Equal(1, Runtime.LevelSettingsProvider.Get(GameMode.HeroRun).CurrentLevelIndex);
    }

    [Fact]
    public void ADeveloperCanChooseTheRoomsByHand()
    {
        using var game = Play.Rules(new PlayOptions { IsDevelopment = true });
        // The call is not awaited, because the rooms have to be picked by taps before the battle
        // can start.
        Runtime.LevelSettingsProvider.Current.PlayWorld().Forget();

        game.Tap("Choose by hand");
        game.Tap("gateway");
        game.Tap("clearing");
        game.Tap("Play");
        game.WaitForBattle();

        Assert.Equal(["gateway", "clearing"], game.Arena.GetAllSectionData().Select(section => section.name));
    }

    [Fact]
    public void TheEnemyTestBattleHoldsTheChosenEnemyAndRecordsNoAttempt()
    {
        using var game = Play.Rules();
        Runtime.ConstantGameSettings.isDebug = true;
        Runtime.LevelSettingsProvider.SetGameMode(GameMode.Testing);
        var input = new Runtime.BattleMapInput
        {
            MapSource = new TestMapSource(ArenaContent.TestScene),
            MapPipeline = new TestEnemyBattleMapPipeline(Bestiary.Of("Slime")),
            LevelCompleteView = new EmptyLevelCompleteView(),
        };
        GameScenes.ChangeToBattleMap(ArenaContent.TestScene, input).Forget();

        Assert.True(game.FightUntil(() => game.Shown() is [{ BaseName: "Slime" }]));
        Assert.All(game.State.statisticData.levelStatDatas.Values, stats => Assert.Equal(0, stats.attemptCount));
    }

    private static string[] RoomsOfFirstWorld(int seed, bool isReplay)
    {
        using var game = Play.Rules(seed: seed);
        // Saved progress alone makes the visit a replay: section 10 and five attempts, against -1
        // and none. Both must be set before StartLevel. The statistics use key 1 for the level
        // started as index 0.
        game.State.miscData.maxSection = isReplay ? 10 : -1;
        game.State.statisticData.levelStatDatas[1].attemptCount = isReplay ? 5 : 0;
        game.StartLevel(0);
        return [.. game.Arena.GetAllSectionData().Select(section => section.name)];
    }
}

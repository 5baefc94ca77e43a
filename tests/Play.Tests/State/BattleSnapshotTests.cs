/*
 * Checks when the saved snapshot of a battle is written, what it holds, and what a restart makes
 * of it. The tests play to a chosen room, then read the snapshot from the game's state, or restart
 * and continue from it. The last one counts attempts at a world across restarts.
 */
namespace Tests.StateTests;

public sealed class BattleSnapshotTests
{
    [Fact]
    public void TheSnapshotStartsWithTheSecondSectionAndDeathClearsOnlyItsFlag()
    {
        using var game = Play.InHub();
        game.StartLevel(0);
        // Kept for the whole test, so the asserts rely on the game changing this object in place.
        var snapshot = game.State.gameData.battleStateData;
        game.FightUntil(() => snapshot.hasSave);
        // The snapshot trails the arena by one: on entering the second room, index 1, it holds
        // section 0.
        Assert.Equal((1, 0), (game.Arena.CurrentSectionIndex, snapshot.sectionIndex));

        game.FightToSection(2);
        // Levels are counted from 1 here and sections from 0, so StartLevel(0) is stored as level
        // 1.
        Assert.Equal((1, 1), (snapshot.levelIndex, snapshot.sectionIndex));
        Assert.Equal(game.Hero.Stats.CurrentStats.health, snapshot.hpCount, tolerance: 1);
        Assert.Equal(game.Meta.levelLifecycle.AttemptKey, snapshot.battleStatisticData.attemptKey);
        Assert.Equal(game.Arena.GetAllSectionData().Count(), snapshot.battleSectionRewardData.Count);

        game.Die();
        Assert.Equal((false, 1), (snapshot.hasSave, snapshot.sectionIndex));
    }

    [Fact]
    public void ClosingTheGameOnTheVictoryScreenKeepsTheLastRoomsLoot()
    {
        using var game = Play.InHub(seed: 3);
        game.StartLevel(0);
        game.WinLevel();
        // Converted to a list before the restart, and in the same way afterwards, so that like is
        // compared with like.
        var loot = game.Arena.GetCurrentSectionData()!.Value.inGameRewards.ConvertAll(item => new IRewardItemData(item));
        Assert.NotEmpty(loot);

        game.Restart(finishLoading: false);
        game.Tap("Continue");
        game.FinishLoading();

        Assert.Equal(loot, game.Arena.GetCurrentSectionData()!.Value.inGameRewards.ConvertAll(item => new IRewardItemData(item)));
    }

    [Fact]
    public void ResumingNeverMovesTheSnapshotBack()
    {
        using var game = Play.InFourthRoom();
        game.Restart(finishLoading: false);
        game.Tap("Continue");

        // Looks after each frame, loading included, since a step back that is soon made good would
        // not show at the end.
        for (var frame = 0; frame < 180; frame++)
        {
            game.Step();
            Assert.Equal(2, game.State.gameData.battleStateData.sectionIndex);
        }
    }

    [Fact]
    public void TheFirstTwoAttemptsAtAWorldBothCountAsTheFirst()
    {
        using var game = Play.InHub();
        var seen = new List<(int Attempt, bool FirstToday)>();
        for (var attempt = 0; attempt < 3; attempt++)
        {
            game.StartLevel(0);
            seen.Add((Runtime.GamePlayProgress.CurrentWorldAttemptIndex, Runtime.GamePlayProgress.IsFirstRunInDay));
            game.Restart();
        }

        Assert.Equal([(0, true), (0, false), (1, false)], seen);
    }
}

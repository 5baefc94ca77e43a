/*
 * Plays the opening battle as a new player with the fixed seed 7 and checks the hints on screen,
 * the loot and the saved progress. Both tests meet the same threshold, the time the hero must run
 * before the first hint goes away.
 */
namespace Tests.BattleTests;

public sealed class FirstBattleTests
{
    [Fact]
    public void ANewPlayerIsTaughtFightsThroughTheFirstWorldAndKeepsTheLoot()
    {
        using var game = Play.NewPlayer(seed: 7);
        game.WaitForBattle();
        Assert.True(game.Sees("Run: WASD, arrows or drag"));
        game.Drag(new Vector2(540, 500), new Vector2(540, 400), hold: 2.4f);
        Assert.False(game.Sees("Run: WASD, arrows or drag"));

        game.FightToSection(1);
        Assert.True(game.Sees("Let go to shoot"));

        game.WinLevel();
        game.Tap("Collect");
        game.WaitUntil(() => game.SceneName == "Main");
        var coins = game.Coins;
        game.Restart();

        Assert.True(coins > 500);
        Assert.Equal((coins, 1), (game.Coins, game.State.level.current));
    }

    [Fact]
    public void RunningByTheKeysEndsTheRunningLessonAsADragDoes()
    {
        using var game = Play.NewPlayer(seed: 7);
        game.WaitForBattle();
        game.Device.Key(InputKey.Up, down: true);
        // The hint still stands after 1.5 seconds of running and is gone after 1.5 + 0.9 = 2.4,
        // the same time the drag is held in the other test.
        game.Run(1.5f);
        Assert.True(game.Sees("Run: WASD, arrows or drag"));

        game.Run(0.9f);
        game.Device.Key(InputKey.Up, down: false);
        Assert.False(game.Sees("Run: WASD, arrows or drag"));
    }
}

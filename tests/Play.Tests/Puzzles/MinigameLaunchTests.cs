/*
 * Covers the way from a battle into a minigame and back: who gets one, what a win, a loss, a retry
 * or a skip does to the battle and its reports, and how Run.With picks the scene. Most tests start
 * a level, let the towers game take its place and finish it through its result popup, then check
 * the battle that returns. The last two popup and launch tests call the screen or Run.With
 * directly.
 */
using Develop.BattleDebug;
using Minigames;
using Minigames.VuzazireTowers;
using Tolmar.Domain;
using UI.AbilityWheel;

namespace Tests.PuzzleTests;

public sealed class MinigameLaunchTests
{
    [Fact]
    public void AWinRestoresTheBattleWithAnAbilityAndTheLevelCanBeWon()
    {
        using var game = Play.Rules();
        // Forces the minigame for a player whose state does not have installFromMislead set.
        DebugSettings.vuzaziresAlwaysOn = true;
        game.StartLevel(0);
        // Notes the objects that are inactive before the towers appear, and the node named Light.
        // Restoring the battle must not switch them on. ToList is needed because a lazy query
        // would read Active only at the end.
        var hidden = Scenes.Active.Roots.Where(root => !root.Active).Append(Scenes.Nodes(true).First(node => node.Name == "Light")).ToList();
        game.WaitForTowers();
        Assert.Equal("TowersDesert_01", game.Meta.minigamesModule.MinigameLevelName);
        Assert.False(game.Hero.Node.Active || game.CanTap("Pause"));

        game.WinTowers();
        game.Tap("Claim");
        game.Step();

        Assert.Null(Scenes.Named("TowersDesert_01"));
        Assert.True(game.Meta.minigamesModule.IsLastAbilityFromMinigame);
        Assert.Contains(game.Meta.sessionAbilityManager.Abilities, ability => ability.id == "AttackSpeed");
        Assert.DoesNotContain(hidden, node => node.Active);
        game.WaitFor<ChoiceSkillView>();
        game.WinLevel();
    }

    [Fact]
    public void APrizeThatShapesTheShotIsListedAndOutlastsTheFirstPick()
    {
        using var game = Play.Rules();
        DebugSettings.vuzaziresAlwaysOn = true;
        game.StartLevel(1);
        game.WinTowers();
        game.Tap("Claim");
        game.WaitFor<ChoiceSkillView>();
        game.AnswerEncounter();
        game.Run(1);

        // The ability won in the minigame must survive the first ordinary choice, which
        // AnswerEncounter has just made.
        Assert.Contains(game.Meta.sessionAbilityManager.Abilities, ability => ability.id == "FireShot");
    }

    [Fact]
    public void EachRetryPlaysAndReportsWithoutShowingTheBattleAndASkipCountsAsTheNextAttempt()
    {
        using var game = Play.Rules(state => state.statisticData.installFromMislead = true);
        game.StartLevel(1);
        for (var retry = 0; retry < 2; retry++)
        {
            game.LoseTowers();
            var lost = GameServiceTowers.Instance;
            game.Tap("Try again");
            // Ends on whichever comes first, the battle's hero or a new towers game. The check
            // after it then fails if the battle showed up between two tries.
            game.WaitUntil(() => game.Hero.Node.Active || GameServiceTowers.Instance != lost);
            Assert.False(game.Hero.Node.Active);
        }

        game.LoseTowers();
        game.Tap("Skip");
        game.WaitUntil(() => game.CanTap("Pause"));

        // The first play and two retries give three starts. The skip after the third loss is
        // reported as attempt 4 although no fourth game started.
        Assert.Equal(["1", "2", "3"], game.Events("mini_game_start").Select(start => (string?)start["mg_attempt_number"]));
        Assert.Equal(
            ["1 loose", "2 loose", "3 loose", "4 skip"],
            game.Events("mini_game_action").Select(end => $"{end["mg_attempt_number"]} {end["result"]}".ToLowerInvariant()));
        Assert.False(game.Meta.minigamesModule.IsLastAbilityFromMinigame);
        game.FightToSection(2);
    }

    [Fact]
    public void ThePopupShowsOnlyTheLatestResultAndLateLevelsGetTheLastPrize()
    {
        using var game = Play.Rules();
        var loss = Services.GameScenes.OpenMinigamesResult(new(IsWin: false, LevelIndex: 0));
        game.WaitForText("Defeated");
        game.Run(0.5f);
        game.TapAt(new Vector2(540, 100));
        Assert.False(game.Await(loss).TryAgain);

        // Index 99 lies beyond the prizes, so the last one, ExtraLife, is given. The loss shown
        // before must leave no text behind.
        _ = Services.GameScenes.OpenMinigamesResult(new(IsWin: true, LevelIndex: 99));
        game.WaitForText(AbilityLocalizeFormatter.GetAbilityTitle("ExtraLife"));
        Assert.False(game.Sees("Defeated"));
    }

    /// <summary>
    /// Each row breaks one condition: the first player lacks the install flag, the second has it
    /// but plays in Hard mode.
    /// </summary>
    [Theory]
    [InlineData(false, GameMode.Default)]
    [InlineData(true, GameMode.Hard)]
    public void OtherPlayersAndOtherModesGetNoMinigame(bool isEnabled, GameMode mode)
    {
        using var game = Play.Rules(state => state.statisticData.installFromMislead = isEnabled);
        Runtime.LevelSettingsProvider.SetGameMode(mode);
        game.StartLevel(0);
        game.Run(1);

        Assert.Empty(game.Events("mini_game_start"));
    }

    [Fact]
    public void ALaunchChoosesItsSceneOrFailsWithoutLoading()
    {
        using var game = Play.Rules();
        // Scene 10 is past the end of the towers list, and 7 is no known game type; both launches
        // must throw.
        var towers = new MinigameRunData { GameType = MiniGameType.VuzazireTowers, SceneNum = 10 };
        Assert.Throws<IndexOutOfRangeException>(() => Run.With(towers));
        Assert.Throws<InvalidOperationException>(() => Run.With(towers with { GameType = (MiniGameType)7 }));

        var (unload, level) = Run.With();
        game.Step();
        var isGone = unload();
        // A launch without data opens Forest_1 and leaves the type 7 from the refused launch in
        // MinigameRunData. The unload has only been requested at this point, so isGone turns true
        // one step later.
        Assert.Equal(("Forest_1", (MiniGameType)7, false), (level, Run.MinigameRunData.GameType, isGone()));
        game.Step();
        Assert.True(isGone());

        // A random launch does not trip over scene number 10. With at most ten scenes, equally
        // likely, 200 draws miss one less than once in a hundred million runs.
        var drawn = Enumerable.Range(0, 200).Select(_ => Run.With(towers with { IsRandomExceptFirst = true }).LevelId);
        Assert.Equal(Run.TowersScenes.Order(), drawn.Distinct().Order());
    }
}

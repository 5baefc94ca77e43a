/*
 * Runs the battle debugging tools against a live game: the action bar, enemy search, level switch,
 * room selector, revive limit and remote play requests. Tests start in the hub or, through
 * InBattle, in a world just entered, then press the tools' buttons and check the arena, the
 * runtime or the outside services. Starting a level by these tools brings up a question about
 * rooms, which EnterBattle answers. Wait serves the walks between rooms, because it also answers
 * encounters met on the way.
 */
using AbilitySystemNextGen;
using Combat;
using Develop;
using Develop.BattleDebug;
using Environment.Arena;
using Platform;
using Services;
using Tests.BattleTests;
using UI.AbilityWheel;

namespace Tests.DebuggingTests;

public sealed class DebugBattleTests
{
    [Fact]
    public void TheActionBarSkipsThroughAWholeLevel()
    {
        using var game = InBattle();
        var bar = game.WaitFor<DebugBattleActions>();
        game.Tap("No attack");
        game.Tap("Unbreakable");
        // With the hero neither dying nor attacking, rooms are not cleared by fighting, so the
        // section changes below come from the button.
        Assert.True(game.Hero.Node.Require<IAbilityOwner>().Unbreakable && !game.Hero.PlayerAttack.allowAttack);

        for (var section = 1; section <= game.Arena.LastSectionIndex; section++)
        {
            bar.nextSection.Click();
            Wait(game, () => game.Arena.CurrentSectionIndex == section);
            // Two more seconds of game time show that one click moves the hero one section and no
            // further.
            var until = Time.Elapsed + 2;
            Wait(game, () => Time.Elapsed > until);
            Assert.Equal(section, game.Arena.CurrentSectionIndex);
        }

        game.Tap("Kill all");
        Assert.Empty(game.Arena.GetEnemies(BattleSide.Enemy, LevelController.EnemyFilter.Alive));
    }

    [Fact]
    public void TheSpeedUpYieldsToThePanelAndAHiddenBarStaysHidden()
    {
        using var game = InBattle();
        game.TakeOfferedAbility();
        game.Tap("Normal speed");
        game.Step();
        // The scale is 1.5 after a single tap; the panel opened next must override it with 0.
        Assert.Equal(1.5f, Time.Scale);

        game.OpenPage("Stats");
        Assert.Equal(0, Time.Scale);
        Assert.True(game.Sees("attackPerSecond"));

        game.Tap("Switches");
        game.Tap("Action bar in battles");
        game.Tap("Levels");
        game.Tap("Next level");
        game.EnterBattle();
        // The bar was switched off in the previous battle, so this checks that the choice carries
        // over into a newly loaded level.
        Assert.False(game.Sees("Kill all") || game.Sees("Revive limit"));
    }

    [Fact]
    public void AnEnemyFoundBySearchStartsABattleWhoseHitsAreLogged()
    {
        using var game = Developer.InHub();
        game.OpenPage("Enemies");
        game.Tap("Load list");
        // Capitals match "EpicSkeleton" and "Skeleton" alike, so the search ignores case. The
        // second result is tapped below.
        game.Type(game.WaitFor<DebugTestEnemy>().input, "SKEL");
        Assert.Equal(["EpicSkeleton", "Skeleton"], Scenes.FindAll<DebugTestEnemyItem>().Select(item => item.enemyName));
        Assert.DoesNotContain("Suburb", game.VisibleTexts());

        game.Tap(Scenes.FindAll<DebugTestEnemyItem>()[1]);
        game.WaitForBattle();

        Assert.True(game.FightUntil(() => game.Shown() is [{ BaseName: "Skeleton" }]));
        game.WinLevel();
        game.WaitFor<DebugLogView>().CopyLogs();
        Assert.Contains("PLAYER ATTACKED", Outside.Device.Clipboard);
    }

    [Fact]
    public void TheHeroIsDrivenToTheStartSectionAndASwitchedLevelStartsAtItsFirst()
    {
        using var game = Developer.InHub();
        var levels = Runtime.LevelSettingsProvider.Current;
        // toSection counts from 1 while CurrentSectionIndex counts from 0, so 3 means index 2.
        levels.PlayLevel(levels.Levels[0].name, levels.Levels[0] with { toSection = 3 }).Forget();
        game.EnterBattle();

        Wait(game, () => game.Arena.CurrentSectionIndex == 2);
        // Time to walk on, if the driving did not stop at the chosen section. Living enemies there
        // show that the room is still to be fought.
        game.Run(3);

        Assert.Equal(2, game.Arena.CurrentSectionIndex);
        Assert.NotEmpty(game.Arena.GetEnemies(BattleSide.Enemy, LevelController.EnemyFilter.Alive));

        // The save matters to what follows: the switched level must start at section 0 although a
        // battle in progress is stored.
        Assert.True(game.Meta.battleStateSaveModule.HasSave);
        game.WaitFor<LevelSwitchController>().NextLevel();
        game.EnterBattle();
        Assert.Equal(0, game.Arena.CurrentSectionIndex);
    }

    [Fact]
    public void AFirstRoomChosenByHandWithoutAStartTakesTheHeroIn()
    {
        using var game = Developer.InHub();
        var levels = Runtime.LevelSettingsProvider.Current;
        levels.CurrentLevelIndex = 5;
        levels.PlayWorld().Forget();
        game.Tap("Choose by hand");
        var rooms = game.WaitFor<ManualSectionSelector>().allItemsContent;
        // The text belongs to a label inside the entry, so the click goes to the button above it.
        rooms.GetAllInChildren<UiText>().First(entry => entry.Text == "stall").Node.GetInParent<UiButton>()!.Click();
        game.Tap("Fill up and play");
        game.WaitForBattle();

        var first = game.Arena.GetAllSectionData()[0];
        Assert.Equal("stall", first.name);
        // The chosen room comes first without a start of its own, so the hero's position is
        // checked against its bounds; reaching section 1 then shows that the way on is open.
        Assert.True(first.bounds.Contains(game.Hero.Node.Position), $"The hero stands at {game.Hero.Node.Position}");
        game.FightToSection(1);
    }

    [Fact]
    public void WithoutTheReviveLimitEveryDeathToABossIsOfferedARevive()
    {
        using var game = Play.InHub(new PlayOptions
        {
            IsDevelopment = true,
            Arrange = state => (state.resources.gems, state.miscData.firstReviveDone) = (1000, true),
        });
        var levels = Runtime.LevelSettingsProvider.Current;
        levels.CurrentLevelIndex = 3;
        levels.PlayWorld().Forget();
        game.EnterBattle();
        var bar = game.WaitFor<DebugBattleActions>();
        game.Tap("Revive limit");
        game.Tap("Unbreakable");
        while (game.Arena.CurrentSectionIndex < game.Arena.LastSectionIndex)
        {
            var next = game.Arena.CurrentSectionIndex + 1;
            bar.nextSection.Click();
            Wait(game, () => game.Arena.CurrentSectionIndex == next);
        }

        // The second tap takes the protection away again, and "No attack" keeps the boss alive to
        // kill the hero repeatedly.
        game.Tap("Unbreakable");
        game.Tap("No attack");
        var budget = game.Meta.levelLifecycle.RevivesLeft.GemRevivesLeft;
        // The bound is inclusive, giving one death more than the budget covers. With a budget of 2
        // the hero dies and pays three times.
        for (var death = 0; death <= budget; death++)
        {
            game.WaitUntil(() => game.Hero.isDie, limit: 120);
            game.WaitForText("Fight on?");
            game.Tap(game.WaitFor<SummaryReviveView>().GemReviveButton);
            game.TakeOfferedAbility();
        }

        Assert.Equal(1000 - ((budget + 1) * Runtime.GameSettings.revivePrice), game.Gems);
        // A living boss confirms that the deaths all fell within the same boss fight.
        Assert.Contains(game.Arena.GetEnemies(BattleSide.Enemy, LevelController.EnemyFilter.Boss), boss => !boss.isDie);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelSwitchedDuringTheOpeningAbilityChoiceStartsCleanly(bool afterTheSpin)
    {
        using var game = InBattle();
        var level = Runtime.LevelSettingsProvider.Current.CurrentLevelIndex;
        var choice = game.WaitFor<ChoiceAbilityController>();
        // For false this waits until the director plays, for true until it does not, so the switch
        // comes during the spin or after it.
        game.WaitUntil(() => choice.runDirector.IsPlaying != afterTheSpin);

        game.WaitFor<LevelSwitchController>().NextLevel();
        game.EnterBattle();
        game.TakeOfferedAbility();

        // A scale of 1 shows that the abandoned choice left no changed game speed behind.
        Assert.Equal((level + 1, 1f), (Runtime.LevelSettingsProvider.Current.CurrentLevelIndex, Time.Scale));
    }

    [Fact]
    public void ANewPlayRequestIsRememberedEvenWhenItIsMalformed()
    {
        using var game = InBattle();
        var remote = game.WaitFor<DebugRemoteControl>();

        Send("first", coins: "70");
        Send("first", coins: "80");
        Send("second", coins: "many");

        // The repeated id is ignored, so coins stay 70 and not 80. The unreadable amount leaves
        // that request in place, yet its id "second" is stored as the last one seen.
        Assert.Equal((70, "second"), (remote.Request?.Coins, Outside.Prefs.GetString("debug.last.play")));

        void Send(string id, string coins)
        {
            game.Await(Outside.Cloud.Database.Child("readonly-users").Child(FirebaseAccount.userId!).Child("play").Write($$"""
                {"properties": [{"key": "_id", "value": "{{id}}"}, {"key": "coins", "value": "{{coins}}"}, {"key": "keys", "value": "1"},
                {"key": "world", "value": "Lava"}, {"key": "sections", "value": "[]"}]}
                """));
            // Gives the remote control time to receive the write before the next one replaces it
            // at the same path.
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The opening ability choice is
    /// still pending, which some tests rely on.
    /// </summary>
    private static Play InBattle()
    {
        var game = Developer.InHub();
        Runtime.LevelSettingsProvider.Current.PlayWorld().Forget();
        game.EnterBattle();
        return game;
    }

    private static void Wait(Play game, Func<bool> isOver) => game.WaitUntil(
        () =>
        {
            game.AnswerEncounter();
            return isOver();
        },
        limit: 60);
}

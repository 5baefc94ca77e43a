/*
 * Exercises the debug panel and its pages from a developer's hub. Tests press commands by their
 * labels and look for the effect in the game's state, on screen or on the clipboard, where the
 * copying commands put their text. "DEBUG" toggles the panel and time stands still while it is
 * open, so a test's taps must keep track of whether it is showing. The chest report at the end is
 * a plain calculation and needs only the rules, not a hub.
 */
using Develop.BattleDebug;
using Platform;
using Tolmar.Domain;
using Tools;
using UI;

namespace Tests.DebuggingTests;

public sealed class DebugPanelTests
{
    [Fact]
    public void ThePanelSlidesInWithTimeStoppedAndACommandClosesIt()
    {
        using var game = Developer.InHub();
        var panel = game.WaitFor<BattleDebugController>().panel;

        game.Tap("DEBUG");
        game.Tap("Kill enemies");
        // Open, the panel rests at x 65 with time stopped; closed, it sits a full screen width
        // away and time runs at 1.
        Assert.Equal((65, 0), (panel.AnchoredPosition.X, Time.Scale));

        Runtime.EventService.DebugClose.Publish();
        // Lets the slide finish before the position is compared.
        game.Run(0.4f);
        Assert.Equal((Screen.Width, 1), (panel.AnchoredPosition.X, Time.Scale));

        game.Tap("DEBUG");
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void ThePanelOpensThroughATutorialsFocus()
    {
        using var game = Developer.InHub();
        // A list holding just null stands for a focus that accepts no target: the tap on "PLAY"
        // must lead nowhere, while "DEBUG" must still respond.
        CustomStandaloneInputModule.RecieverList = [null];
        game.TapAt(Centre("PLAY"));
        game.Run(1);
        Assert.False(game.Sees("As usual"));

        game.TapAt(Centre("DEBUG"));
        game.Run(0.5f);
        Assert.True(game.WaitFor<BattleDebugController>().open);

        static Vector2 Centre(string text) => Scenes.FindAll<UiText>().First(label => label.Text == text).Node.Rect.ScreenArea.Center;
    }

    [Fact]
    public void CommandsGrantAndCopy()
    {
        using var game = Developer.InHub();
        var (coins, gems, items) = (game.Coins, game.Gems, game.State.equipments.Count);

        game.Tap("DEBUG");
        // "Player state" comes last so that the copied state includes what the earlier commands
        // granted.
        Array.ForEach(["Resources", "1000 gems", "All gear", "Player state"], command => game.Tap(command));

        var offered = Runtime.ConstantGameSettings.battleConfig.equipments.Count(item => !item.isInternal);
        // The 2000 gems are 1000 from their own command and 1000 from "Resources", which also
        // gives the coins. Gear adds one of each item that is not internal.
        Assert.Equal((coins + 500_000, gems + 2000, items + offered), (game.Coins, game.Gems, game.State.equipments.Count));
        Assert.Equal(game.Coins, DataReader.Deserialize<PlayerState>(Outside.Device.Clipboard)!.resources.coins);

        // The failing service makes the token request log an error, which the log page must then
        // show.
        game.Platform.Faults[Service.CloudApp] = Fault.Fail;
        game.Tap("Push token");
        game.Tap("Log");
        game.WaitForText("Cant get instance id token");
    }

    [Fact]
    public void TheShopIsCopiedAndBoughtFromByItsItems()
    {
        using var game = Developer.InHub();
        game.Tap("DEBUG");
        game.Tap("1000 gems");
        game.Tap("Shop items");
        Assert.Contains("ChestGolden\nExist: True", Outside.Device.Clipboard);

        var gems = game.Gems;
        game.Tap("Tools");
        // Single also checks that exactly one dropdown offers the chest.
        Scenes.FindAll<UiDropdown>().Single(list => list.Options.Contains("ChestGolden")).Choose("ChestGolden");
        game.Tap("Buy this item");
        game.WaitForText("Result: True", limit: 5);
        // The chest costs 80 gems, and the count was taken after the grant, so only the purchase
        // shows.
        Assert.Equal(gems - 80, game.Gems);
    }

    [Fact]
    public void AResetPlayerStartsAfreshAndCanPlayOn()
    {
        using var game = Developer.InHub();
        var (coins, gems, items) = (game.Coins, game.Gems, game.State.equipments.Count);
        game.Tap("DEBUG");
        Array.ForEach(["Resources", "All gear", "Reset player"], command => game.Tap(command));
        game.Run(2);
        // Coins and gear were raised before the reset, so equality with the first readings means
        // the grants are gone.
        Assert.Equal((coins, items), (game.Coins, game.State.equipments.Count));
        Assert.False(game.Sees("500000"));

        // A change made after the reset must survive the restart, which shows that the fresh state
        // is being saved. The new player then goes from loading straight into battle.
        game.WaitFor<DebugCommands>().addGems.Click();
        game.Restart(finishLoading: false);
        game.Tap("Start game");
        game.EnterBattle();

        Assert.Equal(gems + 1000, game.Gems);
    }

    [Fact]
    public void TheLevelSwitchUnlocksLevelsAndReachesEveryMode()
    {
        using var game = Developer.InHub();
        var page = game.WaitFor<LevelSwitchController>();
        game.OpenPage("Levels");
        Assert.False(page.prevBtn.Interactable);
        Assert.DoesNotContain("main", page.selectMap.Options);

        Start(page.selectLevel, "world_3");
        Start(page.selectLevel, "world_2");
        // Stored worlds count from 0. Starting world_3 and then world_2 leaves current at 1, while
        // last_world stays at 2: going back locks nothing.
        Assert.Equal((1, 2), (game.State.level.current, game.State.level.last_world));

        Start(page.selectMap, "hardmode_2");
        Assert.Equal((GameMode.Hard, 1), (Runtime.LevelSettingsProvider.GameMode, game.State.hardMode.maxWorld));

        // The name is taken from the present run's levels, which is why the mode becomes HeroRun.
        page.selectMap.Choose(Runtime.LevelSettingsProvider.Get(GameMode.HeroRun).Levels[0].name);
        game.EnterBattle();
        Assert.Equal(GameMode.HeroRun, Runtime.LevelSettingsProvider.GameMode);

        Start(page.selectMap, "world_1");
        Start(page.selectMap, "test_enemy");

        void Start(UiDropdown list, string name)
        {
            list.Choose(name);
            game.EnterBattle();
            Assert.Equal(name, game.SceneName);
        }
    }

    [Fact]
    public void AHeroRunMapOfAnotherComplexityStartsAsAMapOfItsOwn()
    {
        using var game = Developer.InHub();
        var page = game.WaitFor<LevelSwitchController>();
        game.OpenPage("Levels");

        page.selectMap.Choose("herorun_5_1");
        game.EnterBattle();

        // This map is not among the present run's three levels, so it starts in the default mode
        // and leaves the run's list as it was.
        Assert.Equal(("herorun_5_1", GameMode.Default), (game.SceneName, Runtime.LevelSettingsProvider.GameMode));
        var presentRun = Runtime.LevelSettingsProvider.Get(GameMode.HeroRun).Levels;
        Assert.Equal(["herorun_1_1", "herorun_1_2", "herorun_1_3"], presentRun.Select(level => level.name));
    }

    [Fact]
    public void AForcedConditionLastsUntilThePanelOpensAgain()
    {
        using var game = Developer.InHub();
        game.OpenPage("Conditions");
        // Starts from a toggle that is off, so that a satisfied condition can be put down to the
        // forcing.
        var toggle = Scenes.FindAll<UiToggle>().First(each => !each.IsOn);
        var id = toggle.Node.GetInChildren<UiText>()!.Text;

        toggle.IsOn = true;
        // Closes the panel, and the forced value must outlast that. The next tap opens it again,
        // which drops the value.
        game.Tap("DEBUG");
        Assert.True(game.Meta.conditionChecker.CheckCommon(id).IsSatisfied);

        game.Tap("DEBUG");
        Assert.False(game.Meta.conditionChecker.CheckCommon(id).IsSatisfied);
    }

    [Fact]
    public void TheFrameRateShowsBesideThePanelAndIsRemembered()
    {
        using var game = Developer.InHub();
        game.OpenPage("Switches");
        game.Tap("Frame rate");

        // The counter must come back after a restart without another tap; tapping the switch once
        // more then removes it.
        game.Restart();
        game.WaitForText("FPS: 60");
        game.OpenPage("Switches");
        game.Tap("Frame rate");
        game.Step();

        Assert.Null(Scenes.Find<ShowFPS>());
    }

    [Fact]
    public void TheLogKeepsItsLatestEntriesNewestFirst()
    {
        using var game = Developer.InHub();
        // Spawned before the messages are logged, so that it hears them from the first.
        var console = Node.Spawn("Console").With(new UiText(), out var label).With(new DebugText());
        // One message more than the 150 that are kept, so "message 1" is the one to fall out.
        for (var i = 1; i <= 151; i++)
        {
            Log.Info($"message {i}");
        }

        game.OpenPage("Log");
        game.Tap("Copy the log");

        var lines = Outside.Device.Clipboard.Split('\n');
        Assert.Equal(150, lines.Length);
        Assert.EndsWith("message 151", lines[0]);
        Assert.EndsWith("message 2", lines[^1]);
        // The console runs the other way round from the copied log: its last ten lines, 142 to
        // 151, stand oldest first. Its own numbering matches the messages because it counted from
        // the first.
        Assert.Equal(Enumerable.Range(142, 10).Select(i => $"{i} <color=blue>[INFO]</color>: message {i}"), label.Text.Split('\n'));
        Assert.True(console.IsAlive());
    }

    [Fact]
    public void AChestReportHoldsTotalsAndAverages()
    {
        using var game = Play.Rules();
        var box = Runtime.GameSettings.data.lootBoxes[0];
        Rng.Seed(5);
        // Two chests are rolled as one list of doubled rewards. Seeding with 5 before both
        // calculations makes the report draw the same coins, and its average is that sum over 2.
        var coins = Runtime.RewardModule.Calculate([.. box.rewardIds, .. box.rewardIds]).CoinsCount;

        Rng.Seed(5);
        Assert.StartsWith($"ROLL: 2 {box.name}\nCOINS      > {coins}\nCOINS  AVG > {coins / 2f}\n\nGEMS       > ", TestLootboxRoll.CatChest(box.name, 2));
        // An unknown chest name gives a report of zeros and does not throw.
        Assert.EndsWith("\n\n\n\nRECEIPTS      > 0\nRECEIPTS  AVG > 0\n\n", TestLootboxRoll.CatChest("no such box", 2));
    }
}

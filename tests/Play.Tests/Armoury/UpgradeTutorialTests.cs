/*
 * Tests the tutorials that lead a new player to the first chest, hero level and weapon level.
 * WithTutorials starts a hub whose coins and scrolls decide which tutorial can begin, and the
 * tests then follow its messages step by step. Markers, found by id, are the widgets a step points
 * at. Two geometric checks make sure that the shade's hole lies on the marker and that the
 * pointing hand covers no words the player needs.
 */
using Tolmar.Core.UI;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tests.ArmouryTests;

public sealed class UpgradeTutorialTests
{
    [Fact]
    public void ItShowsTheWayToTheFirstLevelIgnoresOtherTapsAndNeverReturns()
    {
        using var game = WithTutorials(coins: 5000, heroScrolls: 5);
        game.WaitForText("Open this tab");
        AssertHoleOn(game, "tab.heroes");

        // Taps two other places while the step asks for the heroes tab. Play can still be tapped a
        // second later, so neither a level nor the shop has opened.
        game.TapAt(Marker("play").Node.Rect.ScreenArea.Center);
        game.TapAt(Marker("tab.shop").Node.Rect.ScreenArea.Center);
        game.Run(1);
        Assert.True(game.CanTap("Play"));

        game.Tap("heroes tab");
        game.WaitForText("Train your hero");
        AssertHoleOn(game, "hero.levelUp");
        game.TapAndRest("Hero level-up");
        Assert.Equal(2, game.State.heroes["Auriel"].level);
        Assert.False(game.Sees("Train your hero"));

        game.Restart();
        // Gives the tutorial time to start again, which it must not do once the level has been
        // bought.
        game.Run(4);
        Assert.False(game.Meta.tutorialService.anyTutorialPlay);
    }

    /// <summary>
    /// Each case lacks one half of the payment: 89 coins are too few, or there are no scrolls.
    /// </summary>
    [Theory]
    [InlineData(89, 5)]
    [InlineData(5000, 0)]
    public void ItWaitsWhileTheLevelCannotBePaid(int coins, int heroScrolls)
    {
        using var game = WithTutorials(coins, heroScrolls);

        game.Run(4);

        Assert.False(game.Meta.tutorialService.anyTutorialPlay);
        // Not playing is not enough: the tutorial must also stay open, so that it can still come
        // later.
        Assert.False(Tutorial(game, "firstUpgrade").IsDone.Value);
    }

    [Fact]
    public void TheChestComesFirst()
    {
        using var game = WithTutorials(coins: 5000, heroScrolls: 5);

        game.WaitFor<UI.Main.MainSceneController>().TestCrystalsCollection();
        game.WaitForText("A chest!", limit: 20);
        // The hero's level could be paid already, so this one is held back just because the
        // chest's tutorial is playing.
        Assert.False(Tutorial(game, "firstUpgrade").IsPlay.Value);

        game.Tap(Marker("chest.slot0"));
        game.WaitForText("Unlock it");
        game.Tap(Marker("chest.start"));
        game.WaitForText("Open this tab");
    }

    [Fact]
    public void TheIdleIncomeWaitsForItsWidgetWhileTheChestStepShows()
    {
        using var game = WithTutorials(coins: 5000, heroScrolls: 5);
        game.StartLevel(0);
        // Three hours pass during the level, so idle income is waiting when the player returns to
        // the hub.
        game.Skip(TimeSpan.FromHours(3));
        game.WinLevel();
        game.Tap("Collect");
        game.WaitForText("A chest!", limit: 30);
        game.Run(3);

        Assert.False(Services.PopupManager.IsAnyPopupShowing, "a popup covers the step");
        // Proves that there was income to claim; without it, the missing popup would mean nothing.
        Assert.True(game.Meta.idleRewardsModule.CanClaim.Value);
    }

    [Fact]
    public void TheHandLeavesTheChestTimerAndTheLevelPriceInSight()
    {
        using var game = WithTutorials(coins: 5000, heroScrolls: 5);
        game.WaitFor<UI.Main.MainSceneController>().TestCrystalsCollection();
        game.WaitForText("A chest!", limit: 20);
        AssertHandClearOf(game, Marker("chest.slot0").Node.Require<UI.Main.ChestSlot>().timerLabel);

        game.Tap(Marker("chest.slot0"));
        game.WaitForText("Unlock it");
        game.Tap(Marker("chest.start"));
        game.WaitForText("Open this tab");
        game.Tap("heroes tab");
        game.WaitForText("Train your hero");
        AssertHandClearOf(game, game.WaitFor<UI.HeroTabInformationView>().upgradeLevelButtonPrice.currrentPriceText!);
    }

    [Fact]
    public void AStepInsideAPopupShowsItsMessageAndItsHole()
    {
        // There are no hero scrolls, so the hero's tutorial cannot begin and the weapon's gets its
        // turn.
        using var game = WithTutorials(coins: 5000, weaponScrolls: 1);
        game.Tap("heroes tab");
        game.WaitForText("Gear has levels too");

        game.Tap("Weapon slot");
        game.WaitForText("Sharpen it");

        // Game time stands still during this step, so the shade has to appear without it.
        Assert.Equal(0, Time.Scale);
        AssertHoleOn(game, "gear.levelUp");
        game.TapAndRest("Gear level-up");
        game.TapAndRest("Back");
        Assert.Equal((2, true), (game.State.Item("HunterBow").level, Tutorial(game, "weaponUpgrade").IsDone.Value));
        Assert.Null(Scenes.Find<EquipmentDetailsPopupView>());
    }

    [Fact]
    public void HoveringDoesNotCompleteAStepThatAsksForAPress()
    {
        using var game = WithTutorials(coins: 5000, heroScrolls: 5);
        game.WaitForText("Open this tab");
        // Keeps the step's observable, so the same object can be read before and after the press.
        var (marker, step) = (Marker("tab.heroes"), Tutorial(game, "firstUpgrade").CurrentStep);
        marker.InteractionType = InteractionType.PointerDown;

        // Moves the pointer onto the marker without pressing. The step must stay at 0 until Press
        // comes, and then move on without waiting for a release.
        Input.FeedPointer(marker.Node.Rect.ScreenArea.Center);
        game.Run(1);
        Assert.Equal(0, step.Value);

        game.Press(marker.Node.Rect.ScreenArea.Center);
        Assert.Equal(1, step.Value);
    }

    [Fact]
    public void ItDoesNotFollowThePlayerIntoABattle()
    {
        using var game = WithTutorials(coins: 5000, heroScrolls: 5);
        game.WaitForText("Open this tab");

        game.StartLevel(0);

        Assert.False(game.Meta.tutorialService.anyTutorialPlay);
        // The list belongs to the type, not to a scene, so receivers that the hub's tutorial left
        // behind would still be in it during the battle.
        Assert.Empty(CustomStandaloneInputModule.RecieverList);
    }

    /// <summary>
    /// Amounts that are left out are 0, which keeps a tutorial that needs those scrolls from
    /// starting.
    /// </summary>
    private static Play WithTutorials(int coins, int heroScrolls = 0, int weaponScrolls = 0) => Play.InHub(new PlayOptions
    {
        WithTutorials = true,
        Arrange = state =>
        {
            (state.resources.coins, state.resources.heroReceipts) = (coins, heroScrolls);
            state.resources.equipmentsReceipts[EquipmentType.Weapon] = weaponScrolls;
        },
    });

    private static TutorialModel Tutorial(Play game, string id) => game.Meta.tutorialService.FindModel(id)!;

    /// <summary>
    /// Throws unless exactly one marker has the id, so the screen that holds it must be open.
    /// </summary>
    private static UIMarker Marker(string id) => Scenes.FindAll<UIMarker>().Single(marker => marker.Id == id);

    // Boxes of what is drawn. In the hand's 128 x 128 picture the finger takes columns 39 to 65 of rows 3 to 70, the palm columns
    // 12 to 115 of rows 50 to 123.
    private static void AssertHandClearOf(Play game, UiText words)
    {
        game.Run(1);
        var hand = Scenes.Find<TutorialHandSpawner>()!.Node.FindDeep("TutorialHand")!.GetInChildren<UiImage>()!;
        Assert.True(hand.Node.ActiveInScene && UiGroup.AlphaOf(hand.Node) > 0.9f, "the hand shows");
        // An empty label covers no area, so the overlap check below would pass without testing
        // anything.
        Assert.NotEqual("", words.Text);
        var box = hand.Rect.ScreenArea;
        // Picture rows count down from the top, while screen heights count up, so the lower edge
        // is measured from Max.Y. In a box of 128 x 128 at the origin, the finger's part starts at
        // (39, 58) and is 26 wide and 67 high.
        Rect Part(float left, float top, float right, float bottom) => new(
            box.Min.X + (box.Width * left / 128), box.Max.Y - (box.Height * bottom / 128), box.Width * (right - left) / 128, box.Height * (bottom - top) / 128);
        Assert.DoesNotContain(new[] { Part(39, 3, 65, 70), Part(12, 50, 115, 123) }, part => part.Overlaps(Inked.Area(words)));
    }

    // The shade's picture is clear in its middle half.
    private static void AssertHoleOn(Play game, string id)
    {
        var shade = game.WaitFor<ShadeCarve>().m_rawImage;
        var marked = Marker(id).GetRect();
        Assert.True(shade.IsRunning && UiGroup.AlphaOf(shade.Node) > 0.9f);
        // UvRect maps the screen onto the picture, and the marker must land on its clear part,
        // from 0.25 to 0.75. If a marker starts at 0.4 and is 0.1 wide, the UvRect has to be 5
        // wide and start at -1.75: -1.75 + 0.4 * 5 = 0.25, and 0.1 * 5 = 0.5.
        Assert.InRange(Vector2.Distance(shade.UvRect.Min + marked.Min * shade.UvRect.Size, new Vector2(0.25f)), 0, 0.02f);
        Assert.InRange(Vector2.Distance(marked.Size * shade.UvRect.Size, new Vector2(0.5f)), 0, 0.02f);
    }
}

/*
 * Checks the hub's main page and its tabs: energy that returns with time, the start of a level,
 * the choice of world, loot flying to the counters and the daily reward button. Most tests arrange
 * the player's state, act through taps or the hub's own methods, let game time run and then
 * compare the screen with the state. WithEnergy sets the energy and its time stamp together, since
 * the two decide what is restored. Skipping time stands for waiting, and running it lets
 * animations finish.
 */
using Platform;
using Tolmar.RewardSystem;
using UI;
using UI.Main;
using UI.UIElements;

namespace Tests.HubTests;

public sealed class HubTests
{
    /// <summary>
    /// The length of one energy period in milliseconds.
    /// </summary>
    private static long Period => Runtime.GameSettings.energyRestoreTime;

    /// <summary>
    /// After 2.5 periods two whole ones pay, so 3 becomes 5 and the stamp moves on by two, leaving
    /// the half to count towards the next. A stamp four periods in the future gives nothing and is
    /// left as it was.
    /// </summary>
    [Theory]
    [InlineData(3, 2.5, 5, 2)]
    [InlineData(3, -4, 3, 0)]
    public void EnergyComesBackByWholePeriods(int energy, double periodsAgo, int expected, int periodsUsed)
    {
        using var game = WithEnergy(energy);
        var hub = game.WaitFor<MainSceneController>();
        var stamp = game.State.miscData.lastAddEnergyStamp = TimeUtils.Now - (long)(periodsAgo * Period);

        hub.CheckEnergyRestore();

        Assert.Equal((expected, stamp + periodsUsed * Period), (game.Energy, game.State.miscData.lastAddEnergyStamp));
        // The countdown runs to the end of the first unpaid period; in the first case that is half
        // a period from now.
        Assert.True(game.Sees(TimeSpan.FromMilliseconds(stamp + (periodsUsed + 1) * Period - TimeUtils.Now).ToString(@"mm\:ss")));
    }

    [Fact]
    public void PressesOnTheHubsControlsReachTheAnalytics()
    {
        using var game = Play.InHub();

        game.Tap("heroes tab");
        game.Tap("Weapon slot");
        game.Tap("Back");
        game.Tap(game.WaitFor<ResourceEnegrySlot>());
        game.Tap("battle tab");
        game.Tap("settings");

        // Six taps give five reports, because Back is not among the touches reported.
        Assert.Equal(
            ["navigation_button heroes", "home equipment", "navigation_top energy", "navigation_button world", "home settings"],
            game.Events("user_touch").Select(touch => touch.Pick("menu action")));
    }

    [Fact]
    public void EnergyStopsAtItsMaximumAndTheCountdownGoes()
    {
        using var game = WithEnergy(3);

        // Far more periods pass than the energy can hold, so only the cap can explain the result.
        game.Skip(TimeSpan.FromDays(400));
        game.Run(1.5f);

        Assert.True(game.Sees($"{Runtime.GameSettings.energyMax}/{Runtime.GameSettings.energyMax}"));
        Assert.False(game.WaitFor<MainSceneController>().timeToRestoreContainer.Active);
    }

    [Fact]
    public void PlayPaysOnceAndStartsTheLevel()
    {
        using var game = WithEnergy(12);

        game.Tap("PLAY");
        // Pressed right after the tap, while the level is already starting: a second start would
        // show in both the count and the energy.
        game.PressKey(InputKey.Enter);
        game.WaitForText("LOADING");
        game.WaitForBattle();

        Assert.Equal(1, game.State.statisticData.startCompanyCount);
        Assert.Equal(12 - Runtime.GameSettings.energyCampaignPlayPrice, game.Energy);
    }

    [Fact]
    public void TheEnterKeyDoesNotStartALevelUnderAPopup()
    {
        // Twelve is enough to play, so unchanged energy means that the key was ignored and not
        // that the price could not be paid.
        using var game = WithEnergy(12);
        game.Tap("settings");
        game.WaitForText("Music");

        game.PressKey(InputKey.Enter);
        game.Run(1);

        Assert.Equal(12, game.Energy);
    }

    [Fact]
    public void TabsSwitchPagesAndALinkLeadsIntoTheShop()
    {
        using var game = Play.InHub();
        var pages = game.WaitFor<PageControl>().pages;
        var tabs = game.WaitFor<TabController>().tabs;
        int? scrolledTo = null;
        Runtime.EventService.Meta.ScrollShopToSection.Subscribe(section => scrolledTo = section);
        Assert.Equal(1.71f, tabs[1].Rect.Width / tabs[0].Rect.Width, 3);

        game.Tap("heroes tab");
        Assert.Equal([pages[2]], pages.Where(page => page.Active));

        Runtime.EventService.Meta.OpenShopAtSection.Publish(3);
        // The page switch and the scroll to the section take a few frames to come through.
        game.Step(8);
        Assert.Equal([pages[0]], pages.Where(page => page.Active));
        Assert.Equal(3, scrolledTo);
    }

    [Fact]
    public void LootRaisesTheCountersOnlyAsItLandsAndKeysBecomeAChestThatCanBeClaimed()
    {
        using var game = Play.InHub(state => state.resources.coins = 0);
        var hub = game.WaitFor<MainSceneController>();
        var coins = (ResourceSlot)hub.lootReceiveAnimated!.coinsReceiver!;
        var loot = new RewardData(new RewardCoin(1000), new RewardKey(Runtime.KeysCollectionModule.CurrentMaxAmount));
        // The counters are locked before the grant, so they still show 0 while the state already
        // owns the loot. The flight then lets them rise.
        Runtime.ResourceSettings.LockResourcesVisual();
        loot.Grant(CurrencyEarnedSources.daily_reward);

        var flight = hub.HandleAfterCompleteLevel(new() { rewardData = loot });
        game.Run(0.8f);
        Assert.Equal("0", coins.text.Text);
        game.WaitUntil(() => coins.text.Text != "0");
        // Caught between 0 and 1000: the counter climbs as portions land instead of jumping to the
        // full sum.
        Assert.NotEqual("1000", coins.text.Text);
        game.Await(flight);
        // The granted keys fill the collection to its maximum, which turns them into a chest in
        // the first slot.
        game.WaitForText("Unlock", limit: 1);
        Assert.Equal("1000", coins.text.Text);

        var slot = game.Meta.chestSlotsModule.Slots[0];
        hub.chestSlots[0].HandleOpenIntent();
        // Two seconds beyond the full opening time, so the chest is surely ready.
        game.Skip(slot.OpeningTimeFull + TimeSpan.FromSeconds(2));
        game.Tap("OPEN");
        Assert.Equal(ChestSlotState.Empty, slot.State.Value);
    }

    [Fact]
    public void ANewWorldTurnsInAndOnlyReachedWorldsCanBeEntered()
    {
        // The last seen world is 0 and the current one 1, a difference that makes the hub turn the
        // new world in. Afterwards both are 1.
        using var game = Play.InHub(state =>
            (state.level.last, state.level.current, state.level.last_world, state.miscData.maxSection) = (0, 1, 1, 10));
        game.WaitForText("2. Cemetery");
        game.Run(1.5f);
        Assert.Equal(1, game.State.level.last);
        var stageBar = Scenes.Find<StageRewardsWidgetView>()!.Slider;
        Assert.True(stageBar.Value < 0.5f);

        game.Tap("Island");
        game.Tap("arrow_right");
        game.WaitForText("Clear the world before it");
        Assert.False(game.CanTap("ENTER"));

        // The popup stands on the third world, so two steps back reach the first.
        game.Tap("arrow_left");
        game.Tap("arrow_left");
        game.Run(1);
        game.Tap("ENTER");
        game.Run(2);
        Assert.Equal(0, game.State.level.current);
        Assert.True(game.Sees("1. Forest") && game.CanTap("PLAY"));
        // The stage bar follows the chosen world: below half in the second, full in the first,
        // whose ten sections are done.
        Assert.Equal(1, stageBar.Value, 0.01f);
    }

    [Fact]
    public void AWorldArrowIsGreyAndUntappableWhereItLeadsNowhere()
    {
        using var game = Play.InHub();
        game.Tap("Island");
        game.Run(1);
        Assert.False(game.CanTap("arrow_left"));

        // The limit of 20 ends the loop if the arrow never turns grey.
        var steps = 0;
        for (; game.CanTap("arrow_right") && steps < 20; steps++)
        {
            game.Tap("arrow_right");
            game.Run(0.5f);
        }

        var popup = Scenes.Find<Tolmar.Core.UI.WorldsSelectionPopup>()!;
        var worlds = popup.worlds.Count(world => world.Node.Active);
        // From the first world it takes one step fewer than there are worlds to reach the last,
        // and one more to reach "Coming soon".
        Assert.Equal((worlds, true), (steps, game.Sees("Coming soon")));
        Assert.True(game.CanTap("arrow_left"));
        Assert.InRange(GapAfterIcon(popup.comingSoon), 10, 30);

        game.Tap("arrow_left");
        game.Run(0.5f);
        Assert.True(game.Sees("Clear the world before it"));
        Assert.InRange(GapAfterIcon(popup.lockInfoPanel), 10, 30);
    }

    [Fact]
    public void ADailyButtonThatAppearsLateFollowsItsReward()
    {
        using var game = Play.InHub();
        game.ExpectError("Time is unavailable");
        // Without a time service the hub has no day to offer, so the button starts hidden and must
        // be searched for among inactive nodes.
        game.Platform.Faults[Service.Time] = Fault.Fail;
        game.Skip(TimeSpan.FromHours(1));
        Services.GameScenes.ChangeToMain();
        game.Run(1);
        var widget = Scenes.Find<DailyRewardWidget>(includeInactive: true)!;
        Assert.False(widget.Node.Active);

        game.Platform.Faults[Service.Time] = default;
        game.Meta.trustedTimeService.UpdateTime();
        game.WaitForText("Day 1");
        game.Away(TimeSpan.FromSeconds(1));

        Assert.True(widget.activeState.ActiveInScene);
    }

    /// <summary>
    /// The very start would give the lowest share and a chapter far ahead the highest; the answers
    /// are held at 1 and 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(99, 50, 99)]
    public void TheShareOfBeatenPlayersStaysWithinItsBounds(int chapter, int stage, int expected)
    {
        using var game = Play.Rules();

        Assert.Equal(expected, YouBeatCalculator.CurrentBeatPercent(chapter, stage));
    }

    /// <summary>From a notice's icon to its words as they are drawn, whether they are one short line or wrap.</summary>
    private static float GapAfterIcon(Node notice)
    {
        var (icon, words) = (notice.Children[0].Rect, notice.GetInChildren<UiText>()!);
        // The words may begin inside their box, so the leftmost glyph of all lines gives the real
        // start of the text.
        var indent = words.Glyphs.ToArray().Min(glyph => glyph.Position.X) - words.Rect.Area.X;
        return words.Rect.ScreenArea.X + indent - icon.ScreenArea.XMax;
    }

    /// <summary>
    /// Stamped with the present, so no period has passed yet and the energy stays as given until
    /// time is skipped.
    /// </summary>
    private static Play WithEnergy(int energy) =>
        Play.InHub(state => (state.resources.energy, state.miscData.lastAddEnergyStamp) = (energy, TimeUtils.Now));
}

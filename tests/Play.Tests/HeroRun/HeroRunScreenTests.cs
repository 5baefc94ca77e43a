/*
 * Plays the hero run event through its interface: dealing, rerolling and renting heroes, fighting,
 * resuming, reporting and claiming rewards. OnThePage brings each test to the event page with a
 * known state, and the tests then mix taps with direct reads of the HeroRunModule to compare what
 * is shown with what is stored. Models and cards are matched by slot index, which Card relies on.
 * Battles are steered by section index, which counts from zero, while the analytics count sections
 * from one.
 */
using Environment;
using Services;
using UI.Events;

namespace Tests.HeroRunTests;

public sealed class HeroRunScreenTests
{
    [Fact]
    public void ARunFromDealingTheHeroesToClaimingAReward()
    {
        using var game = OnThePage();
        var run = game.Meta.gameEventsModule.HeroRunModule;
        // Only some slots may be rerolled, so the test looks for one instead of assuming its
        // place.
        var slot = run.heroModels.FindIndex(hero => hero.IsReRollAllowed.Value);
        var (hero, attempts) = (run.heroModels[slot], run.EnergyCount.Value);
        var dealt = hero.HeroName.Value;

        game.Tap(Card(game, slot).rerollButton);
        game.Tap("Reroll");
        game.WaitUntil(() => hero.HeroName.Value != dealt);
        // The page opens with 200 gems, so the reroll took 5.
        Assert.Equal(195, game.Gems);

        game.Tap("Confirm");
        game.Tap("Fight");
        game.WaitForBattle();
        game.MakeHeroImmortal();
        game.FightToSection(4);
        game.Die();
        game.WaitForText("New rewards are waiting!");
        game.Tap("Continue");
        game.WaitUntil(() => game.CanTap("Back"));
        Assert.Equal(attempts - 1, run.EnergyCount.Value);

        // The test never chose who fights, so the fallen hero is found by its state.
        var fallen = Card(game, run.heroModels.FindIndex(model => !model.IsAlive.Value));
        Assert.True(fallen.reviveCounterContainer.Active && fallen.reviveButtonContainer.Active);
        var coins = game.Coins;
        game.Tap("Claim");
        Assert.Equal(coins + 600, game.Coins);
    }

    [Fact]
    public void AnEventThatBeginsDuringABattleWaitsForItsEndAndStartsClean()
    {
        using var game = OnThePage();
        var run = game.Meta.gameEventsModule.HeroRunModule;
        game.Tap("Confirm");
        game.Tap("Fight");
        game.WaitForBattle();
        game.MakeHeroImmortal();
        // Kept to compare identity later: a new event must bring a new data object, not the old
        // one with its values reset.
        var earlier = run.MyData;

        // Lands one minute inside the next event while the battle is still going on.
        game.Skip(run.TimeBeforeNextActive + TimeSpan.FromMinutes(1));
        game.FightToSection(1);
        game.Die();
        game.Tap("Continue");
        game.WaitUntil(() => game.CanTap("Confirm"));

        Assert.NotSame(earlier, run.MyData);
        Assert.Equal(0, run.MyData.maxSection);
        Assert.All(run.heroModels, hero => Assert.True(hero.IsAlive.Value));
    }

    [Fact]
    public void AClosedRunGoesOnInItsLastClearedRoomWithItsAbilities()
    {
        using var game = OnThePage();
        game.Tap("Confirm");
        game.Tap("Fight");
        game.WaitForBattle();
        game.MakeHeroImmortal();
        game.FightToSection(3);
        // Taken before the restart, so it can be compared with what the resumed session holds.
        var abilities = game.State.heroRunData.heroRunBattleStateData!.abilities;
        Assert.NotEmpty(abilities);

        game.Restart();
        game.Tap("event tab");
        game.Tap("Fight");
        game.WaitForBattle();
        game.Run(1);

        // The run was closed on entering index 3, so the last cleared room is index 2.
        Assert.Equal(2, game.Arena.CurrentSectionIndex);
        // Except leaves the saved ids that the new session lacks; abilities gained on top would
        // not fail this.
        Assert.Empty(abilities.Except(game.Meta.sessionAbilityManager.Abilities.Select(ability => ability.id)));
    }

    [Fact]
    public void ARunIsReportedUnderItsOwnEvents()
    {
        using var game = OnThePage();
        var run = game.Meta.gameEventsModule.HeroRunModule;
        // The reports carry formatted names, so the same formatter turns the dealt heroes into the
        // expected codes, in slot order.
        var codes = StatModule.FormatHeroesNames(run.heroModels.Select(slot => slot.HeroName.Value!)).ToList();
        game.Tap("Confirm");
        var active = codes[run.SelectedHeroIndex];
        game.Tap("Fight");
        game.WaitForBattle();
        game.MakeHeroImmortal();
        game.FightToSection(2);
        game.Die();

        Assert.Empty(game.Events("level_start"));
        // Nobody was rerolled, so the heroes shown and the heroes taken are the same list and the
        // count of ad rerolls is 0.
        Assert.Equal(
            $"hero_run {string.Join(',', codes)} {string.Join(',', codes)} 0",
            Assert.Single(game.Events("event_level_start")).Pick("event_name heroes_shown heroes_name heroesreroll_adview"));
        // Index 2 is the third room, hence three starts, followed by two wins and the loss in the
        // third.
        Assert.Equal(
            [$"1 {active}", $"2 {active}", $"3 {active}"],
            game.Events("event_section_start").Select(start => start.Pick("section_num hero_active")));
        Assert.Equal(["1 win", "2 win", "3 loose"], game.Events("event_section_end").Select(end => end.Pick("section_num result")));
        // The dash is what Pick writes for a missing parameter: a hero run's death carries no
        // level number.
        Assert.Equal("hero_run 1 -", Assert.Single(game.Events("hero_die")).Pick("event_name death_count level_num"));
        Assert.Equal($"3 {active} loose", Assert.Single(game.Events("event_level_end")).Pick("section_reached heroes_name_used result"));
    }

    [Fact]
    public void ARentedHeroIsTheOneWhoFights()
    {
        using var game = OnThePage();
        var run = game.Meta.gameEventsModule.HeroRunModule;
        var slot = run.heroModels.FindIndex(hero => !hero.IsHeroAllowed.Value);
        // The state is changed behind an open page, so the page is opened anew to show it.
        game.State.heroRunData.canReRoll = false;
        Reopen(game);

        game.Tap(Card(game, slot).rentButton);
        game.WaitUntil(() => run.heroModels[slot].IsRented);
        game.Tap(Card(game, slot).selectButton);
        game.Tap("Fight");
        game.WaitForBattle();
        game.Run(3);
        game.FightUntil(() => Time.Scale == 1);

        Assert.Equal(run.heroModels[slot].HeroName.Value, Runtime.OnBattle.MapPipeline.CharacterName);
        Assert.Equal((1, false), (Time.Scale, PopupManager.IsAnyPopupShowing));
    }

    [Fact]
    public void ClaimingAllOfACompletedRunPaysEachRewardOnceAndClearsTheBadge()
    {
        using var game = OnThePage();
        // Set before the restart, so the hub starts with every section already reached and its
        // badge can be read from the beginning.
        game.State.heroRunData.maxSection = game.Meta.gameEventsModule.HeroRunModule.MaxPossibleSections;
        game.Restart();
        var (tab, rewards) = (game.WaitFor<EventTabButton>().tabButton, game.Meta.gameEventsModule.HeroRunModule.RewardsModule.Rewards);
        game.Tap("event tab");
        game.Tap("Rewards");
        // The last reward is asked for on its own first; the total below counts its gems once, so
        // paying it again under "Claim all" would fail.
        rewards[^1].ClaimIntent();
        Assert.Equal(1, tab.NotificationsCount);

        game.Tap("Claim all");

        Assert.Equal((200 + rewards.Sum(reward => reward.RewardData.GemsCount), 0), (game.Gems, tab.NotificationsCount));
        Assert.False(game.WaitFor<CollectRewardsScreen>().claimAllButton.Interactable);
    }

    [Fact]
    public void AWorldWithOneRewardFillsUpToThatReward()
    {
        // Rows above section 11 are removed, and the best section is then set to 11 to reach the
        // end of what remains.
        using var game = OnThePage(settings => settings.data.heroRunRewardsSettings.Rewards =
            [.. settings.data.heroRunRewardsSettings.Rewards.Where(row => row.MaxSection <= 11)]);
        game.State.heroRunData.maxSection = 11;
        Reopen(game);

        var bar = game.WaitFor<ProgressReward>();
        game.Run(1);

        // The last fill must end at the bar's right edge, within one unit on screen.
        Assert.Equal(bar.barRect.ScreenArea.Max.X, Scenes.FindAll<ProgressFill>().Last().Rect.ScreenArea.Max.X, tolerance: 1);
    }

    /// <summary>
    /// Starts in the hub with 200 gems and section 10 reached, then opens the event page. It
    /// returns only once Confirm can be tapped, so callers may tap at once. Without an edit the
    /// settings are amended by an action that does nothing.
    /// </summary>
    private static Play OnThePage(Action<GameSettings>? edit = null)
    {
        var game = Play.InHub(new PlayOptions
        {
            Arrange = state => (state.resources.gems, state.level.last_world, state.miscData.maxSection) = (200, 1, 10),
            EditContent = catalog => catalog.Amend(edit ?? (_ => { })),
        });
        game.Tap("event tab");
        game.Tap("Enter");
        game.WaitUntil(() => game.CanTap("Confirm"));
        return game;
    }

    private static void Reopen(Play game)
    {
        game.Tap("Back");
        game.Tap("Enter");
    }

    /// <summary>
    /// Looked up on each call, so a card is taken from the page as it stands after a battle or a
    /// reopening.
    /// </summary>
    private static EventHeroPreviewLarge Card(Play game, int slot) => game.WaitFor<HeroRunHeroesController>().views[slot];
}

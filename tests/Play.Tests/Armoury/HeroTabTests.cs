/*
 * Tests the heroes tab in a running game: choosing and opening heroes, turning the figure, paying
 * for levels and ranks, and equipping or emptying slots. A test arranges a save, acts through
 * taps, drags and long presses, and then compares widgets with the save. For the ratings, Shown
 * reads the labels while Ratings works out the same pair from the battle module. Comparing the two
 * tells whether the screen has caught up.
 */
using Tolmar.Core.UI;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI;
using Tolmar.UI.Common.EntityStatInfo;
using Tolmar.UI.TextUtils;
using UI;
using UI.Heroes;
using static Tests.ArmouryTests.ArmouryPlay;

namespace Tests.ArmouryTests;

public sealed class HeroTabTests
{
    /// <summary>
    /// Looked up at each use, so a level or rank gained since the last use is seen.
    /// </summary>
    private static Tolmar.Battle.Character Hero => Runtime.BattleModule.CharacterById();

    /// <summary>
    /// Attack first, then defence, grouped like the labels, so the pair can be compared with Shown
    /// directly.
    /// </summary>
    private static (string, string) Ratings =>
        (Runtime.BattleModule.CharacterAttackRate(Hero).Grouped(), Runtime.BattleModule.CharacterDefenseRate(Hero).Grouped());

    [Fact]
    public void OneTapPreviewsASecondSelectsAnOpenHeroAndTheChoiceIsKept()
    {
        using var game = OnHeroTab(state => state.heroes["Hodari"].isOpen = true);
        var (tab, before) = (game.HeroTab, Shown(game));
        Assert.Equal(
            ["Auriel", "Mari", "Hodari", "Pirate", "Claus", "Ignis"],
            tab.heroCardContainer.Children.Select(card => card.Require<HeroCardView>().HeroName));

        // Two taps on Ignis must not select that hero: the save still names Auriel below. They
        // also put another figure on the stage, to be compared with Hodari's.
        game.TapAndRest(game.Card("Ignis"));
        game.TapAndRest(game.Card("Ignis"));
        var figure = tab.characterView.container.Children.Single();
        game.TapAndRest(game.Card("Hodari"));

        Assert.Equal(("Auriel", HeroCardState.Preview), (game.State.character, game.Card("Hodari").State));
        Assert.Equal("Hodari", tab.informationView.heroName.textElements[0].Text);
        Assert.NotEqual(before, Shown(game));
        Assert.NotSame(figure, tab.characterView.container.Children.Single());
        Assert.False(game.Sees("Selected"));

        game.TapAndRest(game.Card("Hodari"));
        Assert.True(game.Sees("Selected"));
        // A restart proves that the choice was saved and did not just live in the screen.
        game.Restart();
        Assert.Equal("Hodari", game.State.character);
    }

    [Fact]
    public void ADragTurnsTheFigureWhichCoastsToAStopAndATapShowsItCloser()
    {
        using var game = OnHeroTab();
        var (tab, figure) = (game.HeroTab, game.HeroTab.characterView.container);
        var middle = tab.characterResponder.Rect.ScreenArea.Center;

        game.Drag(middle, middle - new Vector2(120, 0), seconds: 0.3f);
        var released = figure.LocalEulerAngles.Y;
        game.Run(2);
        var rested = figure.LocalEulerAngles.Y;
        // Another half second after the coasting. An angle equal to the one before it proves that
        // the figure stands still.
        game.Run(0.5f);

        // The drag of 120 to the left in 0.3 seconds turns the figure by 30 to 70 degrees, and
        // coasting adds 5 to 60 more.
        Assert.InRange(released, 30, 70);
        Assert.InRange(rested, released + 5, released + 60);
        Assert.Equal((rested, HeroTabState.Default), (figure.LocalEulerAngles.Y, tab.State));

        game.TapAndRest("Figure");
        Assert.Equal(HeroTabState.Preview, tab.State);
        game.TapAndRest("Back");
        game.TapAndRest(game.Card("Mari"));
        // Choosing another hero puts the figure back to its unturned pose.
        Assert.Equal(Quaternion.Identity, figure.LocalRotation);
    }

    [Fact]
    public void ALevelTakesCoinsAndScrollsAndTheRatingsChangeDuringItsEffect()
    {
        using var game = OnHeroTab(state => state.resources.heroReceipts = 2);
        Assert.Equal(1, HeroesButton().NotificationsCount);

        for (var level = 2; level <= 3; level++)
        {
            // The price is read before the tap, since afterwards Hero would give the price of the
            // following level.
            var (coins, old) = (game.Coins - Hero.CoinsToNextLevel, Shown(game));
            game.Tap("Hero level-up");
            // Each level costs one scroll: of the 2 at the start, 1 is left at level 2 and none at
            // level 3.
            Assert.Equal((level, coins, 3 - level), (Hero.Level, game.Coins, game.State.resources.heroReceipts));
            // Level and payment are booked at once, but the labels keep the old ratings until the
            // effect is under way.
            Assert.Equal(old, Shown(game));

            game.Run(0.6f);
            Assert.NotEqual(old, Shown(game));
            Assert.Equal(Ratings, Shown(game));
        }

        // Coins remain but the scrolls are gone, so the button is off and the tab's notification
        // is cleared.
        Assert.False(game.CanTap("Hero level-up"));
        Assert.Equal(0, HeroesButton().NotificationsCount);

        static TabButton HeroesButton() => Scenes.Find<HeroTabButtonNotificationController>()!.Node.Require<TabButton>();
    }

    [Fact]
    public void LeavingTheTabDuringTheEffectDoesNotFreezeTheRatings()
    {
        using var game = OnHeroTab(state => state.resources.heroReceipts = 1);

        game.Tap("Hero level-up");
        // Leaves right after the tap, before the effect has changed the labels.
        game.TapAndRest("battle tab");
        game.TapAndRest("heroes tab");

        Assert.Equal((2, Ratings), (Hero.Level, Shown(game)));
    }

    [Fact]
    public void TheLastRankLeavesAWayBackAndFreeInput()
    {
        // Rating 4 is one below the last rank, and 500 stones are enough to pay for it.
        using var game = OnHeroTab(state => (state.heroes["Auriel"].rating, state.resources.heroStones["Auriel"]) = (4, 500));

        game.Tap("Start rank-up");
        game.TapAndRest("Hero rank-up");
        game.Tap("Back");
        game.Run(1);

        Assert.Equal((Hero.MaxRating, Ratings), (Hero.Rating, Shown(game)));
        Assert.True(game.Sees("Top rank reached"));
        Assert.True(game.CanTap("Weapon slot"));
        // With no further rank to save for, no text may still count the stones against a price, as
        // in "120/200".
        Assert.DoesNotContain(game.VisibleTexts(), text => text.StartsWith($"{game.State.resources.heroStones["Auriel"]}/"));
    }

    [Fact]
    public void StonesOpenAHeroWhoBringsAWeapon()
    {
        using var game = OnHeroTab(state => state.resources.heroStones["Pirate"] = 23);
        Assert.Equal((HeroCardState.CanOpen, HeroCardState.Locked), (game.Card("Pirate").State, game.Card("Mari").State));

        game.TapAndRest(game.Card("Mari"));
        Assert.False(game.CanTap("Open hero"));
        game.TapAndRest(game.Card("Pirate"));
        game.TapAndRest("Open hero");

        // Opening takes 20 of the 23 stones.
        Assert.Equal((true, 3), (game.State.heroes["Pirate"].isOpen, game.State.resources.heroStones["Pirate"]));
        Assert.Equal(1, game.State.Item("OakCrossbow").level);
        Assert.True(game.Sees("Level up"));
    }

    [Theory]
    [InlineData(EquipmentType.Weapon, "DragonStaff")]
    [InlineData(EquipmentType.Hat, "SunCrown")]
    [InlineData(EquipmentType.Cloak, "LeafCloak")]
    public void TheFigureWearsWhatIsEquippedUntilALongPressTakesItOff(EquipmentType type, string name)
    {
        using var game = OnHeroTab(state => state.Give(name));
        game.TapAndRest(game.Card("Ignis"));
        // The model depends on the hero who wears it, so its name is asked for Ignis, whose card
        // was tapped.
        var model = Runtime.BattleModule.EquipmentMetaInfo(name).PrefUI("Ignis")!.Name;
        Assert.Null(game.HeroTab.characterView.container.FindDeep(model));

        game.Equip(type, name);
        Assert.NotNull(game.HeroTab.characterView.container.FindDeep(model));

        game.Press(game.Slot(type).Node.Rect.ScreenArea.Center);
        // Holds the press long enough to count as a long one; a short one would be a tap and open
        // the popup.
        game.Step(305);
        game.Release();
        game.Run(1);
        // The hat and the cloak come off, but the weapon stays on the figure.
        Assert.Equal(type == EquipmentType.Weapon, game.HeroTab.characterView.container.FindDeep(model) is not null);
    }

    [Theory]
    [InlineData(EquipmentType.Weapon, true)]
    [InlineData(EquipmentType.Ring, false)]
    public void ALongPressEmptiesAnySlotButTheWeapons(EquipmentType type, bool staysFilled)
    {
        using var game = OnHeroTab(state => state.equipmentSlots[EquipmentType.Ring] = state.Give("CopperRing").id);

        game.Press(game.Slot(type).Node.Rect.ScreenArea.Center);
        game.Step(305);
        game.Release();
        game.Run(1);

        Assert.Equal(staysFilled, game.State.equipmentSlots[type] is not null);
        // The ring is still owned after it is taken off, so its empty slot points to an item that
        // could be worn.
        Assert.Equal(staysFilled ? EquipmentSlotState.Default : EquipmentSlotState.HasNew, game.Slot(type).State);
        // The release at the end must not count as a tap too, which would open the gear popup.
        Assert.Null(Scenes.Find<EquipmentDetailsPopupView>());
    }

    [Fact]
    public void ASlotWithoutItemsSaysSoForTwoSeconds()
    {
        using var game = OnHeroTab();

        game.Tap("Charm slot");
        // Checks on both sides of the two seconds: the message is there after 1.8 and gone after
        // 2.4.
        game.Run(1.8f);
        Assert.True(game.Sees("No gear for this slot"));
        game.Run(0.6f);

        Assert.False(game.Sees("No gear for this slot"));
        Assert.Null(Scenes.Find<EquipmentDetailsPopupView>());
    }

    [Fact]
    public void TheStatsPopupListsNoZeroesAndNothingOfAnEarlierOpening()
    {
        // Rank 2 and level 25 lift the defence rating into the thousands, so that its grouping can
        // be checked.
        using var game = OnHeroTab(state => (state.heroes["Auriel"].rating, state.heroes["Auriel"].level) = (2, 25));
        game.TapAndRest(game.HeroTab.characterInfoButton);
        var view = game.WaitFor<HeroStatsDetailsPopupView>();
        var rows = view.Node.GetAllInChildren<EntityStatInfo>();

        Assert.Matches("^\\d\u2009\\d{3}$", view.defenceRating.Text);
        Assert.True(game.Sees("ranger") && game.Sees("Health"));
        Assert.DoesNotContain(rows, row => row.Value == 0);

        game.TapAt(new Vector2(20, 20));
        game.TapAndRest(game.HeroTab.characterInfoButton);
        // The same view is opened twice, so rows left over from the first time would raise the
        // count.
        Assert.Equal(rows.Count, view.Node.GetAllInChildren<EntityStatInfo>().Count);
    }

    private static (string, string) Shown(Play game) =>
        (game.HeroTab.informationView.attackRating.Text, game.HeroTab.informationView.defenceRating.Text);
}

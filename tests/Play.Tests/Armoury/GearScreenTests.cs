/*
 * Tests the gear popup and the fuse popup behind it by tapping through a running game and
 * comparing what the screen shows with what the save holds. A test arranges a save, opens a slot
 * from the heroes tab and, for fusing, goes on through OpenFuse to the second popup. The helpers
 * at the end read tiles and prices from the open views. Taps on tiles have state: in the grid a
 * first tap shows an item and a second equips it, while in the fuse list a second tap takes a
 * choice back.
 */
using Tolmar.Core.UI;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI;
using Tolmar.UI.Common;
using static Tests.ArmouryTests.ArmouryPlay;

namespace Tests.ArmouryTests;

public sealed class GearScreenTests
{
    [Theory]
    [InlineData(1, 24)]
    [InlineData(25, 28)]
    public void TheGridHasWholeRowsOfFourAndAtLeastSix(int items, int cells)
    {
        // Give uses the name as the id, so the rings get ids of their own here to stay separate
        // items.
        using var game = OnHeroTab(state => Enumerable.Range(0, items).ToList().ForEach(i => state.Give("WolfRing").id = $"ring {i}"));

        var grid = game.OpenSlot(EquipmentType.Ring).Node.GetInChildren<GridContainer>()!.container;

        // One item still gets the least grid, 6 rows of 4 = 24 cells. 25 items need a seventh row,
        // so 28 cells, 3 of them empty.
        Assert.Equal((items, cells), (grid.GetAllInChildren<EquipmentListItemController>().Count, grid.Children.Count));
        Assert.Equal(4, grid.Children.Select(cell => cell.Position.X).Distinct().Count());
    }

    [Fact]
    public void ATapShowsAnItemASecondEquipsItAndTheHeroFightsWithIt()
    {
        using var game = OnHeroTab(state => state.heroScreen.unseenEquipment = [new() { id = state.Give("DragonStaff").id, type = EquipmentType.Weapon }]);
        Assert.Equal(EquipmentSlotState.HasNew, game.Slot(EquipmentType.Weapon).State);
        var view = game.OpenSlot(EquipmentType.Weapon);
        Assert.True(game.Sees("NEW"));

        game.TapAndRest(game.Tile("DragonStaff"));
        Assert.Equal(("Dragon Staff", false), (view.nameLabel.Text, game.Sees("NEW")));
        // The first tap clears the NEW mark and shows the item, but the save must still name
        // another weapon.
        Assert.NotEqual("DragonStaff", game.State.equipmentSlots[EquipmentType.Weapon]);

        game.TapAndRest(game.Tile("DragonStaff"));
        Assert.Equal(["DragonStaff", "HunterBow"], Listed(view));
        Assert.True(game.Sees("Equipped"));

        game.TapAndRest("Back");
        game.StartLevel(0);
        var staff = Runtime.BattleModule.EquipmentMetaInfo("DragonStaff");
        // The equipped item must reach the battle: the staff's model for Auriel has to hang
        // somewhere below the hero's node, and the attack clip has to be the staff's.
        Assert.NotNull(game.Hero.Node.FindDeep(staff.PrefGamePlay("Auriel")!.Name));
        Assert.Equal("Attack_Staff", game.Hero.Character.AttackClipName);
    }

    [Fact]
    public void TheSortButtonCyclesAndTheEquippedItemLeads()
    {
        // The discarded tuple lets one expression make three gifts. Their levels and ranks differ
        // so that the sorts give different orders.
        using var game = OnHeroTab(state => _ = (state.Give("IronDagger", level: 30, rank: 3), state.Give("DragonStaff"), state.Give("ThornBow")));
        var view = game.OpenSlot(EquipmentType.Weapon);

        (string Label, string[] Order)[] sorts =
        [
            ("By attack", ["HunterBow", "IronDagger", "DragonStaff", "ThornBow"]),
            ("By rarity", ["HunterBow", "DragonStaff", "ThornBow", "IronDagger"]),
            ("By type", ["HunterBow", "IronDagger", "DragonStaff", "ThornBow"]),
        ];
        // The button's label names the sort in force, so tapping it moves on to the next. The
        // first sort is appended again to prove that the fourth pass is back at the start.
        // HunterBow leads each order because it is equipped.
        foreach (var (label, order) in sorts.Append(sorts[0]))
        {
            Assert.Equal(order, Listed(view));
            game.TapAndRest(label);
        }
    }

    [Fact]
    public void EachOpeningPaysOnceForALevelUntilTheCap()
    {
        // Level 8 leaves two levels below the cap of 10, and 50 scrolls are enough for both.
        using var game = OnHeroTab(state => (state.Item("HunterBow").level, state.resources.equipmentsReceipts[EquipmentType.Weapon]) = (8, 50));

        for (var level = 9; level <= 10; level++)
        {
            // The expected balance is worked out before the tap, from the price this opening
            // shows. A payment taken twice, or at another price, would break the equality below.
            var coins = game.Coins - Amount(game.OpenSlot(EquipmentType.Weapon).levelUpButtonPrice);
            game.TapAndRest("Gear level-up");
            Assert.Equal((level, coins), (game.State.Item("HunterBow").level, game.Coins));
            // The cap message must be missing at level 9 and present at level 10.
            Assert.Equal(level == 10, game.Sees("raise the level cap"));
            game.TapAndRest("Back");
        }
    }

    [Fact]
    public void ASlotThatTheHeroLacksAsksForNothingWarnsAndStillEquips()
    {
        using var game = OnHeroTab(state => state.heroScreen.unseenEquipment = [new() { id = state.Give("FeatherCap").id, type = EquipmentType.Hat }]);
        var hat = game.Slot(EquipmentType.Hat);
        // The slot's state reports the new item, yet the badge stays hidden, because Auriel cannot
        // show a hat.
        Assert.Equal((EquipmentSlotState.LockedHasNew, false), (hat.State, hat.Node.FindDeep("Badge")!.ActiveInScene));

        game.OpenSlot(EquipmentType.Hat);
        Assert.True(game.Sees("Auriel has no slot for this yet, so it won't show"));
        Assert.False(game.CanTap("Gear level-up"));

        game.TapAndRest(game.Tile("FeatherCap"));
        game.TapAndRest("Back");

        Assert.Equal("FeatherCap", game.State.equipmentSlots[EquipmentType.Hat]);
        // The save has the hat equipped, while the slot still looks locked and holds no tile.
        Assert.Equal((EquipmentSlotState.Locked, 0), (game.Slot(EquipmentType.Hat).State, game.Slot(EquipmentType.Hat).Container.Children.Count));
    }

    [Fact]
    public void TheTraitsOfEveryItemAreNamedAndFitTheirPanel()
    {
        using var game = OnHeroTab(state =>
        {
            // HunterBow is skipped because the starting save already has one.
            foreach (var meta in Assets.Load<Environment.ConstantGameSettings>("ConstantGameSettings")!.battleConfig.equipments.Where(meta => meta.Name != "HunterBow"))
            {
                state.Give(meta.Name);
            }
        });
        var view = game.OpenSlot(EquipmentType.Weapon);
        var lines = view.traitsContainer.Parent!;

        foreach (var hero in Runtime.BattleModule.CharacterService.CharactersStream.Value.Values)
        {
            foreach (var item in Runtime.BattleModule.EquipmentService.AllStream.Value)
            {
                // Builds the open popup directly for each pair of hero and item, which spares the
                // taps. The two steps after it come before the measuring, so that the heights
                // belong to the new text.
                view.Build(hero, item);
                game.Step(2);
                Assert.True(lines.Rect.Height < lines.Parent!.Rect.Height, $"{item.Name} on {hero.Name}");
                Assert.All(lines.GetAllInChildren<UiText>(), label => Assert.NotEmpty(label.Text));
            }
        }
    }

    [Fact]
    public void AWrongSortOptionIsLoggedAndLeavesTheScreenInUse()
    {
        const string Scene = Tools.Constants.SceneNames.EquipmentDetails;
        using var game = Play.InHub(new PlayOptions
        {
            Arrange = state => state.Give("ThornBow"),
            EditContent = catalog =>
            {
                // The scene is looked up before Remove takes it out of the catalog, since its
                // replacement is built from it.
                var details = catalog.FindScene(Scene)!;
                catalog.Remove(Scene).AddScene(Scene, () => details.Build().OfType<Node>().Select(root =>
                {
                    var view = root.GetInChildren<EquipmentDetailsPopupView>(includeInactive: true)!;
                    // Keeps the first preset, which works, and adds a copy whose sub-sort is by
                    // Quality. One tap on the sort button therefore reaches the bad option.
                    view.weaponSortPresets = [view.weaponSortPresets[0], view.weaponSortPresets[0] with { useSubSort = true, subSortType = EquipmentSortType.Quality }];
                    return root;
                }));
            },
        });
        game.TapAndRest("heroes tab");
        var view = game.OpenSlot(EquipmentType.Weapon);
        // Listed is lazy, so the order is copied now. Without ToArray the later comparison would
        // read the screen after the tap on both sides and prove nothing.
        var shown = Listed(view).ToArray();
        // Announced before the tap that causes the error.
        game.ExpectError("no rating");

        game.TapAndRest(view.sortButton);
        Assert.Contains(game.Errors, error => error.Contains("no rating 'Quality'"));
        Assert.Equal(shown, Listed(view));

        // The rest shows that the popup still answers: a tile can be shown and Back closes it.
        game.TapAndRest(game.Tile("ThornBow"));
        Assert.Equal("Thorn Bow", view.nameLabel.Text);
        game.TapAndRest("Back");
        Assert.Null(Scenes.Find<EquipmentDetailsPopupView>());
    }

    [Fact]
    public void ChoosingMovesTheBarAndThePriceAndFusingTakesWhatWasChosen()
    {
        // Assigning to a tuple with discards makes two gifts and sets the common fuses to 3 in a
        // single expression.
        using var game = OnHeroTab(state => (_, _, state.resources.fuses[Quality.Common]) = (state.Give("IronDagger", level: 5), state.Give("WolfRing"), 3));
        var view = OpenFuse(game);
        Assert.Equal(["fuseCommon", "IronDagger", "WolfRing"], FuseIds(view));
        Assert.False(game.CanTap("Fuse"));

        Choose(game, "WolfRing");
        var small = Price(view);
        Assert.Equal("10 / 20", view.starSlider.label.Text);
        // The second tap on WolfRing takes it back, so the fuse uses the common fuses and the
        // dagger. That is why the ring alone is left in the list afterwards.
        Choose(game, "WolfRing", "fuseCommon", "IronDagger");
        Assert.Equal(StarProgressbarState.CollectedStar, view.starSlider.State);
        Assert.True(Price(view) > small && small > 0);

        var coins = game.Coins - Price(view);
        game.Tap("Fuse");
        // Back is blocked while the rank-up effect plays; Continue ends it.
        Assert.False(game.CanTap("Back"));
        game.TapAndRest("Continue");

        // One tap on the fuse tile chose the whole stack, so the count falls from 3 to 0.
        Assert.Equal((1, coins, 0), (game.State.Item("HunterBow").rating, game.Coins, game.State.resources.fuses[Quality.Common]));
        Assert.True(game.State.resources.equipmentsReceipts[EquipmentType.Weapon] > 0);
        Assert.Equal(["WolfRing"], FuseIds(view));
        game.TapAndRest(view.backButton);
        Assert.Equal(["HunterBow"], Listed(game.WaitFor<EquipmentDetailsPopupView>()));
        Assert.True(game.Sees("1/20"));
    }

    [Fact]
    public void APriceOfThousandsIsWrittenInGroups()
    {
        using var game = OnHeroTab(state => state.Give("IronDagger", level: 30, rank: 3));
        var view = OpenFuse(game);

        Choose(game, "IronDagger");

        // One to three digits, then groups of three, each after a thin space (U+2009). At least
        // one group is required, so a price below 1,000 would fail too.
        Assert.Matches("^\\d{1,3}(\u2009\\d{3})+$", view.upgradeButtonPrice.Price);
    }

    [Fact]
    public void TapsDuringTheRankUpEffectCannotPayASecondTime()
    {
        using var game = OnHeroTab(state => _ = (state.Give("ThornBow"), state.Give("WolfRing")));
        var view = OpenFuse(game);
        Choose(game, "ThornBow");
        game.Tap("Fuse");
        // Read after the tap on Fuse, when the payment has been taken, so that a second payment
        // would show as a difference.
        var coins = game.Coins;

        game.Tap(FuseTile("WolfRing"));
        // Calls the button itself, so the guard against a second payment has to hold even for a
        // click that reaches it.
        view.upgradeButton.Click();
        Assert.Equal(EquipmentFuseItemState.Default, FuseTile("WolfRing").view.State);
        // Lets the effect run out. Then one payment, one fuse and one rank must be on record, and
        // the list must take choices again.
        game.Run(3);

        Assert.Equal((coins, 1, 1), (game.Coins, game.State.statisticData.gearFuseCount, game.State.Item("HunterBow").rating));
        Choose(game, "WolfRing");
        Assert.True(game.CanTap("Fuse"));
    }

    [Fact]
    public void ARefusedPaymentKeepsTheChoiceAndThePrice()
    {
        // OnHeroTab's 100,000 coins are set before this runs, so the balance ends at 0.
        using var game = OnHeroTab(state => (_, state.resources.coins) = (state.Give("ThornBow"), 0));
        var view = OpenFuse(game);
        Choose(game, "ThornBow");
        var price = Price(view);

        game.TapAndRest("Fuse");
        game.TapAndRest("Close");

        Assert.Equal((price, 0), (Price(view), game.State.Item("HunterBow").rating));
        // Another tap takes the choice back and the price drops to 0, which shows that the bow was
        // still chosen after the refusal.
        Choose(game, "ThornBow");
        Assert.Equal(0, Price(view));
    }

    [Fact]
    public void AFuseToTheTopRankGivesTheSurplusBack()
    {
        using var game = OnHeroTab(state => (_, state.resources.fuses[Quality.Epic]) = (state.Give("WolfRing"), 2));
        var view = OpenFuse(game);

        Choose(game, "fuseEpic", "WolfRing");
        game.Tap("Fuse");
        game.TapAndRest("Continue");
        // HunterBow has its top rank by now, so this tap must leave the tile unchosen.
        Choose(game, "fuseRare");

        Assert.Equal(3, game.State.Item("HunterBow").rating);
        // The save was arranged without common or rare fuses, so those two tiles are the surplus
        // that came back.
        Assert.Equal(["fuseCommon", "fuseRare", "WolfRing"], FuseIds(view));
        Assert.Equal(EquipmentFuseItemState.Default, FuseTile("fuseRare").view.State);
        game.TapAndRest(view.backButton);
        Assert.True(game.Sees("Top rank reached"));
        Assert.False(game.CanTap("Gear rank-up"));
    }

    /// <summary>
    /// Names in the order of the tiles. The query runs again whenever it is read, so copy it to
    /// keep an earlier order.
    /// </summary>
    private static IEnumerable<string> Listed(EquipmentDetailsPopupView view) =>
        view.Node.GetAllInChildren<EquipmentListItemController>().Select(tile => tile.Equipment.Name);

    private static IEnumerable<string> FuseIds(EquipmentUpgradePopupView view) =>
        view.Node.GetAllInChildren<EquipmentFuseItemController>().Select(tile => tile.Id);

    /// <summary>
    /// Found anew at each call, so a list that was rebuilt gives its present tile. Single throws if
    /// the id is missing or shown twice.
    /// </summary>
    private static EquipmentFuseItemController FuseTile(string id) => Scenes.FindAll<EquipmentFuseItemController>().Single(tile => tile.Id == id);

    private static int Price(EquipmentUpgradePopupView view) => Amount(view.upgradeButtonPrice);

    private static int Amount(ButtonPrice price) => int.Parse(price.Price!.Replace("\u2009", ""));

    /// <summary>
    /// Goes through the weapon slot, whose popup opens on the equipped weapon, so the item to be
    /// ranked up is HunterBow in these tests.
    /// </summary>
    private static EquipmentUpgradePopupView OpenFuse(Play game)
    {
        game.OpenSlot(EquipmentType.Weapon);
        game.TapAndRest("Gear rank-up");
        return game.WaitFor<EquipmentUpgradePopupView>();
    }

    /// <summary>
    /// Each tap toggles its tile, so an id given a second time is taken back.
    /// </summary>
    private static void Choose(Play game, params string[] ids) => Array.ForEach(ids, id => game.TapAndRest(FuseTile(id)));
}

/*
 * Runs the state actions inside a full rules game and checks their effects on the saved state, the
 * reactive streams and the analytics events. Actions come from the shared Runtime, so the game has
 * to be created first. The last test is separate: it asks the visual attributes provider how each
 * reward should look.
 */
using R3;
using Services.SharedImplementations;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.StateModule;
using ReceivedReward = Tolmar.SharedLatestModules.RewardModule.ReceivedReward;

namespace Tests.StateTests;

public sealed class StateActionTests
{
    [Fact]
    public void RewardedGearIsUnseenUntilLookedAtOrFusedAway()
    {
        using var game = Play.Rules(state => state.resources.coins = 100);
        var actions = Runtime.StateActions;
        var pushedCoins = new List<int>();
        // Subscribing delivers the current value at once, which is the first 100 in the list
        // checked below.
        using var watching = Runtime.ReactiveState.ResourcesStream.Subscribe(resources => pushedCoins.Add(resources.coins));

        actions.RewardActions.ReceiveReward(new ReceivedReward([], [], [], [], [Ring("a"), Ring("b"), Ring("c"), Ring("d")], []));
        actions.EquipmentActions.MarkAsSeen("a");
        // The fusion pays 60 coins, uses up "b" and "c", gives "a" 5 fuse points and returns 7
        // coins.
        Assert.True(game.Await(actions.EquipmentActions.UpgradeRating("a", 1, Coins(60), ["b", "c"], 5, Coins(7))));

        // Skipping one passes over the weapon the player starts with.
        Assert.Equal([("a", 1, 5), ("d", 0, 0)], game.State.equipments.Skip(1).Select(item => (item.id, item.rating, item.fusePoints)));
        // "a" was marked as seen and "b" and "c" no longer exist, so "d" alone keeps its badge.
        Assert.Equal([("d", EquipmentType.Ring)], game.State.heroScreen.unseenEquipment.Select(entry => (entry.id, entry.type)));
        // Payment and refund are pushed separately: 100 - 60 = 40, then 40 + 7 = 47.
        Assert.Equal([100, 100, 40, 47], pushedCoins);
        Assert.Equal(1, game.State.statisticData.gearFuseCount);
        Assert.Equal(["b victim", "c victim"], game.Events("item_end").Select(end => end.Pick("token reason")));
        Assert.Equal(
            "a rank 1 60 Common:2",
            Assert.Single(game.Events("item_upgrade")).Pick("token upgrade_type rank coins_price victim_item_number"));
    }

    [Fact]
    public void AHeroCanBeSelectedOnlyOnceOpenedAndTheRulesSeeEachStep()
    {
        using var game = Play.Rules(state => state.resources.coins = 100);
        var heroes = Runtime.StateActions.CharacterActions;
        // Selecting a hero that isn't open yet is ignored without an exception, so the character
        // stays as it was.
        heroes.SelectCharacter("Mari");
        Assert.NotEqual("Mari", game.State.character);

        game.Await(heroes.OpenCharacter("Mari", Coins(50), [new EquipmentState { id = "gift", name = "IronDagger" }]));
        game.Await(heroes.UpgradeLevel("Mari", Coins(20)));
        heroes.SelectCharacter("Mari");

        Assert.True(PlayerStateHelper.IsCharacterOpened("Mari"));
        // Opening costs 50 and the level 20, which leaves 30 of the 100 coins. The hero opens at
        // level 1 and the upgrade makes it 2.
        Assert.Equal(("Mari", 2, 30), (game.State.character, game.State.heroes["Mari"].level, game.Coins));
        // The gift has to reach the reactive copy too, as its subscribers don't read the state
        // directly.
        Assert.Contains(Runtime.ReactiveState.EquipmentsSubject.Value, item => item.id == "gift");
    }

    [Fact]
    public void EveryKindOfRewardHasAPictureAndANameEvenWhenItsHeroOrItemIsUnknown()
    {
        using var game = Play.Rules();
        var looks = new RewardVisualAttributesProvider();
        IRewardItem[] items =
        [
            new RewardCoin(1), new RewardGem(1), new RewardEnergy(1), new RewardKey(1), new RewardHeroReceipt(1), new RewardAbility("Heal"),
            new RewardHeroPart("Mari", 1), new RewardEquipment("CopperRing"), new RewardFuse(Quality.Rare, 1),
            new RewardEquipmentReceipt(EquipmentType.Hat, 1),
        ];
        // These possible rewards name no hero or item, so the provider must fall back to a general
        // look such as "Hero stones".
        var someStones = looks.GetVisualAttributes(new HeroStonePossibleReward { Quality = Quality.Epic });
        var someGear = looks.GetVisualAttributes(new EquipmentPossibleReward());

        Assert.All(items.Select(looks.GetVisualAttributes).Append(someStones).Append(someGear), look =>
        {
            Assert.NotNull(look.Icon);
            Assert.NotEmpty(look.LocalizedName);
            // A description may be empty but not null, unlike the name, which needs text.
            Assert.NotNull(look.LocalizedDescription);
            // Zero alpha would make the colour fully transparent.
            Assert.NotEqual(0, look.StartColor.A);
        });
        Assert.Equal(("Hero stones", Quality.Epic), (someStones.LocalizedName, someStones.GetQuality));
    }

    private static EquipmentReward Ring(string id) => new() { Id = id, Name = "CopperRing", Level = 1 };

    private static BaseResource[] Coins(int amount) => [new Resource { Type = ResourceType.Coin, Amount = amount }];
}

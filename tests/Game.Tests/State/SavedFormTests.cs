/*
 * Pins down the JSON forms that saves and commands take and what survives a round trip through
 * them. Player state and section rewards go through DataReader, while commands go through
 * CommandSerializer into envelopes and are then applied by a handler. The command test replays a
 * whole story on one state, so its expected values depend on the order of the commands.
 */
using Newtonsoft.Json.Linq;
using Services.Common;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.RewardModule;
using Tolmar.SharedLatestModules.StateModule;
using Tolmar.SharedLatestModules.StateModule.Command;
using Tolmar.SharedLatestModules.StateModule.Command.Base;
using Tolmar.SharedLatestModules.StateModule.Commands;

namespace Tests.StateTests;

public sealed class SavedFormTests
{
    private readonly CommandSerializer commands = CommandSerializer.CreateInstance(new Serializer());

    [Fact]
    public void TheSaveHasItsTwentySevenSyncedKeysAndMissingOnesReadAsDefaults()
    {
        var keys = JObject.Parse(DataReader.Serialize(new PlayerState())).Properties().Select(key => key.Name).Order().ToList();
        // settingsData is absent and the others are nearly empty, so the defaults must fill in at
        // both depths: a whole section and single fields of a hero.
        var sparse = DataReader.Deserialize<PlayerState>("""{"miscData":{},"heroes":{"Mari":{}}}""")!;

        Assert.Equal(27, keys.Count);
        // A property added to PlayerState has to be among the controlled keys too, or this
        // comparison fails.
        Assert.Equal(keys, SyncDataMerger.GetControlledKeys().Order());
        Assert.Equal((-1, 1, true), (sparse.miscData.maxSection, sparse.heroes["Mari"].level, sparse.settingsData.isSFXOn));
    }

    [Fact]
    public void SnapshotRewardsComeBackFromTheSaveWithNewGearIdsAndWithoutFuses()
    {
        var gear = new RewardEquipment("Bow");
        IRewardItem[] kept =
        [
            gear, new RewardCoin(25), new RewardGem(1), new RewardEnergy(2), new RewardKey(3), new RewardHeroReceipt(4), new RewardAbility("Heal"),
            new RewardHeroPart("Mari", 5), new RewardEquipmentReceipt(EquipmentType.Hat, 6), new RewardLootBox("wood1", "wood", 1),
        ];
        // The fuse goes last, so the null it reads back as lines up with the null appended to the
        // expected list.
        var section = new BattleSectionRewardData
        {
            RewardItems = [.. kept.Append(new RewardFuse(Quality.Rare, 1)).Select(item => new IRewardItemData(item))],
        };

        var read =
            DataReader.Deserialize<BattleSectionRewardData>(DataReader.Serialize(section))!.RewardItems.ConvertAll(item => item.ToRewardItem());

        Assert.Equal(kept.Select(item => item.ToString()).Append(null), read.Select(item => item?.ToString()));
        // The text comparison above passes although the gear's id has changed, so the id needs its
        // own check.
        Assert.NotEqual(gear.Id, ((RewardEquipment)read[0]!).Id);
    }

    [Fact]
    public void CommandsHaveTheirEffectAlsoAfterATripThroughTheirEnvelopes()
    {
        var state = new ProtectedState();
        var coins = new Resource { Type = ResourceType.Coin, Amount = 30 };
        var stones = new HeroStoneResource { HeroName = "Mari", Amount = 2 };
        var fuses = new FuseResource { Quality = Quality.Rare, Amount = 3 };
        // The first three commands replace whole sections and so set the starting point. The rest
        // change it step by step.
        BaseStateCommand[] story =
        [
            new ResourcesSyncCommand { resources = new() { coins = 10, heroStones = { ["Mari"] = 5 }, fuses = { [Quality.Rare] = 0 } } },
            new HeroesSyncCommand { heroes = new() { ["Mari"] = new HeroState { name = "Mari" } } },
            new EquipmentsSyncCommand { equipments = [new() { id = "a" }, new() { id = "b" }] },
            new EnergyRecoveryCommand { Energy = 5 },
            new SpendResourcesCommand { resources = new([coins, stones]) },
            new ReceiveResourcesCommand { resources = new([fuses, new Resource { Type = ResourceType.HeroStone, Amount = 99 }]) },
            new ReceiveRewardCommand { reward = new ReceivedReward([], [], [], [fuses], [new() { Id = "c", Level = 4, Rating = 2 }], []) },
            new RaiseLevelHeroCommand { heroName = "Mari" },
            new RaiseRankHeroCommand { heroName = "Mari" },
            new RaiseLevelEquipmentCommand { equipmentId = "b" },
            new RaiseRankEquipmentCommand { fusedEquipments = [new() { id = "a" }, new() { id = "?" }], receivedEquipment = new() { id = "d", rating = 1 } },
        ];

        var handler = CommandHandler.CreateInstance(state);
        // Each command is applied from its deserialized copy, so a field lost in the envelope
        // would show in the final state.
        Array.ForEach(story, command => handler.Handle(commands.Deserialize(commands.Serialize(command))));

        var resources = state.resources;
        // Coins go from 10 to -20 with no floor at zero. Stones are 5 - 2 = 3, as the 99 that name
        // no hero are ignored. Fuses are 0 + 3 + 3 = 6, from one resource and one reward.
        Assert.Equal((-20, 5, 3, 6), (resources.coins, resources.energy, resources.heroStones["Mari"], resources.fuses[Quality.Rare]));
        Assert.Equal((2, 1), (state.heroes["Mari"].level, state.heroes["Mari"].rating));
        // Fusing removes "a", skips the unknown "?" and adds "d". Gear "c" was rewarded with
        // rating 2 but is stored with 0.
        Assert.Equal([("b", 2, 0), ("c", 4, 0), ("d", 1, 1)], state.equipments.Select(item => (item.id, item.level, item.rating)));
    }

    [Fact]
    public void AnEnvelopeHasItsWireFormAndAnUnknownNameIsRefused()
    {
        var line = commands.Serialize(new EnergyRecoveryCommand { Id = "1", Energy = 5 });

        // The command's id appears twice, on the envelope and within the escaped content.
        Assert.Equal("""{"Id":"1","Name":"EnergyRecoveryCommand","Content":"{\"Energy\":5,\"Id\":\"1\"}"}""", line);
        // Command names are matched by case, and the lookup failure surfaces as an
        // AggregateException.
        var error = Assert.Throws<AggregateException>(() => commands.Deserialize(line.Replace("EnergyRecovery", "energyrecovery")));
        Assert.Equal("Command 'energyrecoveryCommand' not found", error.Message);
    }
}

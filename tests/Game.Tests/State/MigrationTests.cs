/*
 * Checks that a player state is set up, repaired and migrated correctly at start. The constructor
 * fills the state with the starting kit, a test then damages or ages it, and Repair or the version
 * migration is applied to the same object. Both must be repeatable, because a second run over a
 * healthy state may not change it. The import of an older save reads individual preference keys
 * and records its completion in one of them.
 */
using Environment;
using Platform;
using Services.StateModule.StateInitializations;
using Services.StateModule.StateLegacyMigrations;
using Services.StateModule.StateMigrations;
using Tolmar.Battle;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;

namespace Tests.StateTests;

public sealed class MigrationTests : IDisposable
{
    private readonly Host host = Host.Headless();
    private readonly PlayerState state = new();
    /// <summary>
    /// The tutorial must exist in the design data for the repaired state to get an entry that the
    /// veteran test can read.
    /// </summary>
    private readonly BalanceData design = new() { allTutorialsBalanceData = { tutorialsBalanceData = { ["chestSlots"] = new() } } };
    /// <summary>
    /// The lower-case "bow" stands against the start weapon "Bow": gear names have to match
    /// regardless of case, or the repair would drop the starting weapon.
    /// </summary>
    private readonly ConstantGameSettings constants =
        new() { battleConfig = new BattleConfig { equipments = [new EquipmentMetaInfo { Name = "bow" }] } };

    private readonly GameSettings settings = new()
    {
        supportedCharacters = ["Auriel", "Mari"],
        data = { startCharacter = "Mari", startWeapon = "Bow", energyInitial = 20, gemsInitial = 50, keysInitial = 2 },
    };

    public MigrationTests() => StateInitialization.CreateInstance(settings).Apply(state);

    public void Dispose() => host.Dispose();

    [Fact]
    public void ANewPlayerHasTheStartingKitWhichTheNextStartLeavesAlone()
    {
        Repair();

        var weapon = Assert.Single(state.equipments);
        Assert.Equal((20, 50, 2, 0), (state.resources.energy, state.resources.gems, state.resources.keys, state.resources.coins));
        Assert.Equal(["Mari"], state.heroes.Values.Where(hero => hero.isOpen).Select(hero => hero.name));
        // Six slots exist, and just the first, the weapon's, is filled.
        Assert.Equal([weapon.id, null, null, null, null, null], state.equipmentSlots.Values);
        Assert.Equal(3, state.chestsSlotsData.Count);

        (state.resources.keys, state.resources.equipmentsReceipts[EquipmentType.Hat]) = (9, 7);
        // Keys and hat receipts now differ from their starting values, so a repair that reapplied
        // the starting kit would show up in the serialized text.
        var saved = DataReader.Serialize(state);
        Repair();
        StateMigration.CreateInstance(settings, constants).Apply(state);
        Assert.Equal(saved, DataReader.Serialize(state));
    }

    /// <summary>
    /// A version below 0.35.0 resets the 100 coins to 0, while 0.35.0 itself keeps them. Both cases
    /// end at the current version with one piece of gear.
    /// </summary>
    [Theory]
    [InlineData("0.34.9", 0)]
    [InlineData("0.35.0", 100)]
    public void OnlyASaveFromBeforeTheNewEconomyStartsAfresh(string version, int coins)
    {
        (state.version, state.resources.coins) = (version, 100);
        StateMigration.CreateInstance(settings, constants).Apply(state);
        Assert.Equal((coins, App.Version, 1), (state.resources.coins, state.version, state.equipments.Count));
    }

    /// <summary>
    /// A first start at 1623256908 counts as a veteran and one second later does not. Zero means no
    /// recorded start, so it is not treated as a very early one.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1623256908, true)]
    [InlineData(1623256909, false)]
    public void VeteransSkipTheChestTutorialAndUnknownGearIsDropped(long firstOpen, bool isDone)
    {
        state.first_open_time = firstOpen;
        state.equipments.Add(new EquipmentState { name = "Spoon" });
        Repair();
        Assert.Equal(isDone, state.allTutorialsData.allTutorials["chestSlots"].isDone);
        Assert.Equal("Bow", Assert.Single(state.equipments).name);
    }

    [Fact]
    public void DroppedGearLeavesItsSlotAndItsBadgeAndMissingCountersAndHeroesComeBack()
    {
        state.equipments.Add(new EquipmentState { id = "spoon", name = "Spoon" });
        state.equipmentSlots[EquipmentType.Ring] = "spoon";
        // One badge belongs to gear about to be dropped and one to gear that stays, so clearing
        // the whole list would fail as well.
        state.heroScreen.unseenEquipment = [new() { id = "spoon" }, new() { id = state.equipments[0].id }];
        (state.resources.heroStones, state.resources.fuses) = (new() { ["Mari"] = 4 }, []);
        state.heroes.Remove("Auriel");
        Repair();

        Assert.Equal([state.equipments[0].id], state.equipmentSlots.Values.OfType<string>());
        Assert.Equal([state.equipments[0].id], state.heroScreen.unseenEquipment.Select(entry => entry.id));
        // Existing counts are kept and missing ones start at 0, even for "Pirate", which is not
        // among the supported characters here.
        Assert.Equal((4, 0, 0), (state.resources.heroStones["Mari"], state.resources.heroStones["Pirate"], state.resources.fuses[Quality.Epic]));
        Assert.Equal((1, false), (state.heroes["Auriel"].level, state.heroes["Auriel"].isOpen));
    }

    [Fact]
    public void ADroppedWeaponIsReplacedByTheStartWeapon()
    {
        // Renaming the sole weapon makes it unknown. The repair removes it, then has to create a
        // new "Bow" and put its id into the weapon slot.
        state.equipments[0].name = "Spoon";
        Repair();

        var weapon = Assert.Single(state.equipments);
        Assert.Equal(("Bow", weapon.id), (weapon.name, state.equipmentSlots[EquipmentType.Weapon]));
    }

    [Fact]
    public void TheOlderSaveIsImportedOnceAndAFailedImportIsTriedAgain()
    {
        var prefs = Outside.Prefs;
        prefs.SetFloat("resource.coins", 12.7f);
        prefs.SetFloat("resource.gems", 0.4f);
        prefs.SetInt("character.Auriel.level", 6);
        prefs.SetInt("settings.main_music", 0);
        prefs.SetInt("CurrentLevelIndex", 3);
        // "soon" is not a number, so the import fails and the done flag stays unset, which lets
        // the next repair try again.
        prefs.SetString("resource.energy.last_added", "soon");
        Repair();
        Assert.False(prefs.HasKey("IsMigrationDone"));

        prefs.SetString("resource.energy.last_added", "1234");
        Repair();
        // Coins lose their fraction, 12.7 becoming 12, and 0.4 gems leave the initial 50 in place.
        Assert.Equal(
            (12, 50, 6, false), (state.resources.coins, state.resources.gems, state.heroes["Auriel"].level, state.settingsData.isMusicOn));
        Assert.Equal((3, -1, 1234), (state.level.current, state.level.last, state.miscData.lastAddEnergyStamp));

        // A second import would put the coins back to 12.
        state.resources.coins = 500;
        Repair();
        Assert.Equal(500, state.resources.coins);
    }

    private void Repair() => StateLegacyMigration.Apply(state, design, settings, constants);
}

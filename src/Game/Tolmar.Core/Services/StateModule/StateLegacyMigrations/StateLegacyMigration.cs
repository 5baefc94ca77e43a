/*
 * Brings a loaded PlayerState up to what the running game expects, by adding missing entries,
 * importing an older PlayerPrefsWrapper save and dropping unknown equipment. Apply drives private
 * helpers that change the state in place, and each group of steps is skipped when its settings
 * argument is null. Their order matters: heroes and counters are filled before the import writes
 * to them, and the weapon check comes last. The import and the key reset are guarded by flags,
 * while the others act on what they find missing or unknown.
 */
using Environment;
using Services.StateModule.StateInitializations.Initializations;
using Tolmar.Common;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;
using Tools;

namespace Services.StateModule.StateLegacyMigrations;

/// <summary>Repairs that run at every start and fill in what later versions added. Running them twice changes nothing more.</summary>
public static class StateLegacyMigration
{
    private const int MinChestSlots = 3;
    private const string ChestSlotsTutorial = "chestSlots";

    /// <summary>In Unix seconds. Those who started by then knew the chest slots before there was a tutorial.</summary>
    private const long ChestSlotsTutorialAdded = 1623256908;

    private static readonly Logger Logger = Logger.GetLogger(typeof(StateLegacyMigration));

    /// <summary>
    /// Statistics are repaired in every case, since that step needs no settings. The dictionaries
    /// reached here must already exist; only achievementsData and migrationData are created when
    /// null.
    /// </summary>
    public static void Apply(PlayerState state, BalanceData? balanceData, GameSettings? gameSettings, ConstantGameSettings? constantSettings)
    {
        AddMissing(state.statisticData.dungeonStatDatas, [Constants.Statistic.DungeonEventName]);
        if (balanceData != null)
        {
            AddMissing(state.economyData.adPlacesData, balanceData.economyBalanceData.adPlaces.Keys);
            FillTutorials(state, balanceData.allTutorialsBalanceData);
            FillAchievements(state, balanceData.economyBalanceData.achievementsBalanceData);
        }

        if (gameSettings != null)
        {
            // Has to precede the import, because ImportHeroes sets levels only on heroes already
            // in the state.
            FillHeroAndChestSlots(state, gameSettings);
            FillCounters(state.resources);
            ImportOlderSave(state);
            // Comes after the import, so until its flag is set the initial key count replaces
            // imported keys as well.
            ResetKeysOnce(state, gameSettings);
        }

        if (constantSettings != null)
        {
            DropUnknownEquipment(state, constantSettings);
        }

        // A hero without a weapon can be neither shown nor played.
        if (gameSettings != null && state.equipmentSlots.GetValueOrDefault(EquipmentType.Weapon) == null)
        {
            // Checked after DropUnknownEquipment, which may have just emptied the weapon slot.
            new EquipmentSlotsInitialization(gameSettings).GiveStartWeapon(state);
        }
    }

    /// <summary>
    /// Keeps present values and adds defaults for the rest: with A at 5 and keys A and B, A stays 5
    /// and an int B becomes 0.
    /// </summary>
    private static void AddMissing<TKey, TValue>(Dictionary<TKey, TValue> map, IEnumerable<TKey> keys)
        where TKey : notnull
        where TValue : new()
    {
        foreach (var key in keys)
        {
            map.TryAdd(key, new TValue());
        }
    }

    private static void FillTutorials(PlayerState state, AllTutorialsBalanceData design)
    {
        var tutorials = state.allTutorialsData.allTutorials;
        // Adds the designed tutorials first, so that the lookup below can find an entry the save
        // lacked.
        AddMissing(tutorials, design.tutorialsBalanceData.Keys);
        // Zero means no recorded start time and leaves the tutorial as it is. A time equal to the
        // limit still counts as early, while one second later returns here.
        if (state.first_open_time is 0 or > ChestSlotsTutorialAdded)
        {
            return;
        }

        if (tutorials.TryGetValue(ChestSlotsTutorial, out var tutorial))
        {
            tutorial.isDone = true;
        }
        else
        {
            Log.Error($"The tutorial \"{ChestSlotsTutorial}\" is missing");
        }
    }

    private static void FillAchievements(PlayerState state, AchievementsBalanceData? design)
    {
        // A null design or a null sequence list leaves the state untouched.
        if (design?.achievementsSequences is { } sequences)
        {
            state.achievementsData ??= new AchievementsData();
            AddMissing(state.achievementsData.achievementsData ??= [], sequences.Select(sequence => sequence.id));
        }
    }

    private static void FillHeroAndChestSlots(PlayerState state, GameSettings gameSettings)
    {
        if (string.IsNullOrEmpty(state.character))
        {
            state.character = gameSettings.startCharacter;
        }

        // The rules look up every supported hero, so a save from before one was added could not be started.
        foreach (var name in gameSettings.supportedCharacters)
        {
            // TryAdd keeps a hero the save already has, with its level and open flag.
            state.heroes.TryAdd(name, new HeroState { name = name, isOpen = name == gameSettings.startCharacter });
        }

        // Tops up only: one slot gains two more, and a save with more than three keeps them all.
        while (state.chestsSlotsData.Count < MinChestSlots)
        {
            state.chestsSlotsData.Add(new ChestSlotData());
        }
    }

    /// <summary>A reward for a counter that is missing would fail half paid.</summary>
    private static void FillCounters(ResourcesState resources)
    {
        // Covers the same keys as ResourcesInitialization, but keeps the counts already there.
        AddMissing(resources.equipmentsReceipts, Enum.GetValues<EquipmentType>());
        AddMissing(resources.heroStones, Enum.GetNames<HeroName>());
        AddMissing(resources.fuses, Enum.GetValues<Quality>());
    }

    private static void DropUnknownEquipment(PlayerState state, ConstantGameSettings constantSettings)
    {
        // Names match regardless of case, so "Sword" in the save is known if the configuration
        // lists "sword". An empty configuration list would remove every item.
        var known = constantSettings.battleConfig.equipments.Select(item => item.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
        state.equipments.RemoveAll(item => !known.Contains(item.name));

        // An item that is gone can be neither taken off nor looked at, so its slot and its badge would stay for good.
        var owned = state.equipments.Select(item => item.id).ToHashSet();
        state.heroScreen.unseenEquipment = Array.FindAll(state.heroScreen.unseenEquipment, entry => owned.Contains(entry.id));
        // The list is a snapshot, so the loop can write to the dictionary it was filtered from.
        // Slots keep their key and only lose the id.
        foreach (var (type, _) in state.equipmentSlots.Where(slot => slot.Value != null && !owned.Contains(slot.Value)).ToList())
        {
            state.equipmentSlots[type] = null;
        }
    }

    private static void ResetKeysOnce(PlayerState state, GameSettings gameSettings)
    {
        state.migrationData ??= new MigrationData();
        // The flag is stored in the state itself, so keys earned after the reset are not touched
        // again.
        if (!state.migrationData.v30MigrationDone)
        {
            state.resources.keys = gameSettings.keysInitial;
            state.migrationData.v30MigrationDone = true;
        }
    }

    private static void ImportOlderSave(PlayerState state)
    {
        var older = new PlayerPrefsWrapper();
        // Nothing to do if the import has already been completed or there is no older save.
        if (older.IsMigrationDone || !older.Exists)
        {
            return;
        }

        try
        {
            state.settingsData = new SettingsData { isHapticOn = older.IsHapticOn, isMusicOn = older.IsMusicOn, isSFXOn = older.IsSFXOn };
            state.miscData.keysBox = older.KeysBox;
            ImportHeroes(state, older);
            ImportResources(state, older);
            ImportProgress(state, older);
            // Set last, so an import that throws is tried again at the next run. Changes made
            // before the exception stay in the state.
            older.IsMigrationDone = true;
        }
        catch (Exception error)
        {
            Logger.Error(error, "Cant migrte playerPrefsWrapper");
        }
    }

    private static void ImportHeroes(PlayerState state, PlayerPrefsWrapper older)
    {
        // An empty name means no choice was stored, so the current character stays.
        if (older.Character != "")
        {
            state.character = older.Character;
        }

        foreach (var (name, hero) in state.heroes)
        {
            hero.level = older.HeroLevel(name);
        }
    }

    private static void ImportResources(PlayerState state, PlayerPrefsWrapper older)
    {
        var resources = state.resources;
        // A null from the older save means no value, so the current amount is kept.
        resources.coins = older.Resource("coins") ?? resources.coins;
        resources.energy = older.Resource("energy") ?? resources.energy;
        resources.gems = older.Resource("gems") ?? resources.gems;
        resources.keys = older.Resource("keys") ?? resources.keys;
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            // Unlike the amounts above, a missing receipt count becomes 0 and replaces the current
            // one. The key is built from the enum name, for example "receipts.Weapon".
            resources.equipmentsReceipts[type] = older.Resource($"receipts.{type}") ?? 0;
        }
    }

    private static void ImportProgress(PlayerState state, PlayerPrefsWrapper older)
    {
        // Zero stands for an unrecorded time and must not replace a known one; the values below
        // are copied unconditionally.
        if (older.FirstOpenTime != 0)
        {
            state.first_open_time = older.FirstOpenTime;
        }

        state.miscData.lastAddEnergyStamp = older.ReadEnergyLastAdded();
        state.level.last = older.LastViewedLevel;
        state.level.last_world = older.LastOpenedWorld;
        state.level.current = older.CurrentLevelIndex;
        state.shopData.specialOffersLastShownTime = older.SpecialOffersLastShownTime;
    }
}

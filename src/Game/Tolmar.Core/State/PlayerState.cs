using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;

/// <summary>The whole saved progress of one player. Member names are the keys of the save; stamps are Unix milliseconds.</summary>
public class PlayerState : ProtectedState
{
    /// <summary>The application version that last migrated this state.</summary>
    [SyncTarget] public string version = "0.0.0";

    /// <summary>The one-time full synchronisations already sent to the backend.</summary>
    [SyncTarget] public List<string> synchronizations = [];

    [SyncTarget] public EconomyData economyData = new();
    [SyncTarget] public ShopData shopData = new();
    [SyncTarget] public StatisticData statisticData = new();
    [SyncTarget] public RateUsData rateUsData;
    [SyncTarget] public AllTutorialsData allTutorialsData = new();
    [SyncTarget] public MiscData miscData = new();
    [SyncTarget] public MigrationData migrationData = new();
    [SyncTarget] public GameData gameData = new();
    [SyncTarget] public HardMode hardMode = new();
    [SyncTarget] public HeroRunData heroRunData = new();
    [SyncTarget] public OnboardingData onboardingData = new();
    [SyncTarget] public HeroScreen heroScreen = new();

    /// <summary>The id of the equipped item per slot; null is an empty slot.</summary>
    [SyncTarget] public Dictionary<EquipmentType, string?> equipmentSlots = [];

    /// <summary>Created at start-up from the design's achievement table.</summary>
    [SyncTarget] public AchievementsData achievementsData = null!;

    [SyncTarget] public StageRewardsData stageRewardsData = new();
    [SyncTarget] public SettingsData settingsData = new();
    [SyncTarget] public LevelData level = new();
    [SyncTarget] public LootboxCycleData lootboxCycleData = new();

    /// <summary>In Unix seconds, unlike every other stamp.</summary>
    [SyncTarget] public long first_open_time;

    /// <summary>The selected hero; start-up fills it with the start hero.</summary>
    [SyncTarget] public string character = null!;

    [SyncTarget] public IdleRewardsData idleRewardsData = new();
    [SyncTarget] public List<ChestSlotData> chestsSlotsData = [];
}

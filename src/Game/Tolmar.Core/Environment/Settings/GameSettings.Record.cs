/*
 * Defines the single record that carries the balance values, from energy and prices to levels,
 * enemies, chests and the shop. GameSettings keeps an instance in its data field and forwards some
 * of the numbers through read-only properties. Arrays and texts start empty and nested records
 * start as new objects, so JSON that lacks a key still gives a record without nulls in these
 * fields. Field names double as JSON keys, so a rename must be made in the data as well.
 */
using Tolmar.Battle;
using Tolmar.RewardSystem;

namespace Environment;

public sealed partial class GameSettings
{
    /// <summary>Every balance value of the game. Read-only once start-up has chosen its source.</summary>
    public sealed class Settings
    {
        /// <summary>
        /// Numbers have no initialiser, so one that the source lacks stays 0 and raises no error.
        /// </summary>
        public float fusePointsReuseCoefficient;
        public float receiptsReturnCoefficient;
        public int chestSlotHourGemPrice;
        public int chestSlotMinutesAdv;
        public int x3gemPrice;
        public float globalMovementSpeedMultiplicator;
        public float globalAbilitySpeedMultiplicator;
        public int heroReceiptsInitial;
        public int energyInitial;
        public int energyMax;

        /// <summary>Milliseconds per energy point.</summary>
        public long energyRestoreTime;

        public int energyRestoreCount;
        public int energyCampaignPlayPrice;
        public int energyCampaignVictoryReward;
        public int revivePrice;
        public int gemsInitial;
        public int keysInitial;

        /// <summary>Idle income is multiplied by this once for every whole hour away.</summary>
        public float idleDownCoefficient;

        /// <summary>Hours before idle income can be claimed.</summary>
        public float idleMinInterval;

        /// <summary>Hours after which idle income stops growing.</summary>
        public float idleMaxInterval;

        public string startCharacter = "";
        public string startWeapon = "";
        public string version = "";
        public Level[] levels = [];
        public Level[] levelsHeroRun = [];
        public Level[] hardLevels = [];
        public EnemyData[] enemies = [];
        public LootBoxSettings[] lootBoxes = [];
        public FixedLootBoxSettings[] fixedLootBoxes = [];
        public string balanceDataRaw = "";
        /// <summary>
        /// JSON replaces a nested record as a whole and does not merge into this instance; keys
        /// missing inside it take the defaults of the nested class.
        /// </summary>
        public IdleRewardSettings idleRewards = new();
        public HeroRunSettings heroRunSettings = new();
        public HeroRunRewardsSettings heroRunRewardsSettings = new();
        public AbilityRewrite[] abilityRewrite = [];
        public RewardGroup[] rewardGroups = [];
        public ShopItemBalanceData[] shopItems = [];
        public StageRewards stageRewards = new();
        public DailyRewards[] dailyRewards = [];
        public LuckySpinSet[] luckySpinSets = [];
        public LootBoxCycleItem[] lootBoxCycle = [];
        /// <summary>
        /// Needs the qualified name, because a bare Settings inside this class means the class
        /// itself.
        /// </summary>
        public Tolmar.AbilityDrop.Settings abilityDropSettings = new();
        public Property[] conditions = [];
        public NPC[] npcs = [];
        public NPCOffer[] npcOffers = [];
        public ReferenceBook referenceBook = new();
        public ShopCategorySetting[] shopCategorySettings = [];
        public ShopTemplateSettings[] shopTemplateSettings = [];
        public BattleModuleSettings battleModuleSettings = new();
    }

    /// <summary>A named text.</summary>
    public sealed class Property
    {
        public string name = "";
        public string value = "";
    }
}

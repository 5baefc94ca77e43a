using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Environment;

public sealed partial class GameSettings
{
    /// <summary>One tier of a chest; the tiers of a chest share their root.</summary>
    public sealed class LootBoxSettings
    {
        public string name = "";
        public string root = "";
        public int maxLevel;
        public float priceKeys;
        public float priceGems;
        public string[] rewardIds = [];
    }

    /// <summary>The scripted content of the n-th chest of a root.</summary>
    public sealed class FixedLootBoxSettings
    {
        public int index;
        public string root = "";
        public int coins;
        public int gems;
        public int energy;
        public LootBoxFixedPart[] parts = [];
        public LootBoxFixedGear[] gear = [];
        public LootBoxFixedReceipt[] receipts = [];
        public string[] rewardIds = [];
    }

    public sealed class LootBoxFixedPart
    {
        public string character = "";
        public int count;
    }

    public sealed class LootBoxFixedGear
    {
        public string gearId = "";
        public Quality quality;
    }

    public sealed class LootBoxFixedReceipt
    {
        public EquipmentType equipmentType;
        public int count;
    }

    /// <summary>One step of the key-to-chest cycle.</summary>
    public sealed class LootBoxCycleItem
    {
        public string lootBoxId = "";
        public int keyCount;
        public bool isOneTime;
    }

    public sealed class IdleRewardSettings
    {
        public IdleRewardRangeSettings[] IdleRewardRanges = [];
    }

    /// <summary>Idle income per hour from one world on.</summary>
    public sealed class IdleRewardRangeSettings
    {
        public int world;
        public float coinsRate;
        public float keysRate;
        public float scrollsRate;
        public float tokensRate;
    }

    public sealed class StageRewards
    {
        public StageRewardItem[] normalMode = [];
        public StageRewardItem[] hardMode = [];
    }

    public sealed class StageRewardItem
    {
        public int targetChapter;
        public int targetStage;
        public string[] rewardIds = [];
    }

    /// <summary>One run of daily rewards, a day an entry.</summary>
    public sealed class DailyRewards
    {
        public int progression;
        public DailyReward[] rewards = [];
    }

    public sealed class DailyReward
    {
        public string[] rewardsIds = [];
    }

    /// <summary>What a lucky spin rolls for one world, price and game mode.</summary>
    public sealed class LuckySpinSet
    {
        public int world;
        public string rewardId = "";
        public Currency currency;
        public GameMode gameMode;
    }
}

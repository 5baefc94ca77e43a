/*
 * Gathers the shared names and numbers of the game: physics layers, the water tile table, scene
 * names, storage keys and timings. Plain strings and numbers are compile-time constants, while
 * layers, the table and the time span are built once, when the class is first used. The store
 * address is the exception, as it is put together on each read. The other half of this partial
 * class holds the analytics strings.
 */
using Platform;

namespace Tools;

/// <summary>Names and numbers that several parts of the game must agree on.</summary>
public static partial class Constants
{
    /// <summary>The depth of a battle-map row; a column is one unit wide.</summary>
    public const float ZSizeMultiplicator = 1.41f;

    /// <summary>
    /// Index gives a layer's number, while Mask gives a set of layers for filtering; the two are
    /// not interchangeable. The _LM suffix marks the masks. "LevelWall" and "Wall" are separate
    /// layers, and only IN_LAYER_WALLS_LM covers both.
    /// </summary>
    public static readonly int[] IN_LAYER_WALL_BORDERS = [Layers.Index("LevelWall")];
    public static readonly LayerMask IN_LAYER_WALL_BORDERS_LM = Layers.Mask("LevelWall");
    public static readonly LayerMask IN_LAYER_WALL_LM = Layers.Mask("Wall");
    public static readonly int[] IN_LAYER_WATTER_BORDERS = [Layers.Index("Water")];
    public static readonly LayerMask IN_LAYER_WALLS_LM = Layers.Mask("LevelWall", "Wall");
    /// <summary>
    /// Floor counts as an obstacle here but Water does not. The readonly keyword protects the
    /// reference only, so callers must not write to the elements.
    /// </summary>
    public static readonly int[] IN_LAYER_OBSTACLES = [Layers.Index("LevelWall"), Layers.Index("Wall"), Layers.Index("Floor")];

    /// <summary>
    /// From a water cell's neighbour mask to its tile in a sheet of 11 columns. The edge bits are 2, 8, 32 and 128, clockwise
    /// from the top; a corner bit between them is set only together with both of its edges.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, (int Column, int Row)> waterSpriteMapping = new Dictionary<int, (int, int)>
    {
        // The corner bits are 1, 4, 16 and 64. Top and right neighbours give 2 + 8 = 10, tile (4,
        // 3); if the corner between them is water too, 4 is added and 14 gives (0, 2). Clear a
        // corner bit that lacks either edge before the lookup: a mask such as 4 has no entry, and
        // the indexer throws.
        [0] = (3, 3),
        [2] = (3, 2),
        [8] = (0, 3),
        [10] = (4, 3),
        [14] = (0, 2),
        [32] = (3, 0),
        [34] = (3, 1),
        [40] = (4, 0),
        [42] = (4, 4),
        [46] = (4, 1),
        [56] = (0, 0),
        [58] = (4, 2),
        [62] = (0, 1),
        [128] = (2, 3),
        [130] = (7, 3),
        [131] = (2, 2),
        [136] = (1, 3),
        [138] = (8, 3),
        [139] = (5, 3),
        [142] = (6, 3),
        [143] = (1, 2),
        [160] = (7, 0),
        [162] = (7, 4),
        [163] = (7, 1),
        [168] = (8, 0),
        [170] = (8, 4),
        [171] = (10, 3),
        [174] = (9, 3),
        [175] = (8, 1),
        [184] = (6, 0),
        [186] = (9, 2),
        [187] = (9, 0),
        [190] = (6, 4),
        [191] = (6, 1),
        [224] = (2, 0),
        [226] = (7, 2),
        [227] = (2, 1),
        [232] = (5, 0),
        [234] = (10, 2),
        [235] = (5, 4),
        [238] = (9, 1),
        [239] = (5, 1),
        [248] = (1, 0),
        [250] = (8, 2),
        [251] = (5, 2),
        [254] = (6, 2),
        [255] = (1, 1),
    };

    public static class Paths
    {
        public const string BalancePath = "BalanceData";
        public const string PlayerStateKey = "PlayerState";
    }

    public static class Animations
    {
        public const float DefaultFadeAlpha = 0.8f;
        public const float DefaultFadeDuration = 0.2f;
    }

    public static class SceneNames
    {
        public const string LuckySpinPopup = nameof(LuckySpinPopup);
        public const string RateUS = nameof(RateUS);
        public const string Settings = nameof(Settings);
        public const string SetLanguage = nameof(SetLanguage);
        public const string Main = nameof(Main);
        public const string StageRewards = nameof(StageRewards);
        /// <summary>
        /// The one scene whose string differs from its constant. The others use nameof, so renaming
        /// such a constant also changes the scene name that is asked for.
        /// </summary>
        public const string BattleMap = "BattleMapRuntime";
        public const string GlobalMessage = nameof(GlobalMessage);
        public const string UI_DebriefingGame = nameof(UI_DebriefingGame);
        public const string HeroRunComplete = nameof(HeroRunComplete);
        public const string ContinueGame = nameof(ContinueGame);
        public const string EquipmentDetails = nameof(EquipmentDetails);
        public const string ConfirmPurchase = nameof(ConfirmPurchase);
        public const string EquipmentConfirmPurchase = nameof(EquipmentConfirmPurchase);
        public const string EquipmentUpgrade = nameof(EquipmentUpgrade);
        public const string HeroStatsDetails = nameof(HeroStatsDetails);
        public const string HeroRunEvent = nameof(HeroRunEvent);
        public const string RerollConfirm = nameof(RerollConfirm);
        public const string MinigamesResult = nameof(MinigamesResult);
        public const string ChooseAbility = nameof(ChooseAbility);
        public const string UI_TraderDialogue = nameof(UI_TraderDialogue);
        public const string ChestPurchaseDetails = nameof(ChestPurchaseDetails);
        public const string ChestSlotDetails = nameof(ChestSlotDetails);
        public const string ResourceReward = nameof(ResourceReward);
        public const string UI_PassiveIncomePopup = nameof(UI_PassiveIncomePopup);
        public const string Summary = nameof(Summary);
        public const string BuyItem = nameof(BuyItem);
        public const string WorldSelection = nameof(WorldSelection);
        public const string ReturnOfMaterials = nameof(ReturnOfMaterials);
    }

    public static class URI
    {
        /// <summary>
        /// A property and not a constant, because the host and the application id are known only at
        /// run time; each read uses their current values.
        /// </summary>
        public static string storeURLAndroid => $"https://{Outside.Settings.StoreHost}/store/apps/details?id={App.Id}";
    }

    /// <summary>
    /// Here the strings differ from the constants' names, so use the constant and never its name as
    /// text.
    /// </summary>
    public static class MetaBoostsNames
    {
        public const string x2_loot = "DoubleWinLoot";
        public const string unlim_energy = "UnlimitedEnergy";
        public const string unlim_keys = "UnlimitedKeys";
    }

    public static class TriggerNames
    {
        public const string shopGift = "shopGift";
    }

    public static class Timeouts
    {
        /// <summary>
        /// TimeSpan cannot be const, hence static readonly.
        /// </summary>
        public static readonly TimeSpan stateSyncTimeout = TimeSpan.FromSeconds(4);
    }
}

/*
 * Turns the design sheets into one Settings record. ParseSettings fetches the required tables,
 * lets ParseRecord fill the record group by group, then generates the daily deals and validates
 * the result. ParseGlobals creates the record, so it comes first; the row parsers after it each
 * turn one row into one object and share no state. Context labels wrapped around each group tell a
 * designer where a bad cell is. Besides the sheets, the import reads two things from the current
 * instance: the raw balance data and the supported characters.
 */
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Title;
using Tools;
using static Tolmar.Common.ParserContext;
using static Tolmar.Common.Parsers;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Environment;

public sealed partial class GameSettings
{
    /// <summary>
    /// These names are both the sheets to fetch and the keys that ParseRecord looks up, so a new
    /// sheet has to be added here and there with the same spelling. A key missing here throws on
    /// lookup, and a name listed twice throws while the dictionary is built.
    /// </summary>
    private static readonly string[] RequiredSheets =
    [
        "Levels", "Hero Run Levels", "HardModeLevels", "Enemies", "Loot Box", "Fixed Loot Boxes", "Global Variables", "Idle Rewards",
        "Hero Run Global Variables", "Hero Run Rewards", "Ability Rewrite", "Shop", "ShopDefaultFiatPrices", "StageRewards",
        "DailyRewards", "LuckySpin", "LootBoxCycle", "Conditions", "NPC", "NPC offers ID", "Heroes", "Ability", "Daily Deals",
        "ShopCategoryOrder", "ShopTemplateSettings", "Items",
    ];

    /// <summary>Builds a whole settings record from the design sheets. The first bad cell ends the import with its location.</summary>
    public Settings ParseSettings(ISheetSource source)
    {
        // The listed tables are fetched before any parsing starts, so parsing works on one
        // collected set.
        var sheets = RequiredSheets.ToDictionary(name => name, source.SheetTable);
        // ProcessContext encloses the whole parse, so the nested InContext labels have an outer
        // scope to report to.
        var settings = ProcessContext(() => ParseRecord(source, sheets));
        // Needs the finished record, and runs before validation so that the check comes last. Both
        // steps stand outside the parsing context and do not get its cell location.
        GenerateDailyDeals(settings, sheets["Daily Deals"]);
        ValidateSettings(settings);
        return settings;
    }

    /// <summary>
    /// An instance method, unlike most of the parsers it calls, because it reads data and
    /// supportedCharacters.
    /// </summary>
    private Settings ParseRecord(ISheetSource source, Dictionary<string, List<Row>> sheets)
    {
        // Creates the record that the following lines fill.
        var settings = ParseGlobals(sheets["Global Variables"]);
        settings.levels = Rows("Levels", sheets["Levels"], ParseLevel);
        // The label is only for messages and need not equal the sheet name. All three level sheets
        // go through ParseLevel and therefore share one column layout.
        settings.hardLevels = Rows("HardMode Levels", sheets["HardModeLevels"], ParseLevel);
        settings.levelsHeroRun = Rows("HeroRun Levels", sheets["Hero Run Levels"], ParseLevel);
        // Fills a member of the existing idleRewards instead of replacing it; the Hero Run rewards
        // below are handled the same way.
        settings.idleRewards.IdleRewardRanges = Rows("IdleReward", sheets["Idle Rewards"], ParseIdleRange);
        settings.heroRunSettings = InContext("HeroRun Settings", () => ParseHeroRunSettings(sheets["Hero Run Global Variables"]));
        settings.heroRunRewardsSettings.Rewards = Rows("HeroRun Reward", sheets["Hero Run Rewards"], ParseHeroRunReward);
        // Rows without a name are dropped before parsing, so spacer rows do not fail on their
        // other empty cells.
        settings.enemies = Rows("Enemies", Filled(sheets["Enemies"], "Name"), ParseEnemy);
        settings.lootBoxes = Rows("LootBox", sheets["Loot Box"], ParseLootBox);
        settings.fixedLootBoxes = Rows("LootBox Fixed", sheets["Fixed Loot Boxes"], ParseFixedLootBox);
        settings.lootBoxCycle = Rows("Loot Box Cycle", sheets["LootBoxCycle"], ParseCycleItem);
        settings.abilityRewrite = Rows("Ability Rewrite", sheets["Ability Rewrite"], ParseAbilityRewrite);
        // Carried over from the current settings, not read from a sheet; without this line an
        // import would lose it.
        settings.balanceDataRaw = data.balanceDataRaw;
        // Gets the source itself, not a table from the dictionary, and so chooses its own sheets.
        // The two module parsers below do the same.
        settings.rewardGroups = InContext("Reward Groups", () => ParseRewardGroups(source, supportedCharacters));
        settings.stageRewards = InContext("Stage Rewards", () => ParseStageRewards(sheets["StageRewards"]));
        settings.dailyRewards = InContext("Daily Rewards", () => ParseDailyRewards(sheets["DailyRewards"]));
        settings.luckySpinSets = Rows("LuckySpin", sheets["LuckySpin"], ParseLuckySpinSet);
        settings.shopItems = InContext("Shop Items", () => ParseShopItems(sheets["Shop"], sheets["ShopDefaultFiatPrices"]));
        settings.abilityDropSettings = InContext("Ability Drop Module", () => Tolmar.AbilityDrop.Settings.Parse(source));
        settings.battleModuleSettings = InContext("Ability Drop ModuleCharacterSettings", () => BattleModuleSettings.Parse(source));
        settings.conditions = InContext("Conditions", () => ParseConditions(sheets["Conditions"]));
        settings.npcs = InContext("NPC", () => ParseNPC(sheets["NPC"]));
        settings.npcOffers = InContext("NPC Offers", () => ParseNPCOffers(sheets["NPC offers ID"]));
        settings.referenceBook = InContext("ReferenceBook", () => ParseReferenceBook(sheets["Heroes"], sheets["Items"], sheets["Ability"]));
        settings.shopCategorySettings = Rows("Shop Category Settings", sheets["ShopCategoryOrder"], ParseShopCategory);
        settings.shopTemplateSettings = InContext("ShopTemplateSettings", () => ParseShopTemplateSettings(sheets["ShopTemplateSettings"]));
        return settings;

        // Puts one label around the whole table, while ParseRows applies the parser to the single
        // rows.
        static T[] Rows<T>(string context, IEnumerable<Row> rows, Func<Row, T> parse) => InContext(context, () => ParseRows(rows, parse));
    }

    private static Settings ParseGlobals(List<Row> sheet)
    {
        // Each value is looked up by its key in the "Value" column. Most whole numbers are read as
        // floats and cast, which cuts off the fraction: 30.9 becomes 30. Those read through Whole
        // go to the integer parser instead.
        return new Settings
        {
            fusePointsReuseCoefficient = Number("FusePointsReuseCoefficient", context: "FusePointsCoefficient"),
            receiptsReturnCoefficient = Number("ReceiptsReturnCoefficient"),
            globalMovementSpeedMultiplicator = Number("MovementSpeed"),
            globalAbilitySpeedMultiplicator = Number("AttackSpeed"),
            chestSlotHourGemPrice = Whole("ChestSlotHourGemPrice", context: "chestSlotHourGemPrice"),
            x3gemPrice = Whole("X3GemPrice", context: "x3gemPrice"),
            chestSlotMinutesAdv = Whole("ChestSlotMinutesAdv", context: "chestSlotMinutesAdv"),
            energyInitial = (int)Number("EnergyInitial"),
            heroReceiptsInitial = (int)Number("HeroReceiptsInitial"),
            idleDownCoefficient = Number("IdleDownCoefficient"),
            idleMinInterval = Number("IdleMinInterval"),
            idleMaxInterval = Number("IdleMaxInterval"),
            energyMax = (int)Number("EnergyMax"),
            energyRestoreTime = (long)Number("EnergyRestoreTime"),
            energyRestoreCount = (int)Number("EnergyRestoreCount"),
            energyCampaignPlayPrice = (int)Number("EnergyCampaignPlayPrice"),
            energyCampaignVictoryReward = (int)Number("EnergyCampaignVictoryReward"),
            revivePrice = (int)Number("RevivePrice"),
            startCharacter = Text("StartCharacter"),
            startWeapon = Text("StartWeapon"),
            gemsInitial = (int)Number("GemsInitial"),
            keysInitial = (int)Number("KeysInitial"),
            version = Text("Version"),
        };

        // The label defaults to the key, so EnergyMax is reported as "Global/EnergyMax"; a given
        // context replaces only the part after the slash. The row lookup is inside the lambda, so
        // a failed lookup is reported under the same label.
        float Number(string key, string? context = null) => InContext("Global/" + (context ?? key), () => ParseFloat("Value", NamedRow(key, sheet)));
        int Whole(string key, string context) => InContext("Global/" + context, () => ParseInt("Value", NamedRow(key, sheet)));
        // Returns the cell as it stands, without trimming or a check for blanks.
        string Text(string key) => InContext("Global/" + key, () => NamedRow(key, sheet)["Value"]);
    }

    /// <summary>
    /// Passes the whole sheet with a key, because this table holds one setting per row. The row
    /// parsers below pass a column name with a single row instead.
    /// </summary>
    private static HeroRunSettings ParseHeroRunSettings(List<Row> sheet) => new()
    {
        EventStartTimes = ParseShortDates("HeroRunStartDays", sheet),
        EventStartHour = ParseInt("HeroRunStartHour", sheet),
        HeroRunDuration = ParseInt("HeroRunDuration", sheet),
        MinimumLevelToEnter = ParseInt("MinimumLevelToEnter", sheet),
        HeroRunAttemptsInitial = ParseInt("HeroRunAttemptsInitial", sheet),
        HeroRunAttemptsMax = ParseInt("HeroRunAttemptsMax", sheet),
        HeroRunAttemptsRestoreTime = ParseInt("HeroRunAttemptsRestoreTime", sheet),
        HeroRunHeroRerollPrice1 = ParseInt("HeroRunHeroRerollPrice1", sheet),
        HeroRunHeroRerollPrice2 = ParseInt("HeroRunHeroRerollPrice2", sheet),
        HeroRunHeroRerollPrice3 = ParseInt("HeroRunHeroRerollPrice3", sheet),
        HeroRunHeroRerollPrice4 = ParseInt("HeroRunHeroRerollPrice4", sheet),
        HeroRunHeroRerollPrice5 = ParseInt("HeroRunHeroRerollPrice5", sheet),
        HeroRunHeroReviveTime = ParseInt("HeroRunHeroReviveTime", sheet),
        HeroRunHeroReviveHourCost = ParseInt("HeroRunHeroReviveHourCost", sheet),
        HeroRunHeroReviveCoefficent = ParseFloat("HeroRunHeroReviveCoefficent", sheet),
        HeroRunSectionsPerEventWorld = ParseInt("HeroRunSectionsPerEventWorld", sheet),
    };

    /// <summary>
    /// The world goes through a float and is cut to a whole number, while the rates keep their
    /// fractions.
    /// </summary>
    private static IdleRewardRangeSettings ParseIdleRange(Row row) => new()
    {
        world = (int)ParseFloat("World", row),
        coinsRate = ParseFloat("Coins Idle Rate", row),
        keysRate = ParseFloat("Keys Idle Rate", row),
        scrollsRate = ParseFloat("Scrolls Idle Rate", row),
        tokensRate = ParseFloat("Tokens Idle Rate", row),
    };

    private static HeroRunRewardSettings ParseHeroRunReward(Row row) => new()
    {
        MaxWorld = ParseInt("MaxWorld", row),
        MaxSection = ParseInt("MaxSection", row),
        RewardIds = ParseRewardIds(row["RewardIds"]),
    };

    /// <summary>
    /// Columns read with the indexer must exist, even if their cells are blank, or the lookup
    /// throws. Those read with GetValueOrDefault may be missing from the sheet and then give an
    /// empty string.
    /// </summary>
    private static EnemyData ParseEnemy(Row row)
    {
        // A blank level means 1. Materials are slot-material pairs split by "/":
        // "body-red/eyes-blue" gives two properties, and anything after a second hyphen in a piece
        // is ignored. The boss mark is upper-cased, so "yes" and "Yes" are stored alike.
        return new EnemyData
        {
            color = ParseEnemyColor(row),
            name = row["Name"],
            level = string.IsNullOrWhiteSpace(row["Level"]) ? 1 : (int)ParseFloat("Level", row),
            model = row["Model"],
            element = row["Element"],
            ai = row["AI"],
            ability = row["Base Ability"],
            abilityOnDie = row["Ability On Die"],
            materials = Pairs(row["Materials"], '/', (slot, material) => new Property { name = slot, value = material }),
            scale = Optional("Scale"),
            mass = Optional("Mass"),
            health = Optional("Health"),
            radius = Optional("Radius"),
            height = Optional("Height"),
            damage = Optional("Damage"),
            missChance = Optional("Miss Chance"),
            movementSpeed = Optional("Movement Speed"),
            attackSpeed = Optional("Attack Speed"),
            isBoss = row.GetValueOrDefault("Is Boss", "").ToUpperInvariant(),
            side = row.GetValueOrDefault("Side", ""),
            hitEffectTypeName = row.GetValueOrDefault("HitEffectTypeName", ""),
            agentTypeName = row.GetValueOrDefault("AgentTypeName", ""),
            acceleration = Optional("Acceleration"),
        };

        // Yields an OptionalFloatVariable instead of a plain float, so the record can tell an
        // unset stat from a zero.
        OptionalFloatVariable Optional(string column) => ParseFloatOpt(column, row);
    }

    private static Color ParseEnemyColor(Row row)
    {
        var text = row["Color"];
        // A blank colour is allowed and gives white with zero alpha; only text that is filled in
        // but unreadable is an error.
        if (string.IsNullOrWhiteSpace(text))
        {
            return new Color(1, 1, 1, 0);
        }

        // Names the enemy as well as the text, so the row can be found from the message.
        return HtmlColor.Parse(text) ?? throw new FormatException($"Enemy {row["Name"]} has incorrect color {text}");
    }

    /// <summary>
    /// The maximum level is cut to a whole number, whereas both prices may have fractions.
    /// </summary>
    private static LootBoxSettings ParseLootBox(Row row) => new()
    {
        rewardIds = ParseRewardIds(row["Reward IDs"]),
        name = row["Name"],
        root = row["Root"],
        maxLevel = (int)ParseFloat("Max Level", row),
        priceKeys = ParseFloat("Price", row),
        priceGems = ParseFloat("Price Gems", row),
    };

    /// <summary>
    /// The first three columns are ";" lists of hyphenated pairs: "a-3;b-5" in Parts gives a with
    /// count 3 and b with count 5. A piece without a hyphen throws a FormatException that quotes
    /// it. The second half is a quality name for gear and a count for parts and receipts.
    /// </summary>
    private static FixedLootBoxSettings ParseFixedLootBox(Row row) => new()
    {
        parts = Pairs(row["Parts"], ';', (hero, count) => new LootBoxFixedPart { character = hero, count = ParsePlainInt(count) }),
        gear = Pairs(row["Gear"], ';', (id, quality) => new LootBoxFixedGear { gearId = id, quality = ParseEnum<Quality>(quality) }),
        receipts = Pairs(
            row["Receipts"],
            ';',
            (type, count) => new LootBoxFixedReceipt { equipmentType = ParseEnum<EquipmentType>(type), count = ParsePlainInt(count) }),
        rewardIds = ParseRewardIds(row["Reward IDs"]),
        root = row["Root Name"],
        index = ParsePlainInt(row["Index"]),
        coins = ParsePlainInt(row["Coins"]),
        gems = ParsePlainInt(row["Gems"]),
        energy = ParsePlainInt(row["Energy"]),
    };

    /// <summary>
    /// Only the exact lower-case text "true" marks a one-time entry; any other text, blank
    /// included, gives false.
    /// </summary>
    private static LootBoxCycleItem ParseCycleItem(Row row) =>
        new() { lootBoxId = row["Lootbox"], keyCount = ParseInt(row["Key Count"]), isOneTime = row["One Time"] == "true" };

    /// <summary>
    /// One cell is stored twice, as text and as a number, so that a user of the rewrite can take
    /// the form its parameter needs.
    /// </summary>
    private static AbilityRewrite ParseAbilityRewrite(Row row) => new()
    {
        abilityName = row["AbilityName"],
        parameterName = row["ParameterName"],
        parameterValueString = row["ParameterValue"],
        parameterValueFloat = ParseFloat("ParameterValue", row),
    };

    /// <summary>
    /// The reward is kept as an id and not resolved here; currency and game mode must be names that
    /// ParseEnum accepts.
    /// </summary>
    private static LuckySpinSet ParseLuckySpinSet(Row row) => new()
    {
        world = ParseInt(row["World"]),
        rewardId = row["Reward Id"],
        currency = ParseEnum<Currency>(row["Currency"]),
        gameMode = ParseEnum<GameMode>(row["Game Mode"]),
    };

    /// <summary>
    /// Rows without an id are skipped. The condition itself is stored as raw text, so a mistake in
    /// it does not show at this step.
    /// </summary>
    private static Property[] ParseConditions(List<Row> rows) =>
        [.. Filled(rows, "Condition Id").Select(row => new Property { name = row["Condition Id"], value = row["Condition"] })];

    private static ShopCategorySetting ParseShopCategory(Row row) => new()
    {
        category = ParseEnum<ShopCategory>(row["Category"]),
        title = row["Title"],
        titleType = ParseEnum<StripeTitleViewType>(row["TitleType"]),
    };

    /// <summary>
    /// Runs lazily, while the caller loops over the rows. For the enemies that happens inside their
    /// context, so a missing column is reported there. Cells of only spaces count as blank.
    /// </summary>
    private static IEnumerable<Row> Filled(IEnumerable<Row> rows, string column) => rows.Where(row => !string.IsNullOrWhiteSpace(row[column]));

    /// <summary>Reads a list of "first-second" pieces.</summary>
    private static T[] Pairs<T>(string text, char separator, Func<string, string, T> create) =>
    [
        .. from piece in SplitFilled(text, separator)
           select piece.Split('-') is [var first, var second, ..]
               ? create(first, second)
               : throw new FormatException($"Expected two values joined by \"-\": {piece}"),
    ];
}

/*
 * Reads the design sheets into plain arrays of heroes, equipment tables and global factors. Parse
 * is the entry point: it fetches the globals, then calls ParseCharacters and
 * ParseEquipmentSettings, which can also be called alone. Each table is parsed inside a
 * ParserContext call that carries its name, and the rows are turned into arrays before that call
 * ends. The methods share no state, and column names must match the sheets exactly.
 */
using Tolmar.Common;
using Tolmar.SharedLatestModules.CommonModule;
using Row = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Tolmar.Battle;

/// <summary>The balance of heroes and equipment, as read from the design sheets. Never changed after parsing.</summary>
public struct BattleModuleSettings
{
    /// <summary>
    /// Bounds the rank columns read from the "Items" sheet, apart from the caps in "Item Rank Cap".
    /// A sheet with a "Rank 6" column needs a higher value here, or that column is ignored.
    /// </summary>
    private const int HighestRank = 5;

    public CharacterData[] characters;
    public EquipmentSetting equipmentSetting;

    /// <summary>Attack speed bonus of a weapon of one of the hero's own weapon types.</summary>
    public float classDPSBuff;

    /// <summary>Damage bonus of an item of the hero's own element.</summary>
    public float classElementDamageBuff;

    /// <summary>Damage factor of an element against the one it beats.</summary>
    public float elementDamageBonus;

    /// <summary>Share of the fuse points spent on an item that it gives back when fused into another.</summary>
    public float fusePointsReuseCoefficient;

    /// <summary>Share of the receipts spent on an item that it gives back when fused into another.</summary>
    public float receiptsReturnCoefficient;

    public static BattleModuleSettings Parse(ISheetSource source)
    {
        var globals = source.SheetTable("Global Variables");
        return new BattleModuleSettings
        {
            characters = ParseCharacters(source),
            equipmentSetting = ParseEquipmentSettings(source),
            classDPSBuff = Global("ClassDPSBuff"),
            classElementDamageBuff = Global("ClassElementDamageBuff"),
            elementDamageBonus = Global("ElementDamageBonus"),
            fusePointsReuseCoefficient = Global("FusePointsReuseCoefficient"),
            receiptsReturnCoefficient = Global("ReceiptsReturnCoefficient"),
        };

        // The first row with the name wins and later duplicates are ignored. A missing name makes
        // First throw, and the search runs inside the context so that this happens under the
        // variable's name.
        float Global(string name) =>
            ParserContext.InContext($"Global/{name}", () => Parsers.ParseFloat("Value", globals.First(row => row["Name"] == name)));
    }

    /// <summary>Hero sheets are known by their columns, so a new hero needs nothing but a new sheet.</summary>
    public static CharacterData[] ParseCharacters(ISheetSource source) =>
    [
        .. source.GetSheetList()
            .Where(name => source.SheetTable(name).FirstOrDefault() is { } row && row.ContainsKey("Rating needed") && row.ContainsKey("Rating"))
            .Select(name => ParserContext.InContext(name, () => ParseCharacter(name, source.SheetTable(name)))),
    ];

    public static EquipmentSetting ParseEquipmentSettings(ISheetSource source)
    {
        var items = source.SheetTable("Items");
        var rankUpCosts = source.SheetTable("Item Rank Up Cost");
        var fuseCoins = source.SheetTable("Item Fuse Cost in Coins");
        var fusePoints = source.SheetTable("Item Fuse Points");
        var rankCaps = source.SheetTable("Item Rank Cap");
        var levelCaps = source.SheetTable("Item Level Cap");
        var levelCosts = source.SheetTable("Item Cost");
        var materials = source.SheetTable("Fuse Materials");

        // The nested tables are structs, so their arrays can be assigned in place without creating
        // each wrapper first.
        var tables = default(EquipmentSetting);
        tables.equipmentItemsSettings.equipments = ParserContext.InContext("EquipmentItemSettings", () => ParseItems(items));
        tables.equipmentRankUpCostSettings.elements = Table("EquipmentRankUpCostSettings", rankUpCosts, row => new EquipmentRankUpElementSettings
        {
            rank = Parsers.ParseInt(row["Rank"]),
            common = Parsers.ParseInt(row["Common"]),
            rare = Parsers.ParseInt(row["Rare"]),
            epic = Parsers.ParseInt(row["Epic"]),
        });
        tables.equipmentFuseCostCoinsSettings.elements = Table("EquipmentFuseCostCoinsSettings", fuseCoins, row =>
            new EquipmentFuseCoinsCostElementSettings
            {
                quality = Parsers.ParseEnum<Quality>("Item Rarity", row),
                coinsCost = Parsers.ParseInt("Cost, coins", row),
            });
        tables.equipmentFusePointsCostSettings.elements = Table("equipmentFusePointsCostSettings", fusePoints, row =>
            new EquipmentFusePointsCostElementSettings
            {
                quality = Parsers.ParseEnum<Quality>("Rarity", row),
                fusePoints = Parsers.ParseInt("Fuse Points", row),
            });
        tables.equipmentRankCapSettings.elements = Table("EquipmentRankCapSettings", rankCaps, row => new EquipmentRankCapElementSettings
        {
            quality = Parsers.ParseEnum<Quality>("Quality", row),
            maxRank = Parsers.ParseInt("MaxRank", row),
        });
        tables.equipmentLevelCapSettings.elements = Table("EquipmentLevelCapSettings", levelCaps, row => new EquipmentLevelCapElementSettings
        {
            rank = Parsers.ParseInt("Rank", row),
            levelCap = Parsers.ParseInt("Level Cap", row),
        });
        tables.equipmentLevelUpCostSettings.elements = Table("EquipmentLevelUpCostSettings", levelCosts, ParseLevelCost);
        tables.equipmentFuseMaterialsSettings.elements = Table("EquipmentFuseMaterialsSettings", materials, row =>
            new EquipmentFuseMaterialSettings
            {
                quality = Parsers.ParseEnum<Quality>("Material Rarity", row),
                fusePoints = Parsers.ParseInt("Fuse Points", row),
            });
        return tables;
    }

    public static EquipmentItemParamSettings ParseItemParam(Row row) =>
        new() { paramName = row["Parameter"], paramProgressions = [.. ParseItemParamIEnumerable(row)] };

    public static IEnumerable<EquipmentItemParamProgressionSettings> ParseItemParamIEnumerable(Row row)
    {
        // The row must have both columns for each rank from 0 to 5, even if the cells are blank,
        // since the indexer throws on a missing key. A rank with either cell blank is left out, so
        // position and rank can differ: values for ranks 2 and 3 alone give entries 0 and 1. Look
        // up by the rank field, not by index.
        for (var rank = 0; rank <= HighestRank; rank++)
        {
            var (startColumn, stepColumn) = ($"Rank {rank}", $"Level Up Step {rank}");
            if ((row[startColumn], row[stepColumn]) is ({ Length: > 0 }, { Length: > 0 }))
            {
                yield return new() { rank = rank, startValue = Parsers.ParseFloat(startColumn, row), step = Parsers.ParseFloat(stepColumn, row) };
            }
        }
    }

    private static T[] Table<T>(string context, IEnumerable<Row> rows, Func<Row, T> parse) =>
        ParserContext.InContext(context, () => rows.Select(parse).ToArray());

    private static CharacterData ParseCharacter(string name, IEnumerable<Row> rows) => new()
    {
        name = name,
        levels = [.. rows.Select(ParseLevel)],
        ratings = [.. rows.Where(row => !string.IsNullOrEmpty(row["Rating"])).Select(ParseRating)],
    };

    private static CharacterLevel ParseLevel(Row row) => new()
    {
        healthByRating = ParseColumns(row, "Health"),
        damageByRating = ParseColumns(row, "Damage"),
        criticalPower = Parsers.ParseFloat("Critical Multiplicator", row),
        criticalChance = Parsers.ParseFloat("Critical Percent", row),
        missChance = Parsers.ParseFloat("Miss Percent", row),
        movementSpeed = Parsers.ParseFloat("Speed", row),
        coinsNeed = Parsers.ParseInt("Coins needed", row),
        receiptNeed = Parsers.ParseInt("Receipts needed", row),
        ratingNeed = Parsers.ParseInt("Rating needed", row),
    };

    private static int[] ParseColumns(Row row, string prefix) =>
        [.. row.Where(cell => cell.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(cell => Parsers.ParseInt(cell.Value))];

    private static CharacterRating ParseRating(Row row) =>
        new() { heroPartsNeed = Parsers.ParseInt("Hero Parts", row), coinsToRatingUp = Parsers.ParseInt("Coins to rating-up", row) };

    private static EquipmentItemSettings[] ParseItems(IEnumerable<Row> rows) =>
    [
        .. rows.Where(row => !string.IsNullOrEmpty(row["Name"]))
            .GroupBy(row => row["Name"])
            .Select(item => new EquipmentItemSettings
            {
                name = item.Key,
                quality = Parsers.ParseEnum<Quality>("Rarity", item.First()),
                parameters = [.. item.Select(ParseItemParam)],
            }),
    ];

    /// <summary>
    /// One row holds the prices of a level for all three rarities side by side, so a further rarity
    /// needs its own pair of columns and fields.
    /// </summary>
    private static EquipmentLevelUpElementSettings ParseLevelCost(Row row) => new()
    {
        level = Parsers.ParseInt("Level", row),
        softAmountCommon = Parsers.ParseInt("SoftAmount Common", row),
        specialAmountCommon = Parsers.ParseInt("SpecialAmount Common", row),
        softAmountRare = Parsers.ParseInt("SoftAmount Rare", row),
        specialAmountRare = Parsers.ParseInt("SpecialAmount Rare", row),
        softAmountEpic = Parsers.ParseInt("SoftAmount Epic", row),
        specialAmountEpic = Parsers.ParseInt("SpecialAmount Epic", row),
    };
}

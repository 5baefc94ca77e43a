/*
 * Turns spreadsheet tables into the weights and scripts that ability offers are drawn from. Parse
 * reads the named sheets, with ParserContext wrapped around each table and each weight row. Weight
 * tables carry an unlock world and numbered weight columns, flat tables a single weight, and each
 * world sheet becomes a script of attempts and offers. World, attempt and offer numbers are
 * reduced by one on the way in, so a 1 in a sheet is index 0 here.
 */
using Tolmar.Common;
using Row = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Tolmar.AbilityDrop;

/// <summary>The tables from which a run's ability offers are drawn.</summary>
public struct Settings
{
    /// <summary>
    /// The rest of the sheet name must be a number: "world_abilities_3" gives worldIndex 2.
    /// </summary>
    private const string WorldSheetPrefix = "world_abilities_";

    public string healAbilityName;
    public ByWorldAbilities[] byWorlds;
    public AbilityWeight[] normalWeights;
    public AbilityWeight[] adWeights;
    public AbilityWeight[] firstSessionWeights;
    public AbilityWeight[] fallbackWeights;

    /// <summary>What is offered beside the heal.</summary>
    public AbilityWeight[] calculateTwoWeights;

    /// <summary>
    /// A missing DefaultHealAbility row throws instead of leaving the id null, since two-ability
    /// offers include it.
    /// </summary>
    public static Settings Parse(ISheetSource source)
    {
        var globals = source.SheetTable("Global Variables");
        var run = source.SheetTable("Run weight");
        var ad = source.SheetTable("Ad weight");
        var firstSession = source.SheetTable("First session weight");
        var fallback = source.SheetTable("Fallback abilities");
        var withHeal = source.SheetTable("Abilities with heal weight");
        return new Settings
        {
            healAbilityName = globals.FirstOrDefault(row => row["Name"] == "DefaultHealAbility")?["Value"]
                ?? throw new KeyNotFoundException("Key DefaultHealAbility not found"),
            normalWeights = ParserContext.InContext("run", () => ParseWeightTable(run)),
            adWeights = ParserContext.InContext("ad", () => ParseWeightTable(ad)),
            firstSessionWeights = ParserContext.InContext("firstSession", () => ParseWeightTable(firstSession)),
            fallbackWeights = ParserContext.InContext("fallback", () => ParseFlatTable(fallback)),
            calculateTwoWeights = ParserContext.InContext("calculateTwo", () => ParseFlatTable(withHeal)),
            byWorlds = ParserContext.InContext("by Worlds", () => ParseWorlds(source)),
        };
    }

    /// <summary>
    /// Rows with a blank ID or unlock world are dropped, so clearing the world cell takes an
    /// ability out of the table instead of failing to parse.
    /// </summary>
    private static AbilityWeight[] ParseWeightTable(IEnumerable<Row> rows) =>
        [.. Filled(rows, "Unlock World").Select(row => ParserContext.InContext(row["ID"], () => ParseWeights(row)))];

    /// <summary>
    /// The two flag columns may be absent, which means false. Weight columns are ordered by number
    /// and not as text, so "Weight 10" comes after "Weight 2".
    /// </summary>
    private static AbilityWeight ParseWeights(Row row) => new()
    {
        abilityName = row["ID"],
        unlockWorld = Parsers.ParseInt("Unlock World", row) - 1,
        required = row.TryGetValue("Ad ability", out var ad) && Parsers.ParseBool(ad),
        forOneAbilityDrop = row.TryGetValue("OneAbility", out var one) && Parsers.ParseBool(one),
        weight =
        [
            .. row.Where(cell => cell.Key.Contains("weight", StringComparison.OrdinalIgnoreCase))
                .OrderBy(cell => ColumnNumber(cell.Key))
                .Select(cell => Parsers.ParseInt(cell.Value)),
        ],
    };

    /// <summary>
    /// Fields not set here stay 0 or false, and the single weight serves offers of any call index.
    /// </summary>
    private static AbilityWeight[] ParseFlatTable(IEnumerable<Row> rows) =>
        [.. Filled(rows, "Weight").Select(row => new AbilityWeight { abilityName = row["ID"], weight = [Parsers.ParseInt("Weight", row)] })];

    private static ByWorldAbilities[] ParseWorlds(ISheetSource source) =>
    [
        .. source.GetSheetList()
            .Where(name => name.StartsWith(WorldSheetPrefix, StringComparison.OrdinalIgnoreCase))
            .Select(name => new ByWorldAbilities
            {
                worldIndex = Parsers.ParseInt(name[WorldSheetPrefix.Length..]) - 1,
                abilities = [.. source.SheetTable(name).SelectMany(ParseScript)],
            })
            .OrderBy(world => world.worldIndex),
    ];

    /// <summary>The cell of column "Run 2" lists the offers of the second attempt that hold the row's ability.</summary>
    private static IEnumerable<ByWorldAbility> ParseScript(Row row) =>
        from cell in row
        where cell.Key.StartsWith("run", StringComparison.OrdinalIgnoreCase)
        let attempt = ColumnNumber(cell.Key)
        from offer in cell.Value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        select new ByWorldAbility { attemptIndex = attempt - 1, executeIndex = Parsers.ParseInt(offer) - 1, abilityName = row["ID"] };

    /// <summary>
    /// Skips rows that are blank in a column, but not rows that lack it: reading a missing key
    /// throws.
    /// </summary>
    private static IEnumerable<Row> Filled(IEnumerable<Row> rows, string column) =>
        rows.Where(row => !string.IsNullOrWhiteSpace(row["ID"]) && !string.IsNullOrWhiteSpace(row[column]));

    /// <summary>
    /// The second word is the number, so "Run 2" gives 2. A name without a space is parsed whole.
    /// </summary>
    private static int ColumnNumber(string column) => Parsers.ParseInt(column.Split(' ') is [_, var number, ..] ? number : column);

    /// <summary>
    /// Removing a drawn entry from its pool relies on record equality. The weight array compares by
    /// reference, so copies of one entry still match.
    /// </summary>
    public record struct AbilityWeight
    {
        public string abilityName;
        public int unlockWorld;

        /// <summary>The weight in a level's first, second, third ... offer of one size; the last serves all later ones.</summary>
        public int[] weight;

        /// <summary>Saved for offers that the player re-rolled, each of which holds one such ability.</summary>
        public bool required;
        public bool forOneAbilityDrop;
    }

    /// <summary>The scripted offers of one world.</summary>
    public struct ByWorldAbilities
    {
        public int worldIndex;
        public ByWorldAbility[] abilities;
    }

    /// <summary>An ability that one offer of one attempt always holds. Both count from 0.</summary>
    public struct ByWorldAbility
    {
        /// <summary>
        /// A row whose "Run 2" cell reads "1, 3" gives two entries, both with attemptIndex 1, and
        /// with executeIndex 0 and 2.
        /// </summary>
        public int attemptIndex;
        public int executeIndex;
        public string abilityName;
    }
}

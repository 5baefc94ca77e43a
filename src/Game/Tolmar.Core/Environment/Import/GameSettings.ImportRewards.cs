/*
 * Turns spreadsheet rows into reward groups, daily rewards, stage rewards and the reference book.
 * ParseRewardGroups walks the sheets and passes the option text of each usable row to
 * ParseRewardOption, which chooses the reward type by pattern and leaves hero stones and gear to
 * helpers. ParseRewardOption also serves the daily deals of the shop import. The methods keep no
 * state between calls. An unknown word ends in a FormatException, and a column that the row lacks
 * in a KeyNotFoundException from the dictionary.
 */
using Tolmar.Common;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using static Tolmar.Common.Parsers;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Environment;

public sealed partial class GameSettings
{
    /// <summary>Reads every "rewards list" sheet. A group is a run of consecutive rows with one reward id.</summary>
    public static RewardGroup[] ParseRewardGroups(ISheetSource source, IReadOnlyList<string> heroes)
    {
        // A list rather than a dictionary, because an id may come back after another one: ids A,
        // A, B, A give three groups, two of them with id A.
        var groups = new List<(string Id, OrderedDictionary<string, RewardGroupRecordItem[]> Records)>();
        var sheets = source.GetSheetList().Where(name => name.StartsWith("rewards list", StringComparison.OrdinalIgnoreCase));
        // The rows of the chosen sheets form one sequence, so a run can go on from the last row of
        // one sheet into the first row of the next.
        foreach (var row in sheets.SelectMany(source.SheetTable))
        {
            var (id, record, option) = (row["Reward ID"], row["RewardGroup"], row["RewardOption"]);
            var (min, max, weight) = (row["Amount Min"], row["Amount Max"], row["Weight"]);
            // A skipped row does not end a run: A, a blank row, then A is still one group.
            if (string.IsNullOrWhiteSpace(id) || string.IsNullOrWhiteSpace(record) || string.IsNullOrWhiteSpace(option))
            {
                continue;
            }

            if (groups.Count == 0 || groups[^1].Id != id)
            {
                groups.Add((id, []));
            }

            // A record moves to the end with each new option: records are rolled in the order of their last rows.
            groups[^1].Records.Remove(record, out var earlier);
            // "earlier" is null for a record not yet in the group. Rows for records X, Y, X leave
            // the order Y, X, with both options of X in row order.
            groups[^1].Records[record] = [.. earlier ?? [], ParseRewardOption(id, heroes, option, min, max, weight)];
        }

        return
        [
            .. groups.Select(group => new RewardGroup
            {
                id = group.Id,
                records = [.. group.Records.Select(record => new RewardGroupRecord { name = record.Key, items = record.Value })],
            }),
        ];
    }

    /// <summary>Reads one option such as "Resource/Coin", "HeroStone/Epic" or "Equipment/Ring/Rare".</summary>
    public static RewardGroupRecordItem ParseRewardOption(
        string rewardId, IReadOnlyList<string> heroes, string option, string min, string max, string weight)
    {
        // Lower case lets the patterns below match any spelling. It also reaches the result:
        // "Consumable/Bomb" gives the ability id "bomb".
        var pieces = SplitFilled(option.ToLowerInvariant(), '/');
        // The first matching arm wins, so the "any" arms must stay above the "var" arms, which
        // would otherwise take "any" for a hero or slot name. Pieces after the matched ones are
        // ignored, but a missing one is an error: "equipment/ring" has no quality, fits no arm and
        // throws.
        RewardGroupRecordItem item = pieces switch
        {
            ["nothing", ..] => new() { type = RewardRecordType.Nothing },
            ["herostone", "any", ..] => new() { type = RewardRecordType.HeroPart, anyCharacter = true },
            ["herostone", var word, ..] => HeroStoneOption(word, heroes, rewardId),
            ["equipment", var what, var quality, ..] => GearOption(what, quality),
            ["equipmentreceipt", "any", ..] => new() { type = RewardRecordType.Receipt, anyReceiptType = true },
            ["equipmentreceipt", var slot, ..] => new() { type = RewardRecordType.Receipt, receiptType = EquipmentTypeWord(slot) },
            ["resource", "coin", ..] => new() { type = RewardRecordType.Coin },
            ["resource", "key", ..] => new() { type = RewardRecordType.Key },
            ["resource", "gem", ..] => new() { type = RewardRecordType.Gem },
            ["resource", "fuseresource", var quality, ..] => new() { type = RewardRecordType.Fuse, fuseQuality = QualityWord(quality) },
            ["resource", "energy", ..] => new() { type = RewardRecordType.Energy },
            ["resource", "heroreceipt", ..] => new() { type = RewardRecordType.HeroReceipt },
            ["consumable", var id, ..] => new() { type = RewardRecordType.Ability, abilityId = id },
            _ => throw new FormatException("Unknown resource type " + string.Join('/', pieces)),
        };
        // Amounts and weight are filled in here for all the types alike; where ParseIntOpt yields
        // null, the amounts become 0 and the weight 100.
        return item with { min = ParseIntOpt(min) ?? 0, max = ParseIntOpt(max) ?? 0, weight = ParseIntOpt(weight) ?? 100 };
    }

    /// <summary>
    /// Each row is one day. Rows with the same progression are joined even when apart, and keep
    /// their row order: progressions 2, 1, 2 give progression 1 with one day, then 2 with two days.
    /// </summary>
    public static DailyRewards[] ParseDailyRewards(List<Row> rows) =>
    [
        .. from row in rows
           group new DailyReward { rewardsIds = ParseRewardIds(row["Reward Ids"]) } by ParseInt("Progression", row) into days
           orderby days.Key
           select new DailyRewards { progression = days.Key, rewards = [.. days] },
    ];

    public static StageRewards ParseStageRewards(List<Row> rows)
    {
        // Any mode word other than "hard" counts as normal and raises no error.
        var byIsHard = Filled(rows, "Mode").ToLookup(
            row => row["Mode"].Equals("hard", StringComparison.OrdinalIgnoreCase),
            row => new StageRewardItem
            {
                targetChapter = ParseInt("Target Chapter", row),
                targetStage = ParseInt("Target Stage", row),
                rewardIds = ParseRewardIds(row["Reward Ids"]),
            });
        // A lookup gives an empty sequence for an absent key, so a sheet without hard rows yields
        // an empty array, not an exception.
        return new StageRewards { normalMode = [.. byIsHard[false]], hardMode = [.. byIsHard[true]] };
    }

    /// <summary>
    /// Of several items with one name the first row is kept, while heroes and abilities are taken
    /// row by row. GenerateDailyDeals later reads the hero names and the equipment from this book.
    /// </summary>
    public static ReferenceBook ParseReferenceBook(List<Row> heroes, List<Row> items, List<Row> abilities) => new()
    {
        heroes = [.. heroes.Select(row => new HeroReferenceInformation { name = row["Name"], quality = QualityWord(row["Quality"]) })],
        equipments =
        [
            .. Filled(items, "Name").DistinctBy(row => row["Name"]).Select(row => new EquipmentReferenceInformation
            {
                name = row["Name"],
                type = EquipmentTypeWord(row["Type"]),
                quality = QualityWord(row["Rarity"]),
            }),
        ],
        consumables = [.. abilities.Select(row => new ConsumableReferenceInformation { name = row["Name"] })],
    };

    /// <summary>
    /// The word is tried as a quality first and as a hero only after that, so a hero whose name is
    /// also a quality word cannot be chosen here.
    /// </summary>
    private static RewardGroupRecordItem HeroStoneOption(string word, IReadOnlyList<string> heroes, string rewardId)
    {
        if (QualityConverter.Parse(word) is { } quality)
        {
            return new() { type = RewardRecordType.HeroPart, characterQuality = quality };
        }

        // The word arrives in lower case, so the comparison ignores case; the result carries the
        // spelling of the hero list.
        var hero = heroes.FirstOrDefault(name => name.Equals(word, StringComparison.OrdinalIgnoreCase));
        return new() { type = RewardRecordType.HeroPart, characterName = hero ?? throw new FormatException($"Hero {word} not found in {rewardId}") };
    }

    /// <summary>
    /// The first word is "any", a slot or, failing both, the name of one piece of gear. That name
    /// is not checked against anything, so an unknown word becomes gearName. equipmentType has a
    /// meaning only when anyGearType is false and gearName is null, since it otherwise may hold
    /// just the default.
    /// </summary>
    private static RewardGroupRecordItem GearOption(string what, string quality)
    {
        var slot = EquipmentTypeConverter.Parse(what);
        return new()
        {
            type = RewardRecordType.Gear,
            anyGearType = what == "any",
            equipmentType = slot ?? default,
            gearName = what == "any" || slot.HasValue ? null : what,
            anyGearQuality = quality == "any",
            gearQuality = quality == "any" ? default : QualityWord(quality),
        };
    }

    /// <summary>
    /// Turns the converter's null into a FormatException, the kind of error that GenerateDailyDeals
    /// catches for each row; the other parsers here let it end their whole call.
    /// </summary>
    private static Quality QualityWord(string word) => QualityConverter.Parse(word) ?? throw new FormatException("Unknown quality " + word);

    private static EquipmentType EquipmentTypeWord(string word) =>
        EquipmentTypeConverter.Parse(word) ?? throw new FormatException("Unknown equipment type " + word);
}

/*
 * Checks the import of designers' sheets into game settings, from single cell parsers up to the
 * whole record. Tests start from the real sheets and put a small CSV in place of one with Replace,
 * or pass rows from Table straight to one parser. ParseSettings reports a bad cell as an
 * InvalidOperationException whose message starts with the place in brackets, while the parsers
 * called directly throw a FormatException. The last test spoils random cells to hold the import to
 * that rule.
 */
using System.Globalization;
using Content;
using Content.Settings;
using CsCheck;
using Environment;
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tests.GameDataTests;

public sealed class SheetImportTests : IDisposable
{
    private readonly Host host = Host.Headless(catalog: GameContent.Build());
    private readonly GameSettings settings = new() { supportedCharacters = Enum.GetNames<HeroName>() };
    private readonly GameSettings.JsonSheetData sheets = SettingsContent.Sheets();

    /// <summary>
    /// A float has 24 bits of precision, so 16777217 becomes 16777216. The comma counts as a digit
    /// separator, which turns "1,5" into 15, and fractions are cut towards zero. Blank or
    /// unreadable cells give null.
    /// </summary>
    [Theory]
    [InlineData("2.9", 2)]
    [InlineData(" -2.9 ", -2)]
    [InlineData("1e2", 100)]
    [InlineData("1,5", 15)]
    [InlineData("16777217", 16777216)]
    [InlineData(" ", null)]
    [InlineData("x", null)]
    public void WholeNumbersPassThroughAFloat(string cell, int? expected) => Assert.Equal(expected, Parsers.ParseIntOpt(cell));

    [Fact]
    public void ListsAndPricesAreSplitAsDesignersWriteThem()
    {
        // The number after a comma is a repeat count: b comes three times, c with 0 not at all,
        // and the blank entry is skipped.
        Assert.Equal(["a", "b", "b", "b"], Parsers.ParseRewardIds("a; b,3; ;c,0"));
        Assert.Equal([new MonthDay { Month = 12, Day = 25 }, new MonthDay { Month = 1, Day = 1 }], Parsers.ParseShortDates("12-25,1-1"));
        Assert.Equal("Invalid short date value \"12/25\"", Assert.Throws<FormatException>(() => Parsers.ParseShortDates("12/25")).Message);
        Assert.Equal((("revive", 2), (100, 0.3f)), (Parsers.ParseAdvPrice("revive;2"), Parsers.ParseDefaultPrice("100;0.3")));
        Assert.Throws<FormatException>(() => Parsers.ParseDefaultPrice("100.5"));
    }

    /// <summary>
    /// Each case spoils one sheet and leaves the others as they are. Rows are counted from zero
    /// below the header, so the unknown world in the second level is reported at EL:1.
    /// </summary>
    [Theory]
    [InlineData("Global Variables", "Name,Value\nVersion,1", "[Global/FusePointsCoefficient]: Key FusePointsReuseCoefficient not found")]
    [InlineData("Levels", "Level,Schema,World\na,,Forest\nb,,Moon", "[EL:1/Levels]: InContextException in EL:1")]
    [InlineData("DailyRewards", "Progression,Reward Ids\nx,a", "[Daily Rewards]: Invalid float value: x")]
    [InlineData(
        "rewards list amounts",
        "Reward ID,RewardGroup,RewardOption,Amount Min,Amount Max,Weight\na,x,HeroStone/Nobody",
        "[Reward Groups]: Hero nobody not found in a")]
    public void ABadCellEndsTheImportWithItsPlace(string sheet, string csv, string message)
    {
        Replace(sheet, csv);

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => settings.ParseSettings(sheets)).Message);
    }

    [Fact]
    public void ALevelRowSpreadsItsListsOverItsSections()
    {
        var level = GameSettings.ParseLevel(Table("""
            Level,Schema,World,DefaultObstaclesDamage,Health progression,Enemy Level,Drop Rewards
            a,eeb,,5;6;7,1;2,;3,"2;l;x,2|2;y|1;m;z|9;w"
            """)[0]);

        // A list shorter than the sections repeats its last value, so health 1;2 gives 1, 2, 2, 2.
        // The blank first enemy level counts as 1.
        Assert.Equal([(1, 1), (2, 3), (2, 3), (2, 3)], level.sections.Select(section => (section.enemyProgression.hpMultiplicator, section.enemyLevel)));
        var hazards = level.defaultMeta;
        // Three numbers serve four hazards: traps take the second one, as static spikes do.
        Assert.Equal((5, 6, 7, 6), (hazards.sawDamage, hazards.staticSpikeDamage, hazards.dynamicSpikeDamage, hazards.trapDamage));
        // Drops start with their section number, so 1;m;z comes before the two for section 2. The
        // l stands for the last enemy, x,2 gives x twice, and the drop for section 9 disappears
        // because the level has no such section.
        Assert.Equal(
            ["OnEnemyDie m z", "OnLastEnemy  x,x", "OnEnemyDie  y"],
            level.sections.SelectMany(section => section.drops).Select(drop => $"{drop.dropTime} {drop.toEnemy} {string.Join(',', drop.rewordIds)}"));
    }

    [Theory]
    [InlineData("DefaultObstaclesDamage", "5;6", "Can not parse DefaultObstaclesDamage: 5;6")]
    [InlineData("Drop Rewards", "1;a|2", "Parse section drop error a-1 2: ")]
    [InlineData("Health progression", "", "Invalid float value:  []")]
    public void ABadLevelCellSaysWhatIsWrong(string column, string cell, string message)
    {
        var row = new Dictionary<string, string> { ["Level"] = "a", ["Schema"] = "", ["World"] = "", [column] = cell };

        Assert.StartsWith(message, Assert.Throws<FormatException>(() => GameSettings.ParseLevel(row)).Message);
    }

    [Fact]
    public void RewardRowsGroupByRunsAndRecordsFollowTheirLastRow()
    {
        // Drops the built-in sheets, so the groups below come from this one sheet alone.
        sheets.result = [];
        Replace("Rewards List 1", """
            Reward ID,RewardGroup,RewardOption,Amount Min,Amount Max,Weight
            A,x,herostone/pirate
            A,y,Equipment/Sword/any,1,2,2.9
            A,z,
            A,x,equipment/rings/rare
            B,x,Nothing
            A,x,Resource/FuseResource/Epic
            """);

        var groups = GameSettings.ParseRewardGroups(sheets, settings.supportedCharacters);

        // A group is a run of neighbouring rows, so the A after B starts a new one instead of
        // joining the first.
        Assert.Equal(["A", "B", "A"], groups.Select(group => group.id));
        // Record x has rows before and after y and is placed by its last one. The z row has no
        // reward option and leaves no record.
        Assert.Equal(["y", "x"], groups[0].records.Select(record => record.name));
        // The weight 2.9 is cut to 2; a row without a weight gets 100, as the next check shows.
        Assert.True(groups[0].records[0].items is [{ gearName: "sword", anyGearQuality: true, min: 1, max: 2, weight: 2 }]);
        Assert.True(groups[0].records[1].items is [{ characterName: "Pirate", weight: 100 }, { equipmentType: EquipmentType.Ring, gearQuality: Quality.Rare }]);
    }

    [Fact]
    public void DailyDealsExpandPerItemAndSkipBadRows()
    {
        var record = new GameSettings.Settings();
        record.referenceBook.equipments = [new() { name = "FireBow", quality = Quality.Epic }, new() { name = "Stick" }];

        GameSettings.GenerateDailyDeals(record, Table("""
            Slot,Day,RewardOption,Amount,Currency,Price,Condition,Weight
            1,3,Resource/Coin,500,Adv,,,1
            2,3,Equipment/Any,1,Hard,20,,1
            2,3,Equipment/Any/Epic,1,Hard,20,,1
            """));

        // Any with a quality expands to each matching item, here only the epic FireBow. The row
        // without a quality is skipped and does not stop the import.
        Assert.Equal(["dd_1_3_resource_coin_500_adv", "dd_2_3_equipment_fire_bow_epic_1_hard"], record.shopItems.Select(item => item.id));
        Assert.Equal("dailyOffer", record.shopItems[0].price.advPlacement);
        // The deal's id splits the name into fire_bow, but the reward refers to the item in plain
        // lower case.
        Assert.Equal("firebow", record.rewardGroups[1].records[0].items[0].gearName);
    }

    [Fact]
    public void AnAbilityRewriteReadsTheSameOnEveryDevice()
    {
        Replace("Ability Rewrite", "AbilityName,ParameterName,ParameterValue\na,b,0.5");
        // Under this culture the point in 0.5 is a group separator, so a parse that followed the
        // device would not give one half.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        Assert.Equal(0.5f, Assert.Single(settings.ParseSettings(sheets).abilityRewrite).parameterValueFloat);
    }

    [Fact]
    public void TheWholeRecordSurvivesItsJsonForm()
    {
        var imported = settings.ParseSettings(sheets);

        var read = SettingsJson.FromJson<GameSettings.Settings>(SettingsJson.ToJson(imported));

        // Comparing the full text covers the whole record without naming its members.
        Assert.Equal(DataReader.Serialize(imported), DataReader.Serialize(read));
        Assert.Equal(imported.enemies[0].health.Value, read.enemies[0].health.Value);
        // Missing or null members come back as empty lists, zero or empty text, and unknown ones
        // are ignored.
        Assert.True(SettingsJson.FromJson<GameSettings.Settings>("""{"levels":null,"extra":1}""") is { levels: [], energyMax: 0, version: "" });
    }

    [Fact]
    public void AnySpoiledCellIsImportedOrReportedAsOneLocatedError()
    {
        // Random text from the separators that the parsers split on, plus a number too large for a
        // float, NaN, a repeat count of two billion and an incomplete equipment option.
        var junk = Gen.OneOf(Gen.String[Gen.Char["0123456789;,|-/.#el "], 0, 8], AnyOf(["1e39", "NaN", "a,2000000000", "Equipment/Any"]));

        Gen.Select(AnyOf(sheets.result.Where(sheet => sheet.data.Length > 1).ToArray()), Gen.Int[0, 9999], Gen.Int[0, 99], junk).Sample(
            (sheet, rowPick, cellPick, text) =>
            {
                // Row 0 holds the column names, so the pick starts at 1; sheets with nothing but a
                // header were filtered out, which also keeps the divisor above zero.
                var cells = sheet.data[1 + rowPick % (sheet.data.Length - 1)].data;
                var column = cellPick % cells.Length;
                (var original, cells[column]) = (cells[column], text);
                var error = Record.Exception(() => settings.ParseSettings(sheets));
                // The sheets are shared by the samples, so the cell is put back before the next
                // one. Record.Exception catches a failed import, so this line is still reached.
                // Running on one thread keeps two samples from spoiling cells at once.
                cells[column] = original;
                return error is null or InvalidOperationException { Message: ['[', ..] };
            },
            iter: 150,
            threads: 1);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        host.Dispose();
    }

    /// <summary>
    /// The array must not be empty, as the range would then end at -1.
    /// </summary>
    private static Gen<T> AnyOf<T>(T[] values) => Gen.Int[0, values.Length - 1].Select(index => values[index]);

    private static List<Dictionary<string, string>> Table(string csv) => Tools.SettingsExt.GetTable([.. Csv.Parse(csv)]);

    // The first sheet of a name is the one that is read.
    private void Replace(string name, string csv)
    {
        var rows = Csv.Parse(csv).Select(cells => new GameSettings.JsonSheetItemData { data = cells });
        sheets.result = [new() { name = name, data = [.. rows] }, .. sheets.result];
    }
}

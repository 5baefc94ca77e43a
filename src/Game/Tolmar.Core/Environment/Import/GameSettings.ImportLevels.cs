/*
 * Parses one level row into a Level with its sections, obstacle damage and drops. ParseLevel
 * derives the section count from the schema, and ParseSections spreads the list columns over that
 * many sections and attaches the drops by section number. Sections are indexed from 0 in code but
 * numbered from 1 in the drop column.
 */
using System.Globalization;
using Level;
using static Tolmar.Common.Parsers;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Environment;

public sealed partial class GameSettings
{
    public static Level ParseLevel(Row row)
    {
        var meta = ParseObstacleDamage(row.GetValueOrDefault("DefaultObstaclesDamage"));
        // A multiplier that is not given becomes 1, which changes nothing.
        meta.keyMultiplicator = ParseFloatOpt(row.GetValueOrDefault("Key Multiplicator")) ?? 1;
        // There is one section more than the schema has characters, so a schema of 10 characters
        // gives 11. A blank world means Forest, and a missing MaxWorld column gives 0.
        return new Level
        {
            defaultMeta = meta,
            maxWorld = row.ContainsKey("MaxWorld") ? ParseInt("MaxWorld", row) : 0,
            name = row["Level"],
            schema = row["Schema"],
            sections = ParseSections(row, row["Schema"].Length + 1),
            world = string.IsNullOrWhiteSpace(row["World"]) ? WorldType.Forest : ParseEnum<WorldType>("World", row),
            additionRewordIds = ParseRewardIds(row.GetValueOrDefault("Reward Ids", "")),
        };
    }

    /// <summary>The per-section columns are ";" lists whose last value goes on to the end of the level.</summary>
    public static LevelSection[] ParseSections(Row row, int count)
    {
        // A blank piece counts as level 1, so "3;;5" gives 3, 1, 5.
        var levels = PerSection("Enemy Level").Select(piece => string.IsNullOrWhiteSpace(piece) ? 1 : ParsePlainInt(piece)).ToArray();
        // A lookup allows several drops per section and gives an empty sequence for a section
        // without one, so no key check is needed below.
        var drops = SplitFilled(row.GetValueOrDefault("Drop Rewards", ""), '|')
            .Select((entry, index) => ParseDrop(row["Level"], index, entry))
            .ToLookup(entry => entry.Section, entry => entry.Drop);
        var health = PerSection("Health progression");
        var damage = PerSection("Damage progression");
        // Even a count of zero yields one section. With "1;1.5;2" and five sections the factors
        // are 1, 1.5, 2, 2, 2.
        return
        [
            .. Enumerable.Range(0, Math.Max(1, count)).Select(index => new LevelSection
            {
                enemyProgression = { hpMultiplicator = ParseFloat(At(health, index)), damageMultiplicator = ParseFloat(At(damage, index)) },
                enemyLevel = At(levels, index),
                drops = [.. drops[index + 1]],
            }),
        ];

        // A missing column reads as "1". Split returns at least one piece, so At has a last value
        // to fall back on.
        string[] PerSection(string column) => row.GetValueOrDefault(column, "1").Split(';');
        static T At<T>(T[] values, int index) => values[Math.Min(index, values.Length - 1)];
    }

    private static LevelDefaultMeta ParseObstacleDamage(string? text)
    {
        // A blank cell stands for a single -1. Pieces that are not whole numbers become null,
        // which the patterns below reject.
        int?[] numbers = string.IsNullOrWhiteSpace(text)
            ? [-1]
            : [.. text.Split(';').Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : (int?)null)];
        // One number serves all four; with three, the trap shares the static spike's value, so
        // "5;10;15" gives saw 5, static 10, dynamic 15, trap 10. From four on, the first four
        // count, but a bad piece anywhere still fails. Two numbers match no case and throw.
        var (saw, staticSpike, dynamicSpike, trap) = numbers switch
        {
            [int all] => (all, all, all, all),
            [int first, int second, int third] => (first, second, third, second),
            [int first, int second, int third, int fourth, ..] when !numbers.Contains(null) => (first, second, third, fourth),
            _ => throw new FormatException("Can not parse DefaultObstaclesDamage: " + text),
        };
        return new LevelDefaultMeta { sawDamage = saw, staticSpikeDamage = staticSpike, dynamicSpikeDamage = dynamicSpike, trapDamage = trap };
    }

    /// <summary>Reads "section;[l or m;]reward ids", where "l" drops with the last enemy and sections count from 1.</summary>
    private static (int Section, LevelSectionDrop Drop) ParseDrop(string level, int index, string entry)
    {
        try
        {
            // "3;l;a;b" drops the rewards of a and b with the last enemy of section 3. In "2;a"
            // the second piece is no marker, so it is already a reward and only the section is
            // skipped.
            var pieces = entry.Split(';');
            var section = ParseInt(pieces[0]);
            var target = pieces.Length > 1 ? pieces[1] : throw new FormatException("No rewards");
            return (section, new LevelSectionDrop
            {
                dropTime = target == "l" ? LevelSectionDropTime.OnLastEnemy : LevelSectionDropTime.OnEnemyDie,
                toEnemy = target == "m" ? "m" : "",
                rewordIds = [.. pieces.Skip(target is "l" or "m" ? 2 : 1).SelectMany(ParseRewardIds)],
            });
        }
        catch (FormatException error)
        {
            // Adds the level and the entry's position, counted from 0, which the inner message
            // lacks.
            throw new FormatException($"Parse section drop error {level}-{index} {entry}: {error.Message}", error);
        }
    }
}

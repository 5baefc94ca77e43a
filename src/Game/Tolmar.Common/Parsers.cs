/*
 * Turns sheet text into numbers, enums, dates, rewards and prices in three layers: plain text, a
 * cell of a row, and a cell of the row found by a key. Each layer fetches its text and hands it to
 * the one below, so the number rules sit in ParseFloatOpt and ParsePlainInt. Unreadable numbers
 * and enums raise FormatException, while a missing column or row raises KeyNotFoundException. The
 * Opt variants return null for unreadable text but still demand the column; the OrDefault variants
 * forgive both.
 */
using System.Globalization;
using Tolmar.Domain;
using Row = System.Collections.Generic.IReadOnlyDictionary<string, string>;
using Sheet = System.Collections.Generic.IReadOnlyList<System.Collections.Generic.IReadOnlyDictionary<string, string>>;

namespace Tolmar.Common;

/// <summary>Reads the cells of design sheets. Numbers are invariant; a whole number is read as a float and truncated.</summary>
public static class Parsers
{
    private const string NameColumn = "Name";
    private const string ValueColumn = "Value";

    /// <summary>
    /// A comma is a group separator wherever it stands, so "1,500" gives 1500 and "1,5" gives 15.
    /// </summary>
    public static float? ParseFloatOpt(string? text) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static float ParseFloat(string text, string? tag = null) =>
        ParseFloatOpt(text) ?? throw new FormatException($"Invalid float value: {text} [{tag}]");

    /// <summary>
    /// The cast cuts toward zero: "2.9" gives 2 and "-2.9" gives -2. Going through a float keeps
    /// whole numbers exact only up to 16,777,216, a limit ParsePlainInt does not have.
    /// </summary>
    public static int? ParseIntOpt(string? text) => (int?)ParseFloatOpt(text);

    public static int ParseInt(string text) => ParseIntOpt(text) ?? throw new FormatException("Invalid float value: " + text);

    /// <summary>A whole number without a decimal point.</summary>
    public static int ParsePlainInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The column name doubles as the tag, so the error says which cell was unreadable.
    /// </summary>
    public static float ParseFloat(string key, Row row) => ParseFloat(Cell(key, row), key);

    public static float? ParseFloatOpt(string key, Row row) => ParseFloatOpt(Cell(key, row));

    public static int ParseInt(string key, Row row) => ParseInt(Cell(key, row));

    public static int? ParseIntOpt(string key, Row row) => ParseIntOpt(Cell(key, row));

    public static float ParseFloatOrDefault(string key, Row row) => ParseFloatOpt(row.GetValueOrDefault(key)) ?? 0;

    public static int ParseIntOrDefault(string key, Row row) => (int)ParseFloatOrDefault(key, row);

    /// <summary>
    /// Other text, such as "yes" or a padded " 1", counts as false and raises no error.
    /// </summary>
    public static bool ParseBool(string text) => text == "1" || text.Equals("true", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Names must match in case. Enum.TryParse also takes digits, so "7" succeeds even if no member
    /// has that value.
    /// </summary>
    public static T? TryParseEnum<T>(string? text)
        where T : struct, Enum => Enum.TryParse<T>(text, out var value) ? value : null;

    public static T ParseEnum<T>(string text)
        where T : struct, Enum => TryParseEnum<T>(text) ?? throw new FormatException("Can not parse enum: " + text);

    public static T ParseEnum<T>(string key, Row row)
        where T : struct, Enum => ParseEnum<T>(Cell(key, row));

    /// <summary>Parses the value cell of the first row whose key cell equals the key.</summary>
    public static T ParseAny<T>(string valueColumn, string keyColumn, string keyValue, Sheet sheet, Func<string, T> parse)
    {
        // These three checks look at the first row only and exist to give a precise error. A later
        // row without the key column is passed over by FindRow, and a found row without the value
        // column still fails in Cell.
        if (sheet.Count == 0)
        {
            throw new KeyNotFoundException("Not data");
        }

        if (!sheet[0].ContainsKey(keyColumn))
        {
            throw new KeyNotFoundException($"Key column {keyColumn} dont exists");
        }

        if (!sheet[0].ContainsKey(valueColumn))
        {
            throw new KeyNotFoundException($"Value column {valueColumn} dont exists");
        }

        var row = FindRow(keyColumn, keyValue, sheet) ?? throw new KeyNotFoundException($"Row with key {keyValue} not found");
        return parse(Cell(valueColumn, row));
    }

    public static int ParseInt(string valueColumn, string keyColumn, string keyValue, Sheet sheet) =>
        ParseAny(valueColumn, keyColumn, keyValue, sheet, ParseInt);

    /// <summary>
    /// ParseFloat has an optional tag, so it can't be passed as a Func of one argument the way
    /// ParseInt is; hence the lambda.
    /// </summary>
    public static float ParseFloat(string valueColumn, string keyColumn, string keyValue, Sheet sheet) =>
        ParseAny(valueColumn, keyColumn, keyValue, sheet, text => ParseFloat(text));

    public static int ParseInt(string keyValue, Sheet sheet) => ParseInt(ValueColumn, NameColumn, keyValue, sheet);

    public static float ParseFloat(string keyValue, Sheet sheet) => ParseFloat(ValueColumn, NameColumn, keyValue, sheet);

    /// <summary>The first row of a key-value sheet with the given name.</summary>
    public static Row NamedRow(string keyValue, Sheet sheet) =>
        FindRow(NameColumn, keyValue, sheet) ?? throw new KeyNotFoundException($"Key {keyValue} not found");

    /// <summary>Reads "a;b,3" as a, b, b, b.</summary>
    public static string[] ParseRewardIds(string text) =>
    [
        .. from part in SplitFilled(text, ';')
           let pieces = part.Split(',')
           from id in Enumerable.Repeat(pieces[0].Trim(), pieces.Length > 1 ? ParseRepeatCount(pieces[1]) : 1)
           select id,
    ];

    /// <summary>The untrimmed pieces of a text, without the blank ones.</summary>
    public static string[] SplitFilled(string text, char separator) =>
        [.. text.Split(separator).Where(piece => !string.IsNullOrWhiteSpace(piece))];

    /// <summary>Reads "12-25,1-1" as month-day pairs.</summary>
    public static MonthDay[] ParseShortDates(string text)
    {
        try
        {
            // The spread runs the query here, inside the try; a query returned lazily would throw
            // in the caller, past the catch. A date without a dash, such as "12", fails in
            // ElementAt with ArgumentOutOfRangeException, which the filter covers, whereas
            // parts[1] would throw a type it does not. Month and day ranges are not checked.
            return
            [
                .. from date in text.Split(',')
                   let parts = date.Split('-')
                   select new MonthDay { Month = ParsePlainInt(parts[0]), Day = ParsePlainInt(parts.ElementAt(1)) },
            ];
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            throw new FormatException($"Invalid short date value \"{text}\"", error);
        }
    }

    public static MonthDay[] ParseShortDates(string keyValue, Sheet sheet) => ParseShortDates(Cell(ValueColumn, NamedRow(keyValue, sheet)));

    /// <summary>
    /// "shop;3" gives shop and 3, and a bare "shop" counts once. Pieces after the second are
    /// ignored, but an empty second piece throws.
    /// </summary>
    public static (string Placement, int Count) ParseAdvPrice(string text) =>
        text.Split(';') is [var placement, var count, ..] ? (placement, ParseInt(count)) : (text, 1);

    public static (int Amount, float Discount) ParseDefaultPrice(string text)
    {
        // Shares the split with the fiat form, then requires the amount to be a plain integer:
        // "500;0.2" gives 500 and 0.2, while "500.0" throws.
        var (amount, discount) = ParseFiatPrice(text);
        return (ParsePlainInt(amount), discount);
    }

    public static (string FiatId, float Discount) ParseFiatPrice(string text) =>
        text.Split(';') is [var id, var discount, ..] ? (id, ParseFloat(discount)) : (text, 0);

    public static float DefaultFiatCost(Sheet fiatPrices, string fiatId) => ParseFloat("Default Fiat Price", "Fiat Id", fiatId, fiatPrices);

    private static int ParseRepeatCount(string text)
    {
        // The ids are repeated in memory, so a slip of the finger must not ask for billions of them.
        const int limit = 100_000;
        var count = ParseInt(text);
        // Enumerable.Repeat throws on a negative count, so it is raised to 0, which leaves the id
        // out of the rewards.
        return count <= limit ? Math.Max(count, 0) : throw new FormatException("Reward count too large: " + text);
    }

    /// <summary>
    /// The match is exact, including case and spaces, and the first of several equal keys wins.
    /// </summary>
    private static Row? FindRow(string column, string value, Sheet sheet) => sheet.FirstOrDefault(row => row.GetValueOrDefault(column) == value);

    private static string Cell(string key, Row row) => row.TryGetValue(key, out var text) ? text : throw new KeyNotFoundException("Key not found " + key);
}

/*
 * Turns names, counts and results into the short texts that events carry. The list formatters all
 * end in FormatArray, which joins with commas and applies the length limit in one place.
 */
using AdsStatsInternal;
using Tools;

namespace Services.Stats;

public sealed partial class StatisticsModule
{
    // The longest value that the backends keep.
    private const int MaxValueLength = 36;

    public static string Truncate(string text, int maxLength) => text.Length <= maxLength ? text : text[..maxLength];

    /// <summary>
    /// The cut ignores entry borders: ten entries of 5 characters join to 59, and the 36 kept are
    /// six entries and a trailing comma. Null gives an empty text.
    /// </summary>
    public static string FormatArray(IEnumerable<string>? texts) => Truncate(string.Join(',', texts ?? []), MaxValueLength);

    /// <summary>
    /// Pairs with an empty key or value are dropped before joining.
    /// </summary>
    public static string FormatDictionary(IEnumerable<KeyValuePair<string, string>> map) =>
        FormatArray(map.Where(pair => pair.Key != "" && pair.Value != "").Select(pair => $"{pair.Key}:{pair.Value}"));

    public static string FormatHeroNames(string name) => StatModule.FormatShortUpper(name);

    public static string FormatHeroNames(IEnumerable<string?>? names) =>
        FormatArray(names?.Where(name => !string.IsNullOrEmpty(name)).Select(name => FormatHeroNames(name!)));

    public static string FormatDate(DateTime date) => date.ToString("yyyy-MM-dd");

    internal static string FormatNumbers(IEnumerable<int> numbers) => FormatArray(numbers.Select(number => number.ToString()));

    /// <summary>
    /// Without a label function, or when it returns null, the key's own text is used.
    /// </summary>
    internal static string FormatCounts<TKey>(IEnumerable<KeyValuePair<TKey, int>> counts, Func<TKey, string>? label = null) =>
        FormatArray(counts.Select(pair => $"{label?.Invoke(pair.Key) ?? pair.Key?.ToString()}:{pair.Value}"));

    /// <summary>
    /// The hero entry is added last, so it is the first to be lost to the length limit; a count of
    /// 0 adds none.
    /// </summary>
    internal static string FormatMaterials(IEnumerable<(string Type, int Count)> receipts, int heroReceipts)
    {
        var entries = receipts.Select(receipt => $"{StatModule.FormatShortLower(receipt.Type)}:{receipt.Count}");
        return FormatArray(heroReceipts == 0 ? entries : entries.Append($"he:{heroReceipts}"));
    }

    internal static StatParam ResultParam(SectionResult result) => (Constants.Statistic.ParamNames.result, result.ToString().ToLowerInvariant());
}

namespace Tolmar.Battle;

/// <summary>Turns sheet rows into look-up tables and reads them.</summary>
internal static class BalanceTable
{
    /// <summary>A later row with the same key replaces the earlier value and keeps its place in the order.</summary>
    public static OrderedDictionary<TKey, TValue> ToTable<TRow, TKey, TValue>(
        this IEnumerable<TRow> rows, Func<TRow, TKey> key, Func<TRow, TValue> value)
        where TKey : notnull
    {
        var table = new OrderedDictionary<TKey, TValue>();
        foreach (var row in rows)
        {
            table[key(row)] = value(row);
        }

        return table;
    }

    /// <summary>Keys the rows by their position, counting from <paramref name="first"/>.</summary>
    public static OrderedDictionary<int, TRow> Numbered<TRow>(this IEnumerable<TRow> rows, int first) =>
        rows.Index().ToTable(row => row.Index + first, row => row.Item);

    /// <summary>A missing row is a fault of the design data, reported as "<paramref name="what"/> key not found".</summary>
    public static TValue Require<TKey, TValue>(this OrderedDictionary<TKey, TValue> table, TKey key, string what)
        where TKey : notnull =>
        table.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"{what} {key} not found");
}

namespace Tools;

public static class SettingsExt
{
    /// <summary>Keys each row of a sheet by its header row, leaving out unnamed columns and empty rows.</summary>
    public static List<Dictionary<string, string>> GetTable(this string[][]? rows) =>
        rows is not [var header, ..]
            ? []
            : [.. rows.Skip(1)
                .Select(row => header.Zip(row).Where(cell => cell.First != "").ToDictionary())
                .Where(row => row.Values.Any(value => value != ""))];
}

/*
 * Turns CSV texts into the sheet data that the settings parser takes, with one item per dictionary
 * entry and one data record per row that the CSV parser yields.
 */
using Content.Settings;
using Environment;

namespace Tests.HeroRulesTests;

internal static class TestSheets
{
    /// <summary>A sheet source from CSV texts by name.</summary>
    public static GameSettings.JsonSheetData ToSource(this Dictionary<string, string> sheets) => new()
    {
        result =
        [
            .. sheets.Select(sheet => new GameSettings.JsonSheetItem
            {
                name = sheet.Key,
                data = [.. Csv.Parse(sheet.Value).Select(cells => new GameSettings.JsonSheetItemData { data = cells })],
            }),
        ],
    };
}

using Environment;
using Platform;
using Tolmar.SharedLatestModules.CommonModule;
using Tools;

namespace Content.Settings;

/// <summary>The built-in balance: the sheets, put through the game's own import, and the design tables.</summary>
public static class SettingsContent
{
    private const string SheetFolder = "Sheets";

    public static void Register(Catalog catalog) => catalog
        .Add("GameSettings", BuildSettings)
        .Add(Constants.Paths.BalancePath, () => ContentFiles.ReadText("Tables/BalanceData.json"));

    /// <summary>Every CSV file of the sheet folder, as a sheet named like the file.</summary>
    public static GameSettings.JsonSheetData Sheets() => new()
    {
        result =
        [
            .. ContentFiles.In(SheetFolder).Select(path => new GameSettings.JsonSheetItem
            {
                name = Path.GetFileNameWithoutExtension(path),
                data = [.. Csv.Parse(ContentFiles.ReadText(path)).Select(cells => new GameSettings.JsonSheetItemData { data = cells })],
            }),
        ],
    };

    private static GameSettings BuildSettings()
    {
        var settings = new GameSettings
        {
            Name = "GameSettings",
            supportedCharacters = Enum.GetNames<HeroName>(),
            googleSheetImport = { scriptUrl = Outside.Settings.SheetScriptAddress, scriptPassword = Outside.Settings.SheetPassword },
        };
        settings.data = settings.ParseSettings(Sheets());
        return settings;
    }
}

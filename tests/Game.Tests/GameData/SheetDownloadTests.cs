/*
 * Loads settings from a configured spreadsheet script and checks the result, the request and the
 * log. SheetScript replaces the platform's HTTP, records each address and answers with sheets in
 * the script's JSON form. The source "draft" names two keys, "tweaks" and "all", whose replies
 * both contain the Global Variables sheet.
 */
using Content.Settings;
using Environment;
using Platform;
using Services;

namespace Tests.GameDataTests;

public sealed class SheetDownloadTests
{
    [Fact]
    public void AConfiguredSpreadsheetReplacesTheSettingsAndItsPasswordStaysOutOfTheLog()
    {
        var script = new SheetScript();
        using var game = Play.Rules(new PlayOptions
        {
            Settings = new ServiceSettings
            {
                SheetScriptAddress = "http://sheets.test/run",
                SheetPassword = "p&ss",
                SheetSources = { ["draft"] = ["tweaks", "all"] },
            },
        });
        // Has to be in place before Load, so that the requests reach the script and not the
        // network.
        game.Platform.Http = script;
        var logged = new List<string>();
        Log.Emitted += entry => logged.Add(entry.Message);

        game.Await(new SettingsLoader().Load(SettingsLoader.Strategy.GoogleSheet("draft"), Runtime.GameSettings, _ => { }));

        // The 77 comes from the first key only, so its sheet must win over the same sheet in the
        // later reply.
        Assert.Equal(77, Runtime.GameSettings.energyMax);
        // Unescaped, the & in the password would end that parameter and start another.
        Assert.StartsWith("http://sheets.test/run?action=GetSpreadsheet&password=p%26ss&key=tweaks&r=", script.Asked[0]);
        Assert.Contains("Download from Web: http://sheets.test/run", logged);
        Assert.DoesNotContain(logged, line => line.Contains("password"));
    }

    /// <summary>Answers the key "tweaks" with changed global variables, and any other with the built-in sheets.</summary>
    private sealed class SheetScript : IHttp
    {
        public List<string> Asked { get; } = [];

        public Task<HttpResponse> Send(HttpRequest request, HttpProgress? progress = null)
        {
            Asked.Add(request.Url);
            var source = SettingsContent.Sheets();
            var sheets = source.GetSheetList().ToDictionary(name => name, source.SheetTable);
            if (request.Url.Contains("&key=tweaks&"))
            {
                // Only this one sheet is sent for "tweaks", so the others have to come from the
                // second key.
                sheets = new() { ["Global Variables"] = sheets["Global Variables"] };
                // Single throws unless exactly one row is named EnergyMax, so a renamed variable
                // fails here and not as a puzzling wrong number.
                sheets["Global Variables"].Single(row => row["Name"] == "EnergyMax")["Value"] = "77";
            }

            var reply = new GameSettings.GoogleSheetData
            {
                sheets = [.. sheets.Select(sheet => new GameSettings.GoogleSheetDataSheet { name = sheet.Key, data = [.. sheet.Value.Select(Row)] })],
            };
            return Task.FromResult(new HttpResponse(200, SettingsJson.ToJson(reply)));
        }

        /// <summary>
        /// The reply lists cells as key and value pairs, so each column name is repeated in each
        /// row.
        /// </summary>
        private static GameSettings.GoogleSheetDataSheetRow Row(Dictionary<string, string> cells) =>
            new() { columns = [.. cells.Select(cell => new GameSettings.GoogleSheetDataSheetCell { key = cell.Key, value = cell.Value })] };
    }
}

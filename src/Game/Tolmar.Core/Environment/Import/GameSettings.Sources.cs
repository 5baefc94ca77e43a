/*
 * Fetches settings sheets and offers two reply formats through ISheetSource, so that parsers can
 * read rows by sheet and column name. Text starting with "http" is downloaded as JsonSheetData;
 * anything else is a spreadsheet key, sent to the script and read as GoogleSheetData. Concat
 * accepts only its own format, so the urls of one import must all be of one kind. The joined
 * source then goes to ParseSettings.
 */
using Tolmar.Common;
using Tools;

namespace Environment;

public sealed partial class GameSettings
{
    public Task<Settings> DownloadConfiguration(IEnumerable<string> urls, Action<float>? progress) =>
        DownloadConfigFromGoogleSheet(urls, progress);

    /// <summary>Downloads the sources one after another and imports them together; the earlier of two like-named sheets wins.</summary>
    public async Task<Settings> DownloadConfigFromGoogleSheet(IEnumerable<string> urls, Action<float>? progress)
    {
        var sources = new List<ISheetSource>();
        foreach (var url in urls)
        {
            // The fraction concerns one address, so progress starts again with each url.
            sources.Add(await DownloadConfigFromGoogleSheet(url, progress));
        }

        // Aggregate has no seed, so an empty list of urls throws InvalidOperationException. Sheets
        // of earlier urls stay in front, where the lookups by name find them first.
        return ParseSettings(sources.Aggregate((all, next) => all.Concat(next)));
    }

    /// <param name="url">The address of a JSON export, or a spreadsheet key for the script endpoint.</param>
    /// <param name="progress">Told the fraction downloaded.</param>
    public async Task<ISheetSource> DownloadConfigFromGoogleSheet(string url, Action<float>? progress)
    {
        // The comparison is case-sensitive, so "HTTP" in capitals would be taken for a spreadsheet
        // key.
        if (url.StartsWith("http", StringComparison.Ordinal))
        {
            return SettingsJson.FromJson<JsonSheetData>(await Download(url.Replace(" ", "%20")));
        }

        // Escaping keeps characters such as "&" or "=" in the password or key from splitting the
        // query.
        var password = Uri.EscapeDataString(googleSheetImport.scriptPassword);
        var query = $"?action=GetSpreadsheet&password={password}&key={Uri.EscapeDataString(url)}&r={Rng.Range(0, 100500)}";
        var reply = await Download(googleSheetImport.scriptUrl + query);
        try
        {
            return SettingsJson.FromJson<GoogleSheetData>(reply);
        }
        catch (Exception error)
        {
            // The raw reply is logged because it may be text other than JSON, which the parse
            // error alone would not show; the rethrow then stops the import.
            Log.Info(reply);
            Log.Exception(error);
            throw;
        }

        Task<string> Download(string address) => Net.DownloadAsStringAsync(address, (_, fraction) => progress?.Invoke(fraction));
    }

    private static KeyNotFoundException SheetNotFound(string name) => new($"Sheet {name} not found");

    private static T SameFormat<T>(ISheetSource other) => other is T source ? source : throw new ArgumentException("Invalid concat element type");

    /// <summary>The reply of the spreadsheet script: every cell names its column. Sheet names match exactly.</summary>
    public sealed class GoogleSheetData : ISheetSource
    {
        public GoogleSheetDataSheet[] sheets = [];

        public List<string> GetSheetList() => [.. sheets.Select(sheet => sheet.name)];

        /// <summary>
        /// ToDictionary throws on a repeated key, so cells are grouped first and the last value of
        /// a column wins. A row holds only the columns that its own cells name.
        /// </summary>
        public List<Dictionary<string, string>> SheetTable(string name) =>
        [
            .. from row in (sheets.FirstOrDefault(sheet => sheet.name == name) ?? throw SheetNotFound(name)).data
               select row.columns.GroupBy(cell => cell.key).ToDictionary(cells => cells.Key, cells => cells.Last().value),
        ];

        /// <summary>
        /// Builds a new source and leaves both operands unchanged, though the sheet objects are
        /// shared with them.
        /// </summary>
        public ISheetSource Concat(ISheetSource other) => new GoogleSheetData { sheets = [.. sheets, .. SameFormat<GoogleSheetData>(other).sheets] };
    }

    public sealed class GoogleSheetDataSheet
    {
        public string name = "";
        public GoogleSheetDataSheetRow[] data = [];
    }

    public sealed class GoogleSheetDataSheetRow
    {
        public int idx;
        public GoogleSheetDataSheetCell[] columns = [];
    }

    public sealed class GoogleSheetDataSheetCell
    {
        public string key = "";
        public string value = "";
    }

    /// <summary>Sheets as plain grids whose first row names the columns. Sheet names match in any case.</summary>
    public sealed class JsonSheetData : ISheetSource
    {
        public JsonSheetItem[] result = [];

        /// <summary>
        /// Rows come in array order, whatever their row numbers say, and the header row is included
        /// for GetTable to use.
        /// </summary>
        public string[][] FindSheet(string name) =>
        [
            .. from row in (result.FirstOrDefault(sheet => sheet.name.Equals(name, StringComparison.OrdinalIgnoreCase))
                            ?? throw SheetNotFound(name)).data
               select row.data,
        ];

        public List<string> GetSheetList() => [.. result.Select(sheet => sheet.name)];

        public List<Dictionary<string, string>> SheetTable(string name) => SettingsExt.GetTable(FindSheet(name));

        public ISheetSource Concat(ISheetSource other) => new JsonSheetData { result = [.. result, .. SameFormat<JsonSheetData>(other).result] };
    }

    public sealed class JsonSheetItem
    {
        public string name = "";
        public JsonSheetItemData[] data = [];
    }

    public sealed class JsonSheetItemData
    {
        public int row;
        public string[] data = [];
    }
}

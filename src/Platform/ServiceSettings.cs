using Newtonsoft.Json;

namespace Platform;

/// <summary>Addresses and keys of the outside services, read from "services.json" in the data folder. Never to be logged.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>The game's backend; while it is empty the local stand-in answers.</summary>
    public string BackendAddress { get; init => field = BaseAddress(value); } = "";

    /// <summary>The base of the remote settings folders and content bundles.</summary>
    public string SettingsAddress { get; init => field = BaseAddress(value); } = "";

    /// <summary>An SNTP host; while it is empty the local clock is trusted.</summary>
    public string TimeHost { get; init; } = "";

    /// <summary>The spreadsheets that a developer can start from: by name, a list of export addresses or of keys for the script.</summary>
    public Dictionary<string, string[]> SheetSources { get; init; } = [];

    public string SheetScriptAddress { get; init; } = "";
    public string SheetPassword { get; init; } = "";
    public string AttributionKey { get; init; } = "";
    public string ProductAnalyticsKey { get; init; } = "";
    public string AdsKey { get; init; } = "";
    public string RewardedAdUnit { get; init; } = "";
    public string StoreHost { get; init; } = "";
    public string StorePageAddress { get; init; } = "";
    public string CommunityAddress { get; init; } = "";

    /// <summary>What the device reports as the link that led to this installation.</summary>
    public string AppLink { get; init; } = "";

    /// <exception cref="InvalidDataException">The file exists and is not a JSON object of settings, or one of its addresses is no web address.</exception>
    public static ServiceSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            return new ServiceSettings();
        }

        ServiceSettings settings;
        try
        {
            var options = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
            settings = JsonConvert.DeserializeObject<ServiceSettings>(File.ReadAllText(path), options) ?? new ServiceSettings();
        }
        catch (JsonException)
        {
            // The parser's own message may quote a key.
            throw new InvalidDataException($"{path} is not a JSON object of settings. Mend or remove it.");
        }

        // Every address is used only if it is http or https, so another would quietly leave its service to the stand-in.
        foreach (var (key, address) in settings.Addresses())
        {
            if (address.Length > 0 && !(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
            {
                throw new InvalidDataException($"{path}: {key} is not an http or https address. Mend or remove it.");
            }
        }

        return settings;
    }

    private (string Key, string Address)[] Addresses() =>
    [
        (nameof(BackendAddress), BackendAddress), (nameof(SettingsAddress), SettingsAddress), (nameof(SheetScriptAddress), SheetScriptAddress),
        (nameof(StorePageAddress), StorePageAddress), (nameof(CommunityAddress), CommunityAddress),
    ];

    private static string BaseAddress(string address) => address.Trim().TrimEnd('/');
}

/*
 * Keeps switch values as text in three layers: defaults, fetched and active. Fetch fills the
 * fetched layer from the file, Activate moves it into use, and reads try the active layer before
 * the defaults. Fetched values therefore have no effect until Activate is called.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>Remote switches fetched from an optional file that holds one JSON object of values.</summary>
public sealed class LocalRemoteConfig(string path, Faults faults) : IRemoteConfig
{
    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> active = [];
    /// <summary>
    /// Null when nothing waits to be activated. A fetch that finds no file leaves it as it was.
    /// </summary>
    private Dictionary<string, string>? fetched;

    public Task SetDefaults(IEnumerable<KeyValuePair<string, object>> defaults)
    {
        this.defaults = defaults.ToDictionary(pair => pair.Key, pair => Text(pair.Value));
        return Task.CompletedTask;
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        await faults.Reach(Service.RemoteConfig);
        if (File.Exists(path))
        {
            var values = Json.TryParseObject(File.ReadAllText(path)) ?? throw new ServiceException($"{path} is not a JSON object");
            // Objects and arrays are kept as compact JSON. A JSON null becomes an empty text,
            // which GetString returns in place of the default.
            fetched = values.Properties().ToDictionary(
                entry => entry.Name,
                entry => entry.Value is JValue plain ? Text(plain.Value) : entry.Value.ToString(Formatting.None));
        }
    }

    public Task<bool> Activate()
    {
        var isNew = fetched != null;
        // The whole map is replaced, not merged, so a key missing from the newest fetch falls back
        // to its default.
        active = fetched ?? active;
        fetched = null;
        return Task.FromResult(isNew);
    }

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    public bool GetBool(string key) => GetString(key).Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on";

    private static string Text(object? value) =>
        value is bool flag ? (flag ? "true" : "false") : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}

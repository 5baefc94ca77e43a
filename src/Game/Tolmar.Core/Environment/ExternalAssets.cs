/*
 * Loads exported maps from the Data folder as text, JSON or XML, with each reader going through
 * ReadData. A caller must clear useResources first, or the read throws.
 */
using MapEditor;
using MapEditor.v2;
using Platform;

namespace Environment;

/// <summary>Reads the files that the map tools export. The game itself never clears <see cref="useResources"/>.</summary>
public static class ExternalAssets
{
    /// <summary>
    /// Registers the reset once, on first use of the class, so a cleared flag does not outlive a
    /// reset.
    /// </summary>
    static ExternalAssets() => Statics.OnReset(() => useResources = true);

    public static bool useResources { get; set; } = true;

    public static string? ReadData(string keyName)
    {
        if (useResources)
        {
            throw new NotSupportedException("Unsupported load level on device");
        }

        var path = Path.Combine(Outside.DataFolder, "Data", keyName);
        // A missing file gives null, which the typed readers pass on without parsing.
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public static T? ReadJson<T>(string keyName)
        where T : class => ReadData(keyName) is { } text ? SettingsJson.FromJson<T>(text) : null;

    public static ExportMap? ReadLevelMap(string levelName) => ReadJson<ExportMap>(levelName + ".json");

    public static ExportedMap? ReadLevelMap2(string levelName) => ReadData(levelName + ".xml") is { } text ? ExportedMap.FromXML(text) : null;
}

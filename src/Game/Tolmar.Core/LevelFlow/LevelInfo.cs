using Environment;
using Environment.Arena;
using Level;
using MapEditor;
using MapEditor.v2;
using Newtonsoft.Json;

/// <summary>The description of one level, which is also the map source of its battle.</summary>
public struct LevelInfo() : IMapSource
{
    /// <summary>Also the name of the battle scene.</summary>
    public string name = "";

    public WorldType world;

    /// <summary>A version-1 map as JSON, used instead of the level's file.</summary>
    public string? mapDataOverride;

    public int toSection;
    public GameSettings.LevelDefaultMeta meta = new();
    public GameSettings.LevelSection[] sectionMeta = [];
    public string[] additionRewordIds = [];

    public readonly WorldType WorldType => world;

    [JsonIgnore]
    public readonly bool IsVersion2 => Load2() is not null;

    public readonly ExportMap? Load() =>
        string.IsNullOrEmpty(mapDataOverride) ? ExternalAssets.ReadLevelMap(name + "_me") : SettingsJson.FromJson<ExportMap>(mapDataOverride);

    public readonly ExportedMap? Load2() => ExternalAssets.ReadLevelMap2(name);

    public readonly GameSettings.LevelSection? GetSectionInfo(int index) =>
        index < Runtime.LevelSettingsProvider.Current.LevelDataToLoad.sectionMeta.Length ? sectionMeta.ElementAtOrDefault(index) : null;
}

using Level;
using MapEditor;
using MapEditor.v2;

namespace Environment.Arena;

/// <summary>The map of a development battle: a forest without any balance.</summary>
public sealed class TestMapSource(string levelName) : IMapSource
{
    public WorldType WorldType => WorldType.Forest;

    public bool IsVersion2 => false;

    public ExportMap? Load() => ExternalAssets.ReadLevelMap(levelName + "_me");

    public ExportedMap? Load2() => null;

    public GameSettings.LevelSection? GetSectionInfo(int index) => null;
}

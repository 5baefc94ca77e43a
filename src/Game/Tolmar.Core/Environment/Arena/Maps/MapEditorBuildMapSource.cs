/*
 * Wraps one version 2 map that is already in memory, so a caller must go through Load2, as Load
 * yields null.
 */
using Level;
using MapEditor;
using MapEditor.v2;

namespace Environment.Arena;

/// <summary>The map that is open in the editor.</summary>
public sealed class MapEditorBuildMapSource(ExportedMap map) : IMapSource
{
    public WorldType WorldType => WorldType.Forest;

    public bool IsVersion2 => true;

    public ExportMap? Load() => null;

    public ExportedMap Load2() => map;

    public GameSettings.LevelSection? GetSectionInfo(int index) => null;
}

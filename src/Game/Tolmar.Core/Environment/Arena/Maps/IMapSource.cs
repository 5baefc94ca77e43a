using Level;
using MapEditor;
using MapEditor.v2;

namespace Environment.Arena;

/// <summary>Says which map a battle plays, in which world and with which balance.</summary>
public interface IMapSource
{
    WorldType WorldType { get; }

    bool IsVersion2 { get; }

    ExportMap? Load();

    ExportedMap? Load2();

    GameSettings.LevelSection? GetSectionInfo(int index);
}

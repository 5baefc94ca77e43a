using System.Collections;
using Combat;

namespace Environment.Arena;

/// <summary>A game mode's say in the set-up of a battle: its sections, its hero and where it starts. Lives for one battle.</summary>
public interface IMapPipeline : IDisposable
{
    string CharacterName { get; }

    /// <summary>Read once, after the hero has spawned: reading it restores a saved battle.</summary>
    int StartPlayerSectionIndex { get; }

    bool IsFirstPlay { get; }

    IEnumerator BeforeParse(Node root, MapInfo mapInfo);

    IEnumerator AfterParseSections();

    IEnumerator AfterPlayerSpawn(PlayerActor player);

    VisualData ProcessVisualData(Combatant combat, VisualData visualData);

    SectionData GetSectionFromVariants(int sectionIndex, IReadOnlyList<SectionData> variants);

    MapItemSection[] GetSectionSequence(MapItemSection[] allSections);
}

/*
 * Holds references only, with no logic: the single pieces may be null, so code that uses them must
 * check, while the two object lists start empty and can be looped over at once.
 */
using Level;

namespace Environment;

/// <summary>The pieces from which exported maps are built.</summary>
public sealed class LevelObjectsSettings : Asset
{
    public MapPart? mapStart;
    public MapPart? mapEnd;
    public MapPart? mapLeft;
    public MapPart? mapRight;
    public MapPart? mapMiddle;
    public Node? prefBoxContainer;
    public Node? prefFenceContainer;
    public Node? prefWaterContainer;
    public MeshView? prefWaterBase;
    public Material? mapSideMat;
    public Node? mapSideStart;
    public Node? mapSideMiddle;
    public Node? mapSideEnd;
    public ObjectsByWorld[] objectsByWorlds = [];
    public ObjectsByWorld[] objectsByDungeon = [];
}

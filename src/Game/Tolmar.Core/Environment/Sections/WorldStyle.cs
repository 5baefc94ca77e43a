/*
 * Collects the models and builders that give a world its look, and hands the two spawn effects to
 * code that knows only IWorldStyleData. Nullable entries may be left out, so check them before
 * use; the two spawn effects are expected to be assigned.
 */
namespace Environment;

/// <summary>The look of one world.</summary>
public sealed class WorldStyle : Asset, IWorldStyleData
{
    public Node[] spikeStatic = [];
    public Node[] spikeDynamic = [];
    public Node[] trap = [];
    public Node[] mine = [];
    public Node? saw;
    public Node? sawFloor;

    /// <summary>The first is the model of this world's destructible obstacles.</summary>
    public Node[] box1x1 = [];

    public Node[] box1x1_2 = [];
    public Node[] box1x1_3 = [];
    public Node[] box2x1 = [];
    public Node? fencePilar;
    public Node? fenceMiddle;
    public Node? fencePilarMiddleStart;
    public SectionTemplateScaler? sectionTemplate;
    public WorldStyleGlobalSideBuilder? worldStyleGlobalSideBuilder;
    public Node prefEnemySpawn = null!;
    public Node prefPlayerSideEnemySpawn = null!;

    public Node PrefEnemySpawn => prefEnemySpawn;

    public Node PrefPlayerSideEnemySpawn => prefPlayerSideEnemySpawn;
}

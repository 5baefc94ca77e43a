/*
 * Carries the settings, materials and node tables of one map build in a mutable BuildContext, next
 * to the source the map comes from. Callers fill the context through its setters, while the last
 * three dictionaries can be filled but not replaced.
 */
using Enemy;
using Level;

namespace Environment.Arena;

/// <summary>What the authoring tools need to build a map root from a source.</summary>
public sealed class MapBuilder2(IMapSource mapSource)
{
    public readonly IMapSource mapSource = mapSource;

    public sealed class BuildContext
    {
        public bool allowStatic { get; set; } = true;
        public int MapVersion { get; set; }
        public EnemyDesignerData[] BuildInEnemies { get; set; } = [];
        public Dictionary<string, SelfHostMapEditorItem> SelfHostedItems { get; set; } = [];
        public string RootFolder { get; set; } = "";
        public bool isEditor { get; set; }
        public ConstantGameSettings? ConstantGameSettings { get; set; }
        public GameObjects? GameObjects { get; set; }
        public WorldObjects? WorldObjects { get; set; }
        public LevelObjectsSettings? ObjectsSettings { get; set; }
        public Node? Root { get; set; }
        public Material[] BoxMaterials { get; set; } = [];
        public Material? SideStartMaterial { get; set; }
        public Material? SideEndMaterial { get; set; }
        public Material? SideMiddleMaterial { get; set; }
        public Dictionary<string, Material> FloorMaterials { get; } = [];
        public Dictionary<string, Node> AssetsToSave { get; } = [];
        public Dictionary<string, Node> PrefabsToSave { get; } = [];

        /// <summary>
        /// Worked out on each read, so it follows later changes of WorldObjects; without
        /// WorldObjects, or with either of the two members null, it is false.
        /// </summary>
        public bool RenderWaterByShader => WorldObjects is { waterTex: not null, tiles: not null };

        /// <summary>
        /// Yields null in the editor and spawns nothing there, so a caller must cope with a missing
        /// node.
        /// </summary>
        public Node? Create(Node template, Node parent) => isEditor ? null : template.Instantiate(parent);

        public void Destroy(Node node) => node.Destroy();
    }
}

/*
 * Gathers references to the shared templates, settings and pools in one asset, so that features
 * reach them through a single object. It holds data only; the one piece of behaviour is handing
 * its pool list to users of IPoolPresetProvider.
 */
using Environment.Arena;
using Environment.Sounds;
using Level;
using Services;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Core.UI.Shop;
using Tools.ObjectPool;

namespace Environment;

/// <summary>The master asset: the templates, pools and sub-assets of every feature.</summary>
public sealed class ConstantGameSettings : Asset, IPoolPresetProvider
{
    // These three are set during start-up, not by content.
    [Transient] public bool isDebug;
    /// <summary>
    /// Null until start-up assigns it, despite the non-nullable type, so code that runs earlier
    /// must not read it.
    /// </summary>
    [Transient] public GameObjects gameObjects = null!;
    [Transient] public ExternalServices es = null!;

    public ShaderCollection[] prewarmShaderCollections = [];
    public PoolPreset[] prewarmObjectPools = [];
    public LoadingListener loadingUI = null!;

    /// <summary>Builds the debug panel; only a debug run pays for that.</summary>
    public Func<Node>? debugUI;

    /// <summary>
    /// Fields marked null! are not checked here; one left unfilled shows up only as a null
    /// reference at its first use.
    /// </summary>
    public BattleTutorialController prefBattleTutorialController = null!;
    public ManualSceneVariantSelector prefManualSceneVariantSelector = null!;
    public ManualSectionSelector prefManualSectionSelector = null!;
    public NPCView prefNpcView = null!;
    /// <summary>
    /// Nullable, unlike its neighbours, so users must allow for its absence.
    /// </summary>
    public Node? wwiseLoading;
    public ResourcesProvider resourcesProvider = null!;
    public ResourceSettings resourceSettings = null!;
    public MinigamesSettings minigamesSettings = null!;
    public BattleConfig battleConfig = null!;
    public AuraCombinationSettings auraCombinationSettings = null!;
    public Palette palette = null!;
    public SpriteLibrary spriteLibrary = null!;
    /// <summary>
    /// Starts empty rather than null, so it can be looped over when nothing is assigned.
    /// </summary>
    public MatterFX[] matterFXs = [];
    public RuntimeAbilities runtimeAbilities = null!;
    public LevelUnlockAbilitiesSettings[] levelUnlockAbilitiesSettings = [];
    public SoundConfig soundConfig = null!;
    public ShopVisualAttributes shopVisualAttributes = null!;
    public NPCCharacterViewPreset[] npcViewPresets = [];

    public PoolPreset[] PoolPresets => prewarmObjectPools;
}

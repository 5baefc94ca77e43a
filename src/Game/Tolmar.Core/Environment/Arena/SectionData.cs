using AbilitySystemNextGen;
using Engine.Collision;
using Engine.Navigation;
using Environment.Sounds;
using Level;
using Tolmar.RewardSystem;
using UI;

namespace Environment.Arena;

/// <summary>What the battle knows of one section. It travels by value, but every copy shares the same lists.</summary>
public struct SectionData() : ISectionInfo
{
    public int idx;
    public int variantIndex;
    public IWorldStyleData worldStyleData = null!;
    public string name = "";
    public string originalName = "";
    public Bounds bounds;
    public Bounds playableBounds;
    public OnboardingMetadata onboardingMetadata = new();
    public SectionSoundMetadata soundMetadata = new(false, WorldType.Forest);
    public Node sectionRoot = null!;
    public GridOverlay? overlay;
    public List<string>[,]? objects;
    public List<EnemyActor> enemies = [];
    public BoxCollider? trigger;

    /// <summary>The wall at the far end.</summary>
    public ISectionWall? sectionWall;

    public BoxCollider? backWall;
    public BoxCollider? camSection;
    public List<Node>? sectionObjects;
    public List<Collider> colliders = [];

    // Entries at one index of these three lists belong together.
    public List<NavSurface> surfaces = [];
    public List<NavData> surfaceData = [];
    public List<NavDataHandle> surfaceDataInstance = [];

    public List<RewardOnLevel> drop = [];

    /// <summary>Loot collected here; it is granted with the level result.</summary>
    public List<IRewardItem> inGameRewards = [];

    public MapGenrationContext? mapGenrationContext;
    public GameSettings.LevelSection meta = new() { enemyLevel = 1, enemyProgression = { hpMultiplicator = 1, damageMultiplicator = 1 } };

    /// <summary>The waves released so far, in release order.</summary>
    public List<int> currentWave = [];

    /// <summary>The waves whose enemies have not all appeared yet, ascending.</summary>
    public List<int> waveAvailable = [];

    public int[] totalWaves = [];
    public Dictionary<string, Node[]> tags = [];

    public readonly int EnemyLevel => meta.enemyLevel;

    public readonly GameSettings.LevelSectionEnemyProgression EnemyProgression => meta.enemyProgression;

    public readonly GameSettings.LevelSection Meta => meta;

    /// <summary>Where a hero put into the section stands: on its middle line, 3 m past its near edge, where every room leaves its way in
    /// free.</summary>
    public readonly Vector3 Entrance => new(0, 0, bounds.Min.Z + 3);
}

using Tools.ObjectPool;

namespace Environment;

/// <summary>The object pools of a build whose battle scenes are built in.</summary>
public sealed class WithoutBundlesData : Asset
{
    public const string ResourceName = "WithoutBundlesData";

    public PoolPreset[] sharedPool = [];
    public WorldPool[] worldPools = [];

    public static WithoutBundlesData? Load() => Assets.Load<WithoutBundlesData>(ResourceName);

    public static AssetRequest<WithoutBundlesData> LoadAsync() => Assets.LoadAsync<WithoutBundlesData>(ResourceName);

    /// <summary>The extra pools of the level with this name.</summary>
    public sealed class WorldPool
    {
        public string name = "";
        public PoolPreset? poolPreset;
    }
}

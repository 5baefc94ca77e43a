using Tools.ObjectPool;

namespace Environment;

/// <summary>The object pools of a build whose battle scenes are built in.</summary>
public sealed class WithoutBundlesData : Asset
{
    public const string ResourceName = "WithoutBundlesData";

    public PoolPreset[] sharedPool = [];
    public WorldPool[] worldPools = [];

    public static WithoutBundlesData? Load() => (WithoutBundlesData?)Assets.Load<object>(ResourceName);

    public static async Task<WithoutBundlesData?> LoadAsync()
    {
        await Frames.Next();
        return Load();
    }

    /// <summary>The extra pools of the level with this name.</summary>
    public sealed class WorldPool
    {
        public string name = "";
        public PoolPreset? poolPreset;
    }
}

/*
 * Plays levels from scenes built into the game, with their pools taken from one data asset.
 * LoadInitAssetBundles must be stepped to its end first, since the pools and the scene change both
 * read that asset.
 */
using System.Collections;
using Environment;
using Tools.ObjectPool;

namespace Services;

/// <summary>The play mode whose battle scenes and pools are built into the game.</summary>
public sealed class PlayModeSettingsWithOutBundles : IPlayModeSettings
{
    private WithoutBundlesData? withoutBundlesData;

    public AssetBundleLoader.LoadBundleMode LoadBundleMode => AssetBundleLoader.LoadBundleMode.OnDevice;

    public PoolPreset[] SharedPoolPresets => Data.sharedPool;

    private WithoutBundlesData Data => withoutBundlesData ?? throw new InvalidOperationException("WithoutBundlesData is not loaded");

    public Task<SceneOperation> ChangeBattleScene(string levelName, Runtime.BattleMapInput? input)
    {
        // Ignores case. A level without an entry leaves this null, and null presets are passed on.
        var world = Array.Find(Data.worldPools, pool => pool.name.Equals(levelName, StringComparison.OrdinalIgnoreCase));
        Runtime.Context.InitPoolPresets(world?.poolPreset);
        Runtime.CalculateBattleMapInput = () => input;
        return Task.FromResult(Scenes.Load(levelName));
    }

    public IEnumerator LoadInitAssetBundles(Action<string, float> onProgress, Action<Exception> onError)
    {
        var load = WithoutBundlesData.LoadAsync();
        while (!load.IsCompleted)
        {
            onProgress("", 0);
            yield return null;
        }

        // The task has ended, so this does not block. A failed load throws its own exception from
        // the caller's last step; onError is not used.
        withoutBundlesData = load.GetAwaiter().GetResult();
    }
}

/*
 * Plays levels from store-delivered bundles by passing the OnDevice mode to the shared helpers,
 * which load and look up the bundles.
 */
using System.Collections;
using Enemy;
using Tools.ObjectPool;

namespace Services;

/// <summary>The play mode whose content comes in bundles delivered by the store.</summary>
public sealed class OnDevicePlayModeSettings : IPlayModeSettings
{
    public AssetBundleLoader.LoadBundleMode LoadBundleMode => AssetBundleLoader.LoadBundleMode.OnDevice;

    /// <summary>
    /// Throws until the routine from LoadInitAssetBundles has run to its end and registered the
    /// shared bundle.
    /// </summary>
    public PoolPreset[] SharedPoolPresets => PlayModeShared.PoolPresetsOf(PlayModeShared.SharedBundle);

    public Task<SceneOperation> ChangeBattleScene(string levelName, Runtime.BattleMapInput? input)
    {
        // Set before the scene change starts, so the new scene can already ask for its input.
        Runtime.CalculateBattleMapInput = () => input;
        return PlayModeShared.ChangeSceneFromBundle(LoadBundleMode, levelName);
    }

    public IEnumerator LoadInitAssetBundles(Action<string, float> onProgress, Action<Exception> onError) =>
        AssetBundleLoader.LoadAssetBundles(LoadBundleMode, PlayModeShared.SharedBundle, onProgress, onError);

    public Task<EnemyDesignerData[]> GetAllEnemiesList() => PlayModeShared.LoadAllEnemies(LoadBundleMode);
}

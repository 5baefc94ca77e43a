using System.Collections;
using Tools.ObjectPool;

namespace Services;

/// <summary>Says where battle scenes and their object pools come from.</summary>
public interface IPlayModeSettings
{
    AssetBundleLoader.LoadBundleMode LoadBundleMode { get; }

    PoolPreset[] SharedPoolPresets { get; }

    /// <summary>Without an input the runtime makes up one for the testing mode.</summary>
    Task<SceneOperation> ChangeBattleScene(string levelName, Runtime.BattleMapInput? input);

    /// <summary>Prepares the mode; the caller steps it once a frame, to its end, before anything else is asked of the mode.</summary>
    IEnumerator LoadInitAssetBundles(Action<string, float> onProgress, Action<Exception> onError);
}

/*
 * Serves the authoring tools by mapping the imitated platform to a folder of local bundles. With
 * the Editor platform it loads no bundles at all, and in no mode does it offer pools or play a
 * scene.
 */
using System.Collections;
using Enemy;
using Tools.ObjectPool;

namespace Services;

/// <summary>The play mode of the authoring tools. It lists content from locally built bundles but cannot play it.</summary>
public sealed class PlayModeSettings : Asset, IPlayModeSettings
{
    public PlayMode playMode;
    public bool useBackedScenes = true;

    public AssetBundleLoader.LoadBundleMode LoadBundleMode => playMode switch
    {
        PlayMode.Android => AssetBundleLoader.LoadBundleMode.EditorLikeAndroid,
        PlayMode.IOS => AssetBundleLoader.LoadBundleMode.EditorLikeIOS,
        _ => AssetBundleLoader.LoadBundleMode.Editor,
    };

    public PoolPreset[] SharedPoolPresets => throw new NotSupportedException("The authoring play mode has no pools");

    public Task<SceneOperation> ChangeBattleScene(string levelName, Runtime.BattleMapInput? input)
    {
        Runtime.CalculateBattleMapInput = () => input;
        // The refusal travels in the task, so the caller meets it on awaiting and not at the call.
        // The input has been replaced by then.
        return Task.FromException<SceneOperation>(new NotSupportedException($"The authoring play mode cannot play {levelName}"));
    }

    /// <summary>
    /// The empty enumerator ends on its first step. Editor mode must not reach the loader, which
    /// throws for it.
    /// </summary>
    public IEnumerator LoadInitAssetBundles(Action<string, float> onProgress, Action<Exception> onError) => playMode == PlayMode.Editor
        ? Array.Empty<object>().GetEnumerator()
        : AssetBundleLoader.LoadAssetBundles(LoadBundleMode, PlayModeShared.SharedBundle, onProgress, onError);

    /// <summary>
    /// Editor mode yields an empty list for the same reason: loading the world bundles would throw.
    /// </summary>
    public async Task<EnemyDesignerData[]> GetAllEnemiesList() => playMode == PlayMode.Editor ? [] : await PlayModeShared.LoadAllEnemies(LoadBundleMode);
}

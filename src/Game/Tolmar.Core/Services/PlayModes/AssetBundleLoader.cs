/*
 * Loads bundles from files or the store and records them in a dictionary that the rest of the
 * play-mode code reads. LoadAssetBundles is the stepped path: it starts a load, yields until the
 * task ends, then registers the bundle or reports an error. GetLoadedBundle reads the dictionary
 * and so needs that registration first, while LoadAsset searches the engine's own list of bundles.
 */
using System.Collections;
using Platform;

namespace Services;

/// <summary>Loads content bundles and keeps them by name for the life of the process.</summary>
public static partial class AssetBundleLoader
{
    private static readonly Dictionary<string, AssetBundle> loadedBundles = [];

    static AssetBundleLoader() => Statics.OnReset(loadedBundles.Clear);

    public enum LoadBundleMode
    {
        OnDevice = 0,
        Editor = 1,
        EditorLikeIOS = 2,
        EditorLikeAndroid = 3,
    }

    public enum BundleQuality
    {
        None = 0,
        HD = 1,
        SD = 2,
    }

    public enum AssetQuality
    {
        HD = 0,
        SD = 1,
    }

    /// <summary>
    /// A second registration under the same name replaces the first.
    /// </summary>
    public static void RegisterBundle(string name, AssetBundle bundle)
    {
        loadedBundles[name] = bundle;
        Log.Info($"<color=green>AssetBundleLoader</color> <color=white>::LOAD::</color> - {name}");
    }

    public static bool IsBundleLoaded(string name) => loadedBundles.ContainsKey(name);

    /// <summary>
    /// Throws instead of returning null, so the bundle must have been registered under exactly this
    /// name.
    /// </summary>
    public static AssetBundle GetLoadedBundle(string name) =>
        loadedBundles.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"Bundle {name} not loaded");

    public static string ClearBundleExtension(string name) => new BundleInfo(name).name;

    /// <summary>Looks in every bundle that the engine holds, whatever its quality ending.</summary>
    public static T? LoadAsset<T>(string bundleName, string assetName)
        where T : class
    {
        // Both sides lose their quality ending, so a request for world1 finds world1.hd. The first
        // match in the engine's list is taken.
        var bundle = AssetBundle.All.FirstOrDefault(loaded => ClearBundleExtension(loaded.Name) == ClearBundleExtension(bundleName))
            ?? throw new KeyNotFoundException(
                $"Bundle {bundleName} not found. Loaded bundles: {string.Join(", ", AssetBundle.All.Select(loaded => loaded.Name))}");
        var request = $"Load asset in {bundleName} with name {assetName}";
        if (bundle.LoadAsset<T>(assetName) is { } asset)
        {
            Log.Info(request + ": FOUND");
            return asset;
        }

        // A missing asset is logged and yields null, whereas a missing bundle throws above.
        Log.Error(request + ": NOT FOUND");
        Log.Info($"Assets in bundle {bundle.Name}: {string.Join(',', bundle.AssetNames)}");
        return null;
    }

    /// <summary>A routine to step once a frame.</summary>
    public static IEnumerator LoadAssetBundles(LoadBundleMode mode, string bundleName, Action<string, float> onProgress, Action<Exception> onError)
    {
        // A registered bundle ends the routine on its first step, with neither callback called.
        if (IsBundleLoaded(bundleName))
        {
            yield break;
        }

        // The body of an iterator runs only when stepped, so the exception for an unsupported mode
        // comes out of the caller's first MoveNext and not through onError.
        var request = new AssetBundleRequest(mode switch
        {
            LoadBundleMode.EditorLikeIOS => AssetBundle.LoadFromFileAsync(Path.Combine("AssetBundles", "iOS", bundleName)),
            LoadBundleMode.EditorLikeAndroid => AssetBundle.LoadFromFileAsync(Path.Combine("AssetBundles", "Android", bundleName)),
            LoadBundleMode.OnDevice => Deliver(bundleName),
            _ => throw new NotSupportedException("Load bundles in editor not supported"),
        });
        while (!request.IsDone)
        {
            onProgress(bundleName, request.Progress);
            yield return null;
        }

        // A load that failed, was cancelled or gave no bundle arrives here as null. The handler
        // therefore gets a new IOException, not the load's own exception.
        if (request.AssetBundle is { } bundle)
        {
            RegisterBundle(bundleName, bundle);
        }
        else
        {
            onError(LoadFailure(bundleName));
        }
    }

    private static IOException LoadFailure(string name) => new($"Failed to load {name} asset bundle");

    /// <summary>
    /// A refused delivery becomes null, which the routine reports like any other failed load.
    /// </summary>
    private static async Task<AssetBundle?> Deliver(string name) =>
        await Outside.Device.DeliverAssets(name) ? await AssetBundle.LoadFromFileAsync(Path.Combine(Outside.DataFolder, "packs", name)) : null;

    /// <summary>A bundle file; its name is the file's without the quality ending.</summary>
    public readonly record struct BundleInfo(string path)
    {
        /// <summary>
        /// Looks at the last three characters and minds their case: world1.hd is HD, while
        /// world1.HD has no quality.
        /// </summary>
        public BundleQuality quality => path switch
        {
            [.., '.', 'h', 'd'] => BundleQuality.HD,
            [.., '.', 's', 'd'] => BundleQuality.SD,
            _ => BundleQuality.None,
        };

        /// <summary>
        /// Both endings are three characters long, so shared.sd becomes shared.
        /// </summary>
        public string name => quality == BundleQuality.None ? path : path[..^3];
    }

    /// <summary>One running load, from a file or from the store.</summary>
    public sealed class AssetBundleRequest(Task<AssetBundle?> load)
    {
        /// <summary>
        /// True for a failed or cancelled load as well, which lets the waiting loop end.
        /// </summary>
        public bool IsDone => load.IsCompleted;

        /// <summary>
        /// There are no steps in between: 0 while the load runs and 1 once it has ended.
        /// </summary>
        public float Progress => IsDone ? 1 : 0;

        /// <summary>
        /// Result is read only after success, so this neither blocks nor throws.
        /// </summary>
        public AssetBundle? AssetBundle => load.IsCompletedSuccessfully ? load.Result : null;
    }
}

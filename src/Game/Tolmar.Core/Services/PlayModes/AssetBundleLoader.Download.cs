/*
 * Keeps a folder of bundle files in step with a server's manifest and loads them into the shared
 * bundle registry. The manifest is fetched, or read from the cache when that fails, and then
 * sorted so that dependencies come first. Files are downloaded only when the manifest's CRC
 * differs from the stored one. Whichever way the files got there, the same queue then drives the
 * loading.
 */
using Environment;
using Platform;
using Tools;
using YamlDotNet.Serialization;

namespace Services;

public static partial class AssetBundleLoader
{
    /// <summary>
    /// The preference with the CRC of the manifest whose files were last downloaded to the end.
    /// </summary>
    private const string CrcKey = "Environment.AssetBundleLoader.CRC";

    /// <summary>
    /// Made absolute so that CacheFileOf can compare it with another full path as plain text.
    /// </summary>
    private static string CacheFolder => Path.GetFullPath(Path.Combine(Outside.DataFolder, "bundles"));

    private static string CachedManifest => Path.Combine(CacheFolder, nameof(AssertBundleManifest));

    /// <summary>Brings the cached bundles up to the server's manifest, or uses them as they are when offline, and loads them.</summary>
    public static async Task DownloadAsync(AssetQuality quality, Action<float>? onProgress = null)
    {
        var folder = $"{ExternalServices.Load(App.IsDevelopment).settings}/{App.Version}/assets/Android/";
        var (text, isOffline) = await FetchManifest(folder);
        // Empty YAML text deserialises to null, which is turned into an error here.
        var manifest = new DeserializerBuilder().IgnoreUnmatchedProperties().Build().Deserialize<AssertBundleManifest?>(text)
            ?? throw new InvalidDataException("The bundle manifest is empty");

        // Every name is checked before the first file is touched.
        var queue = InLoadOrder(manifest, quality).ConvertAll(bundle => (Bundle: bundle, File: CacheFileOf(bundle)));
        if (!isOffline && manifest.CRC != Outside.Prefs.GetString(CrcKey))
        {
            // The CRC is stored last. If a download or a write throws, the old value stays and the
            // next online run fetches the whole queue again.
            await DownloadAll(queue.ConvertAll(entry => (folder + entry.Bundle.path, entry.File)), onProgress);
            Directory.CreateDirectory(CacheFolder);
            File.WriteAllText(CachedManifest, text);
            Outside.Prefs.SetString(CrcKey, manifest.CRC);
        }

        foreach (var (bundle, file) in queue)
        {
            Log.Info("Load Asset Bundle " + bundle.path);
            // Registered under the name without its quality ending, so later lookups need not know
            // which quality was chosen.
            RegisterBundle(bundle.name, await AssetBundle.LoadFromFileAsync(file) ?? throw LoadFailure(bundle.name));
        }
    }

    private static async Task<(string Text, bool IsOffline)> FetchManifest(string folder)
    {
        try
        {
            // A failure here counts as being offline only if a manifest was cached earlier;
            // otherwise the filter does not match and the exception reaches the caller.
            return (await Net.DownloadAsStringAsync(folder + "Android.manifest"), false);
        }
        catch (Exception) when (File.Exists(CachedManifest))
        {
            return (File.ReadAllText(CachedManifest), true);
        }
    }

    /// <summary>The bundles of the wanted quality, each after those it depends on.</summary>
    private static List<BundleInfo> InLoadOrder(AssertBundleManifest manifest, AssetQuality quality)
    {
        // Filtering by the quality to leave out keeps the bundles that have no quality ending: a
        // wish for HD drops only the SD ones.
        var unwanted = quality == AssetQuality.HD ? BundleQuality.SD : BundleQuality.HD;
        var waiting = manifest.AssetBundleManifest.AssetBundleInfos.Values.Where(entry => new BundleInfo(entry.Name).quality != unwanted).ToList();
        var queue = new List<BundleInfo>();
        while (waiting.Count > 0)
        {
            // Takes the first entry whose dependencies are all queued; one without dependencies is
            // ready at once. If a needs b and b needs nothing, the first pass queues b and the
            // second a. When no entry is ready, the rest can never be ordered, so the loop stops
            // with an error.
            var next = waiting.Find(entry => entry.Dependencies?.Values.All(IsQueued) ?? true)
                ?? throw new InvalidDataException("Bundle circle dependencies");
            waiting.Remove(next);
            queue.Add(new BundleInfo(next.Name));
        }

        return queue;

        // Compares names without the quality ending, so a dependency on x.sd is met by a queued
        // x.hd.
        bool IsQueued(string file) => queue.Exists(bundle => bundle.name == ClearBundleExtension(file));
    }

    private static string CacheFileOf(BundleInfo bundle)
    {
        // Resolves any parent steps in the name first, so ../a becomes a path beside the cache
        // folder and is refused below.
        var file = Path.GetFullPath(Path.Combine(CacheFolder, bundle.name));
        // The added separator keeps a sibling such as bundles2 from passing as the folder itself.
        // A path that ends in a separator names a folder, not a file, and is refused too.
        return file.StartsWith(CacheFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && !Path.EndsInDirectorySeparator(file)
            ? file
            : throw new InvalidDataException($"Bundle name {bundle.path} leads outside the bundle cache");
    }

    private static async Task DownloadAll(List<(string Address, string File)> downloads, Action<float>? onProgress)
    {
        // All sizes are asked for before the first download, because the progress fraction needs
        // the total.
        var sizes = new List<float>();
        foreach (var (address, _) in downloads)
        {
            sizes.Add(await Net.FetchContentSize(address));
        }

        // The floor of 1 avoids a division by zero when no size is known. With sizes 30 and 70, 35
        // bytes into the second file the fraction is (30 + 35) / 100 = 0.65.
        var (finished, total) = (0f, Math.Max(sizes.Sum(), 1));
        foreach (var ((address, file), size) in downloads.Zip(sizes))
        {
            // A bundle whose length the server did not say counts for nothing here, and must not carry the fraction past the end.
            var bytes = await Net.DownloadAsBytesAsync(
                address, (received, _) => onProgress?.Invoke(Math.Min(1, (finished + received) / total)));
            finished += size;
            // A bundle name may contain subfolders, which must exist before the write.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }

    /// <summary>The bundle manifest; the member names are the keys of its YAML text.</summary>
    public sealed class AssertBundleManifest
    {
        public string CRC { get; set; } = "";

        public AssetBundleManifestInner AssetBundleManifest { get; set; } = new();

        public sealed class AssetBundleManifestInner
        {
            public Dictionary<string, AssetBundleManifestInfo> AssetBundleInfos { get; set; } = [];
        }

        public sealed class AssetBundleManifestInfo
        {
            public string Name { get; set; } = "";

            public Dictionary<string, string>? Dependencies { get; set; }
        }
    }
}

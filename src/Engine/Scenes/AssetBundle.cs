namespace Engine;

/// <summary>
/// A named selection of the catalog that is delivered as a file. The file's first line is "bundle" and the name;
/// each further line is "asset" and a resource name, or "scene" and a scene path.
/// </summary>
public sealed class AssetBundle
{
    private static readonly List<AssetBundle> Loaded = [];

    static AssetBundle() => Statics.OnReset(Loaded.Clear);

    private AssetBundle(string name, ILookup<string, string> entries) =>
        (Name, AssetNames, ScenePaths) = (name, [.. entries["asset"]], [.. entries["scene"]]);

    public static IReadOnlyList<AssetBundle> All => Loaded;

    public string Name { get; }

    public IReadOnlyList<string> AssetNames { get; }

    public IReadOnlyList<string> ScenePaths { get; }

    /// <summary>Answers in the next frame; with null when the file is missing or is not a bundle.</summary>
    public static async Task<AssetBundle?> LoadFromFileAsync(string path)
    {
        await Frames.Next();
        var lines = File.Exists(path) ? File.ReadLines(path).Select(line => line.Split(' ', 2)).Where(words => words.Length == 2).ToList() : [];
        if (lines is not [["bundle", var name], ..])
        {
            return null;
        }

        Loaded.Add(new AssetBundle(name, lines.ToLookup(words => words[0], words => words[1])));
        return Loaded[^1];
    }

    public T? LoadAsset<T>(string name)
        where T : class => AssetNames.Contains(name) ? Assets.Load<T>(name) : null;

    public List<T> LoadAllAssets<T>()
        where T : class => [.. AssetNames.Select(Assets.Load<T>).OfType<T>()];
}

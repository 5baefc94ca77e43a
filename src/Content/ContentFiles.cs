namespace Content;

/// <summary>The data files built into the game, by their path below the content folder, such as "Sheets/Items.csv".</summary>
public static class ContentFiles
{
    private static readonly SortedDictionary<string, string> ResourceNames = new(
        typeof(ContentFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/')),
        StringComparer.Ordinal);

    public static bool Exists(string path) => ResourceNames.ContainsKey(path);

    /// <summary>The paths of the files in a folder and below it, in ordinal order.</summary>
    public static IEnumerable<string> In(string folder) =>
        ResourceNames.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    public static Stream Open(string path) => ResourceNames.TryGetValue(path, out var name)
        ? typeof(ContentFiles).Assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"The content has no file '{path}'");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}

namespace Content;

/// <summary>
/// The game's languages. A language's table is all the files of "Texts/code": lines of <c>key = value</c>, where \n is a line break
/// and a line that starts with # is a remark.
/// </summary>
public static class TextTables
{
    public static void Register(Catalog catalog) => catalog
        .AddLanguage(new Language("English", "en", () => Read("en")))
        .AddLanguage(new Language("Spanish", "es", () => Read("es")));

    /// <summary>Every line of a language with the file it stands in, repeated keys included.</summary>
    public static IEnumerable<(string File, string Key, string Text)> Entries(string code)
    {
        foreach (var file in ContentFiles.In($"Texts/{code}"))
        {
            foreach (var line in ContentFiles.ReadText(file).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                if (!line.StartsWith('#'))
                {
                    yield return line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text]
                        ? (file, key, text.Replace("\\n", "\n"))
                        : throw new FormatException($"{file}: '{line}' is not of the form key = value");
                }
            }
        }
    }

    private static Dictionary<string, string> Read(string code) =>
        Entries(code).DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => entry.Text);
}

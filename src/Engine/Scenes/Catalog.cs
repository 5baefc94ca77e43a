namespace Engine;

/// <summary>Everything that a game can ask for by name: scenes, resources and languages. Nothing is built until it is asked for.</summary>
public sealed class Catalog
{
    private readonly OrderedDictionary<string, SceneDefinition> scenes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Func<object>> resources = [];
    private readonly List<Language> languages = [];

    public IReadOnlyList<SceneDefinition> Scenes => scenes.Values;

    public IReadOnlyDictionary<string, Func<object>> Resources => resources;

    /// <summary>The first is the one a game starts in, and the fallback of the others.</summary>
    public IReadOnlyList<Language> Languages => languages;

    public Catalog AddScene(string name, Func<IEnumerable<Node>> roots, string folder = "Scenes")
    {
        scenes.Add(name, new SceneDefinition(name, $"{folder}/{name}.scene", roots));
        return this;
    }

    public Catalog AddScene(string name, Func<Node> root, string folder = "Scenes") => AddScene(name, () => [root()], folder);

    public Catalog Add(string name, Func<object> resource)
    {
        resources.Add(name, resource);
        return this;
    }

    public Catalog AddLanguage(Language language)
    {
        languages.Add(language);
        return this;
    }

    public SceneDefinition? FindScene(string nameOrPath) =>
        scenes.GetValueOrDefault(nameOrPath)
        ?? scenes.Values.FirstOrDefault(scene => scene.Path.Equals(nameOrPath, StringComparison.OrdinalIgnoreCase));
}

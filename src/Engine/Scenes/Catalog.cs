namespace Engine;

/// <summary>Everything that a game can ask for by name: scenes, resources and languages. Nothing is built until it is asked for.</summary>
public sealed class Catalog
{
    private readonly OrderedDictionary<string, SceneDefinition> scenes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Func<object>> resources = [];
    private readonly List<Action<object>> amendments = [];
    private readonly List<Language> languages = [];

    public IReadOnlyList<SceneDefinition> Scenes => scenes.Values;

    public IReadOnlyDictionary<string, Func<object>> Resources => resources;

    /// <summary>The first is the one a game starts in, and the fallback of the others.</summary>
    public IReadOnlyList<Language> Languages => languages;

    public Catalog AddScene(string name, Func<IEnumerable<Node?>> roots, string folder = "Scenes")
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

    /// <summary>Lets an area fill in its own part of a shared resource: runs on every resource of that type once it is built.</summary>
    public Catalog Amend<T>(Action<T> amend)
    {
        amendments.Add(resource =>
        {
            if (resource is T match)
            {
                amend(match);
            }
        });
        return this;
    }

    /// <summary>Drops the scene or resource of that name, if there is one.</summary>
    public Catalog Remove(string name)
    {
        scenes.Remove(name);
        resources.Remove(name);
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

    internal void ApplyAmendments(object resource) => amendments.ForEach(amend => amend(resource));
}

namespace Engine;

/// <summary>Resources by name: one shared instance of each for as long as the host lives.</summary>
public static class Assets
{
    private static readonly Dictionary<string, object> Built = [];
    private static readonly Dictionary<(Type Type, string Key), object> Memoized = [];

    static Assets() => Statics.OnReset(() =>
    {
        Built.Clear();
        Memoized.Clear();
        Catalog = new Catalog();
    });

    public static Catalog Catalog { get; internal set; } = new();

    /// <summary>Null when the resource is missing or of another type. A template can be asked for as one of its root's components.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        if (!Built.TryGetValue(name, out var resource))
        {
            if (!Catalog.Resources.TryGetValue(name, out var build))
            {
                return null;
            }

            Built[name] = resource = build();
            if (resource is Asset { Name: "" } asset)
            {
                asset.Name = name;
            }

            // A resource whose amendments fail is not kept half made: the next load builds it again, and fails again.
            try
            {
                Catalog.ApplyAmendments(resource);
            }
            catch
            {
                Built.Remove(name);
                throw;
            }
        }

        return resource as T ?? (resource as Node)?.Get<T>() ?? (resource as Component)?.Node as T;
    }

    /// <summary>Builds a template or asset once per game, for content that several places refer to.</summary>
    public static T Shared<T>(string key, Func<T> build)
        where T : class
    {
        if (!Memoized.TryGetValue((typeof(T), key), out var shared))
        {
            Memoized[(typeof(T), key)] = shared = build();
        }

        return (T)shared;
    }
}

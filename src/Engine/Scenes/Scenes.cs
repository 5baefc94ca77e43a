namespace Engine;

/// <summary>
/// The loaded scenes. Names are matched without regard to case. A single load goes in this order: the old scenes are destroyed and
/// reported unloaded, the new one's components are created and enabled, the active scene changes, the load is reported, and starts run.
/// </summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly List<SceneOperation> Pending = [];
    private static Scene? persistent;
    private static Scene? active;
    private static int lastHandle;

    static Scenes() => Statics.OnReset(() =>
    {
        LoadedScenes.Clear();
        Pending.Clear();
        (persistent, active, lastHandle) = (null, null, 0);
        (Loaded, Unloaded, ActiveChanged) = (null, null, null);
    });

    public static event Action<Scene, SceneMode>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>Gives the previous and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    /// <summary>In load order, without <see cref="Persistent"/>.</summary>
    public static ListView<Scene> All => new(LoadedScenes);

    /// <summary>Where new roots go. Before the first load it is an empty, nameless scene.</summary>
    public static Scene Active => active ??= Open("", "");

    /// <summary>Holds the objects that survive scene changes.</summary>
    public static Scene Persistent => persistent ??= new Scene(0, "Persistent", "");

    public static IReadOnlyList<SceneDefinition> BuildList => Assets.Catalog.Scenes;

    public static bool Exists(string name) => Assets.Catalog.FindScene(name) is not null;

    /// <summary>The first loaded scene of that name.</summary>
    public static Scene? Named(string name) => LoadedScenes.Find(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Loads at the start of the next frame. Throws at once when the build list has no scene of that name or path.</summary>
    public static SceneOperation Load(string name, SceneMode mode = SceneMode.Single) =>
        Load(Assets.Catalog.FindScene(name) ?? throw new ArgumentException($"Scene '{name}' is not in the build list"), mode);

    public static SceneOperation Load(SceneDefinition definition, SceneMode mode = SceneMode.Single) =>
        Enqueue(new SceneOperation(definition.Build, roots => Activate(definition, mode, roots)));

    public static SceneOperation Unload(Scene scene) => Enqueue(new SceneOperation(() => UnloadNow(scene)));

    public static void SetActive(Scene scene)
    {
        var previous = Active;
        active = scene;
        if (previous != scene)
        {
            Log.Guard(ActiveChanged, previous, scene);
        }
    }

    /// <summary>The roots of all loaded scenes, then the persistent ones.</summary>
    public static List<Node> Roots() => [.. LoadedScenes.SelectMany(scene => scene.RootList), .. Persistent.RootList];

    public static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        Roots().SelectMany(root => root.Subtree()).Where(node => includeInactive || node.ActiveInScene);

    /// <summary>The first active node of that name.</summary>
    public static Node? FindNode(string name) => Nodes().FirstOrDefault(node => node.Name == name);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => SearchRoots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. SearchRoots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void Step()
    {
        if (Pending.Count == 0)
        {
            return;
        }

        using var lease = ScratchList<SceneOperation>.Rent(out var due);
        due.AddRange(Pending);
        foreach (var operation in due)
        {
            operation.Advance();
        }

        Pending.RemoveAll(static operation => operation.IsDone);
    }

    private static IEnumerable<Node> SearchRoots(bool includeInactive) => Roots().Where(root => includeInactive || root.Active);

    private static SceneOperation Enqueue(SceneOperation operation)
    {
        Pending.Add(operation);
        return operation;
    }

    private static Scene Open(string name, string path)
    {
        LoadedScenes.Add(new Scene(++lastHandle, name, path));
        return LoadedScenes[^1];
    }

    /// <summary>
    /// Puts the built roots in place of the loaded scenes, or beside them. They are built first, so that a scene that fails to build
    /// leaves the old one standing.
    /// </summary>
    private static Scene Activate(SceneDefinition definition, SceneMode mode, List<Node> roots)
    {
        var previous = Active;
        if (mode == SceneMode.Single)
        {
            foreach (var old in LoadedScenes.ToArray())
            {
                Close(old);
            }
        }

        var scene = Open(definition.Name, definition.Path);
        if (mode == SceneMode.Single)
        {
            active = scene;
        }

        Node.EnterScene(scene, roots);
        if (mode == SceneMode.Single)
        {
            Log.Guard(ActiveChanged, previous, scene);
        }

        Log.Guard(Loaded, scene, mode);
        return scene;
    }

    private static Scene UnloadNow(Scene scene)
    {
        if (scene.IsLoaded)
        {
            Close(scene);
            if (scene == active)
            {
                SetActive(LoadedScenes.Count > 0 ? LoadedScenes[0] : Open("", ""));
            }
        }

        return scene;
    }

    private static void Close(Scene scene)
    {
        // Destroy callbacks may spawn more roots.
        while (scene.RootList is [var root, ..])
        {
            root.DestroyNow();
            scene.RootList.Remove(root);
        }

        scene.IsLoaded = false;
        LoadedScenes.Remove(scene);
        Log.Guard(Unloaded, scene);
    }
}

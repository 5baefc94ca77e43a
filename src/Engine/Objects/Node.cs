namespace Engine;

/// <summary>
/// An object of a scene: a name, a pose, ordered children and the components that give it behaviour.
/// A node made with <c>new</c> belongs to no scene and is a template: nothing on it runs until it is parented to a live node.
/// <see cref="Spawn"/> makes a live one.
/// </summary>
public sealed partial class Node : IDestructible
{
    private static int lastId;

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isDying;

    static Node() => Statics.OnReset(() => lastId = 0);

    public Node(string name = "Node")
    {
        Name = name;
    }

    public int Id { get; } = ++lastId;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>An index of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Promises that the node never moves, so that its meshes may be merged.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Null for a template.</summary>
    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before re-parenting children in a loop.</summary>
    public ListView<Node> Children => new(children);

    public ListView<Component> Components => new(components);

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch; see <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (value)
            {
                ThrowIfDestroyed();
            }

            if (active != value)
            {
                active = value;
                RefreshActivation();
            }
        }
    }

    /// <summary>Whether the node is in a scene and it and all its parents are active.</summary>
    public bool ActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    private List<Node>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Makes an empty live node under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public static Node Spawn(string name, Node? parent = null) => new Node(name).PlaceUnder(parent);

    /// <summary>Makes an empty live node that survives scene changes.</summary>
    public static Node SpawnPersistent(string name)
    {
        var node = new Node(name);
        node.KeepAcrossScenes();
        return node;
    }

    /// <summary>A deep copy that belongs to no scene, to be adjusted before it comes alive.</summary>
    public Node Clone() => Cloner.Clone(this);

    /// <summary>A live deep copy with the same name and local pose, under <paramref name="parent"/> or at the root of the active scene.</summary>
    public Node Instantiate(Node? parent = null) => Clone().PlaceUnder(parent);

    /// <summary>A live deep copy at the given world pose.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Clone();
        copy.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return copy.PlaceUnder(parent, keepsWorldPose: true);
    }

    /// <summary>Attaches a component. On a node that is active in a scene it is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ThrowIfDestroyed();
        component.Attach(this);
        components.Add(component);
        hasMoveListeners |= component.Handles(Callbacks.Moved);
        component.EnsureCreated();
        component.RefreshRunning();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Moves the node to the end of another parent's children; null makes it a root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        ThrowIfDestroyed();
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null)
        {
            parent.ThrowIfDestroyed();
            if (parent.IsInside(this))
            {
                throw new InvalidOperationException($"'{Path}' cannot become a child of itself");
            }
        }

        if (keepWorldPose)
        {
            RebaseOn(parent);
        }

        Relink(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public void MoveToFirst() => SiblingIndex = 0;

    /// <summary>Makes the node a root of <paramref name="scene"/>.</summary>
    public void MoveToScene(Scene scene)
    {
        RebaseOn(null);
        Relink(null, scene, keepsWorldPose: true);
    }

    /// <summary>Lets the node survive scene changes.</summary>
    public void KeepAcrossScenes() => MoveToScene(Scenes.Persistent);

    /// <summary>Destroys the node and all below it at the end of the frame, or of the frame in which the game-time delay ends.</summary>
    public void Destroy(float delay = 0) => Lifecycle.QueueDestroy(this, delay);

    public void DestroyChildren()
    {
        foreach (var child in children)
        {
            child.Destroy();
        }
    }

    public void DestroyNow()
    {
        if (isDying)
        {
            return;
        }

        isDying = true;
        RefreshActivation();

        // Every destroy callback runs while the whole subtree can still be read.
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            component.NotifyDestroyed();
        }

        Siblings?.Remove(this);
        Parent = null;
        MarkDestroyed();
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Brings several roots alive together, so that all their components are created before any is enabled.</summary>
    internal static void EnterScene(Scene scene, IReadOnlyList<Node> roots)
    {
        var changed = new List<Component>();
        foreach (var root in roots)
        {
            scene.RootList.Add(root);
            root.SetScene(scene);
            root.PropagateActivation(changed);
        }

        Announce(changed);
    }

    private static void Announce(List<Component> changed)
    {
        foreach (var component in changed)
        {
            component.EnsureCreated();
        }

        foreach (var component in changed)
        {
            component.RefreshRunning();
        }
    }

    internal void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            throw new ObjectDisposedException(Name);
        }
    }

    private Node PlaceUnder(Node? parent, bool keepsWorldPose = false)
    {
        parent?.ThrowIfDestroyed();
        Relink(parent, parent is null ? Scenes.Active : parent.Scene, keepsWorldPose);
        return this;
    }

    private void Relink(Node? parent, Scene? scene, bool keepsWorldPose = false)
    {
        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        InvalidatePose();
        RectOrNull?.Reparented(keepsWorldPose);
        RefreshActivation();
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        foreach (var child in children)
        {
            child.SetScene(scene);
        }
    }

    private void RefreshActivation()
    {
        if (ActiveInScene == ShouldBeActive())
        {
            return;
        }

        using var lease = ScratchList<Component>.Rent(out var changed);
        PropagateActivation(changed);
        Announce(changed);
    }

    private bool ShouldBeActive() => active && !isDying && (Parent?.ActiveInScene ?? Scene is not null);

    private void PropagateActivation(List<Component> changed)
    {
        if (ActiveInScene == ShouldBeActive())
        {
            return;
        }

        ActiveInScene = !ActiveInScene;
        changed.AddRange(components);
        foreach (var child in children)
        {
            child.PropagateActivation(changed);
        }
    }

    private void MarkDestroyed()
    {
        isDying = true;
        IsDestroyed = true;
        Scene = null;
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }
}

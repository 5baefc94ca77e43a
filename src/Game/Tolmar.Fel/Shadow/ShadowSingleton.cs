namespace Tolmar.Shadow.Runtime;

/// <summary>One instance of a type: the one in the loaded scenes, or else a new root object.</summary>
public abstract class ShadowSingleton<TShadowBehaviour> : ShadowBehaviour
    where TShadowBehaviour : ShadowBehaviour, new()
{
    private static TShadowBehaviour? instance;

    static ShadowSingleton() => Statics.OnReset(() => instance = null);

    public static TShadowBehaviour Instance
    {
        get
        {
            Instantiate();
            return instance!;
        }
    }

    public static void Instantiate()
    {
        if (instance.IsInvalid())
        {
            instance = Scenes.Find<TShadowBehaviour>() ?? Node.Spawn(typeof(TShadowBehaviour).Name).Add<TShadowBehaviour>();
        }
    }

    public static void Deinstantiate() => Instance.Node.Destroy();
}

/// <summary>One instance of a type: the one in the loaded scenes, or else a new child of its manager.</summary>
public abstract class ShadowSingleton<TShadowBehaviour, TShadowManager> : ShadowBehaviour
    where TShadowBehaviour : ShadowSingleton<TShadowBehaviour, TShadowManager>, new()
    where TShadowManager : ShadowBehaviour, new()
{
    private static TShadowBehaviour? instance;

    static ShadowSingleton() => Statics.OnReset(() => instance = null);

    public static TShadowBehaviour Instance => instance.IsValid() ? instance : instance = Scenes.Find<TShadowBehaviour>() ?? Create();

    public static void Instantiate() => Instance.OnSingletonInstantiate();

    public static void Deinstantiate()
    {
        Instance.OnSingletonDeinstantiate();
        Instance.Node.Destroy();
    }

    /// <summary>Called by <see cref="Instantiate"/> only, unlike the hook of the component's own creation.</summary>
    protected virtual void OnSingletonInstantiate()
    {
    }

    protected virtual void OnSingletonDeinstantiate()
    {
    }

    private static TShadowBehaviour Create()
    {
        var manager = ShadowSingleton<TShadowManager>.Instance.Node;
        var node = Node.Spawn(typeof(TShadowBehaviour).Name).OnLayer(manager.Layer);
        node.SetParent(manager);
        return node.Add<TShadowBehaviour>();
    }
}

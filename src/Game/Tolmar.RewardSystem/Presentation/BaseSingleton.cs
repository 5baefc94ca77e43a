using Tolmar.Shadow.Runtime;

namespace Tolmar.RewardSystem;

/// <summary>A component of which the loaded scenes have one: it is found there, or made, when first asked for.</summary>
public abstract class BaseSingleton<T> : BaseBehaviour
    where T : BaseSingleton<T>, new()
{
    private static T? instance;

    static BaseSingleton() => Statics.OnReset(() => instance = null);

    public static T Instance => Instantiate();

    // A popup that has closed stays loaded for one more frame, hidden; its singletons no longer count.
    public static T Instantiate() =>
        instance is { Node.ActiveInScene: true } ? instance : instance = Scenes.Find<T>() ?? Node.Spawn(typeof(T).Name).Add<T>();

    public static void Deinstantiate() => instance?.Node.Destroy();
}

/// <summary>The base of a popup's manager.</summary>
public abstract class BaseManager<TManager> : BaseSingleton<TManager>
    where TManager : BaseManager<TManager>, new();

public static class ComponentExtensions
{
    public static bool IsValid(this Component? component) => component.IsAlive();

    public static bool IsInvalid(this Component? component) => !component.IsAlive();
}

namespace Minigames;

/// <summary>A component that a minigame's scene has exactly one of.</summary>
public abstract class SceneService<T> : Component
    where T : SceneService<T>
{
    static SceneService() => Statics.OnReset(() => Instance = null!);

    /// <summary>The one created last. After its scene has gone it is a destroyed object, until the next scene brings another.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = (T)this;
}

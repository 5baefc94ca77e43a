using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something that others may still hold after it has gone.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>False for null and for a destroyed node or component, also when it is held through an interface.</summary>
    public static bool IsAlive<T>([NotNullWhen(true)] this T? target)
        where T : class => target is not (null or IDestructible { IsDestroyed: true });

    /// <summary>Turns a destroyed object into null, so that <c>?.</c> and <c>??</c> treat it as gone.</summary>
    public static T? OrNull<T>(this T? target)
        where T : class => target.IsAlive() ? target : null;
}

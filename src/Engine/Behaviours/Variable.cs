namespace Engine.Behaviours;

/// <summary>
/// A task's field that is a constant (assign a plain value), bound by name to a blackboard, or unbound (the default),
/// which reads as nothing.
/// </summary>
public readonly record struct Variable<T>
{
    internal string? Name { get; init; }

    internal bool IsGlobal { get; init; }

    internal T? Constant { get; init; }

    /// <summary>False only for an unbound variable.</summary>
    public bool IsSet { get; internal init; }

    public static implicit operator Variable<T>(T? constant) => new() { Constant = constant, IsSet = true };
}

/// <summary>Makes variables that are bound by name, so that they follow a value which the game replaces.</summary>
public static class Variable
{
    /// <summary>Binds to the tree's own blackboard; it reads as <paramref name="initial"/> until the name is written.</summary>
    public static Variable<T> Bound<T>(string name, T? initial = default) => new() { Name = name, Constant = initial, IsSet = true };

    public static Variable<T> Global<T>(string name) => new() { Name = name, IsGlobal = true, IsSet = true };
}

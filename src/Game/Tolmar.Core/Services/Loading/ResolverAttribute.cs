using System.Runtime.CompilerServices;

namespace Services.Loading;

/// <summary>Marks a public method as a start-up step: its parameters are what it needs, its result what it offers.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResolverAttribute(string? tag = null, [CallerLineNumber] int line = 0) : Attribute
{
    public string? Tag { get; } = tag;

    /// <summary>Gives the steps their declaration order, which reflection does not promise.</summary>
    public int Line { get; } = line;
}

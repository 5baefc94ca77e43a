namespace Services.Loading;

/// <summary>A node of the start-up graph: something that can produce a step's input.</summary>
public interface IResolverInfo
{
    string Name { get; }

    string? Tag { get; }

    Type? ResultType { get; }

    bool HasResult { get; }

    object? GetResult(IResolverInfo forWho);
}

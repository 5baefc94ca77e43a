namespace Services.Loading;

/// <summary>A producer that makes a new value for each step that asks.</summary>
public sealed class FactoryResolverInfo(Func<IResolverInfo, object?> factory, string? tag, Type resultType) : IResolverInfo
{
    public Func<IResolverInfo, object?> Factory => factory;
    public string Name => resultType.Name;

    public string? Tag => tag;

    public Type ResultType => resultType;

    public bool HasResult => true;

    public object? GetResult(IResolverInfo forWho) => Factory(forWho);

    public override string ToString() => $"F:{Name}";
}

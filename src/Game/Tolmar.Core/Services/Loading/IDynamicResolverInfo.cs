namespace Services.Loading;

/// <summary>A node that has to be run: a step.</summary>
public interface IDynamicResolverInfo : IResolverInfo
{
    /// <summary>The producer of each parameter, once <see cref="InitArguments"/> has found them.</summary>
    IReadOnlyList<IResolverInfo> Arguments { get; }

    bool IsAsync { get; }

    /// <summary>Runs for its effect alone and offers no value.</summary>
    bool IsCalculator { get; }

    void InitArguments(IReadOnlyList<IResolverInfo> candidates);

    void SetResult(object? result);

    object? InvokeResolver(object?[] values);
}

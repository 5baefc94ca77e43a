/*
 * Wraps one method, through reflection, as a node that both needs inputs and can be an input. The
 * constructor sorts the method by its return type, InitArguments pairs each parameter with a
 * producer, and the loader then passes the producers' values to InvokeResolver and hands the
 * outcome to SetResult. InitArguments has to come first, because a step whose Arguments are still
 * empty looks as if it needed nothing.
 */
using System.Reflection;

namespace Services.Loading;

/// <summary>The step made from one marked method of a resolver object.</summary>
public sealed class DynamicResolverInfo : IDynamicResolverInfo
{
    private readonly MethodInfo method;

    public DynamicResolverInfo(object owner, MethodInfo method, string? tag)
    {
        this.method = method;
        Owner = owner;
        Tag = tag;
        var returned = method.ReturnType;
        IsAsync = returned.IsAssignableTo(typeof(Task));
        IsCalculator = returned == typeof(void) || returned == typeof(Task);
        // Task<AuthInfo> offers AuthInfo and a plain PlayerState offers itself; void and a bare
        // Task offer null, which FindProducer never matches.
        ResultType = IsCalculator ? null : IsAsync ? returned.GenericTypeArguments[0] : returned;
    }

    public object Owner { get; }

    public string Name => method.Name;

    public string? Tag { get; }

    public Type? ResultType { get; }

    public bool IsAsync { get; }

    public bool IsCalculator { get; }

    public IReadOnlyList<IResolverInfo> Arguments { get; private set; } = [];

    public object? Result { get; private set; }

    public bool HasResult { get; private set; }

    public object? GetResult(IResolverInfo forWho) => Result;

    public void SetResult(object? result) => (Result, HasResult) = (result, true);

    public void InitArguments(IReadOnlyList<IResolverInfo> candidates) =>
        Arguments = [.. method.GetParameters().Select(parameter => FindProducer(parameter, candidates))];

    /// <summary>
    /// Without DoNotWrapExceptions, an error thrown by the method would arrive inside a
    /// TargetInvocationException.
    /// </summary>
    public object? InvokeResolver(object?[] values) => method.Invoke(Owner, BindingFlags.DoNotWrapExceptions, null, values, null);

    public override string ToString() => $"D{(IsAsync ? "A" : "")}{(IsCalculator ? "C" : "")}:{Name}";

    private static IResolverInfo FindProducer(ParameterInfo parameter, IReadOnlyList<IResolverInfo> candidates)
    {
        var tag = parameter.GetCustomAttribute<InjectAttribute>()?.Tag;
        var wanted = parameter.ParameterType;
        // The tags must be equal, so an untagged parameter finds only untagged producers. The
        // earliest fitting candidate wins, and none at all is an error.
        return candidates.FirstOrDefault(node => node.Tag == tag && node.ResultType is { } offered && Fits(offered, wanted))
            ?? throw new InvalidOperationException($"Not found resolver for {wanted.FullName} [{tag}]");
    }

    // Not plain assignability: a producer fits a parameter of a class derived from its result, but not one of a base class.
    private static bool Fits(Type offered, Type wanted) =>
        wanted == offered || wanted.IsSubclassOf(offered) || (wanted.IsInterface && offered.IsAssignableTo(wanted));
}

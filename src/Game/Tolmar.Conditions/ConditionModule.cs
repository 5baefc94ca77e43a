/*
 * Keeps parsed conditions by name and evaluates them against the functions registered at that
 * moment, so a condition may be registered before the functions it calls. The typed RegisterFn
 * overloads wrap their function into a ConditionFunction and end in the same dictionary.
 * Registering a name again replaces the earlier entry.
 */
using System.Reflection;

namespace Tolmar.Conditions;

/// <summary>The registry of named conditions and of the functions they call. Both are matched ignoring case.</summary>
public class ConditionModule
{
    private readonly Dictionary<string, ICondition> _conditions = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Keys keep their case here; EvalVisitor lower-cases them when it copies them for an
    /// evaluation.
    /// </summary>
    private readonly Dictionary<string, ConditionFunction> _fns = [];

    public ICondition Register(string name, string code) => _conditions[name] = new Condition(name, code);

    public void RegisterFn(string name, ConditionFunction function) => _fns[name] = function;

    /// <summary>
    /// The cast matters: the evaluator accepts only a boxed float as a number, and a boxed int
    /// would equal no literal.
    /// </summary>
    public void RegisterFn(string name, Func<int> function) => RegisterFn(name, _ => (float)function());

    public void RegisterFn(string name, Func<float> function) => RegisterFn(name, _ => function());

    public void RegisterFn(string name, Func<string> function) => RegisterFn(name, _ => function());

    /// <summary>
    /// DoNotWrapExceptions lets the method's own exception through instead of a
    /// TargetInvocationException. The result type is checked at each call, not at registration.
    /// </summary>
    public void RegisterFn(string name, MethodInfo staticMethod) => RegisterFn(name, arguments =>
        staticMethod.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null) switch
        {
            int number => (float)number,
            var value and (bool or string or float) => value,
            var other => throw new InvalidOperationException($"Invalid function result type {name}: {other?.GetType().Name ?? "null"}"),
        });

    /// <summary>
    /// An unknown id throws, whereas a Condition that fails during evaluation returns false.
    /// </summary>
    public bool Eval(string conditionId) => _conditions.TryGetValue(conditionId, out var condition)
        ? Eval(condition)
        : throw new KeyNotFoundException("Condition not found: " + conditionId);

    public bool Eval(ICondition condition) => condition.Eval(_fns);

    /// <summary>Design rows leave the condition blank to mean "always".</summary>
    public bool Holds(string? conditionId) => string.IsNullOrWhiteSpace(conditionId) || Eval(conditionId);
}

namespace Tolmar.Conditions;

/// <summary>A function that conditions can call. Arguments and results are floats, booleans or strings.</summary>
public delegate object? ConditionFunction(object[] arguments);

public interface ICondition
{
    bool Eval(IReadOnlyDictionary<string, ConditionFunction> functions);
}

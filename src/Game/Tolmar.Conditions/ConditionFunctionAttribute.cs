namespace Tolmar.Conditions;

/// <summary>Marks a public static method that conditions may call by its name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConditionFunctionAttribute : Attribute;

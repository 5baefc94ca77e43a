/*
 * Changes a field named by text, using reflection to walk from the root object down to the field's
 * owner. BalanceDataProvider applies such elements one by one to freshly loaded tables.
 */
using System.Reflection;

/// <summary>Sets one field of the design tables. The first word of a dotted path only names the root.</summary>
public struct OverrideBalanceDataElement(string path, object? value)
{
    public string path = path;
    public object? value = value;

    /// <summary>
    /// For "root.economyBalanceData.rateUs.canShowAfterLevel" the loop steps into
    /// economyBalanceData and rateUs, and the last line sets canShowAfterLevel. The value must be
    /// of a type that the field accepts, or SetValue throws.
    /// </summary>
    public static void SetPropValue(string path, object? target, object? value)
    {
        if (value is null)
        {
            throw new ArgumentException($"The override of {path} has no typed value");
        }

        var segments = path.Split('.');
        for (var i = 1; i < segments.Length - 1; i++)
        {
            var next = Field(target, segments[i]).GetValue(target);
            Log.Info($"{target!.GetType().Name} {next}");
            target = next;
        }

        Field(target, segments[^1]).SetValue(target, value);
    }

    public readonly void Apply(BalanceData? balanceData) => SetPropValue(path, balanceData, value);

    /// <summary>
    /// Finds public instance fields only, by exact case. A null owner, such as an unset object
    /// along the path, throws like an unknown name.
    /// </summary>
    private static FieldInfo Field(object? owner, string name) =>
        owner?.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public)
        ?? throw new MissingFieldException(owner?.GetType().Name ?? "null", name);
}

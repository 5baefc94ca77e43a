namespace AbilitySystemNextGen;

/// <summary>The values that abilities store on an owner by name.</summary>
internal sealed class OwnerData
{
    private readonly Dictionary<string, object?> values = [];

    /// <summary>Nothing when no value is stored; a value of another type is an invalid cast.</summary>
    public T? Get<T>(string name) => values.GetValueOrDefault(name) is { } value ? (T)value : default;

    public void Set<T>(string name, T value) => values[name] = value;
}

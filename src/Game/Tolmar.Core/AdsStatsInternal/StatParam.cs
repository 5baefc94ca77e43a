namespace AdsStatsInternal;

/// <summary>One parameter of an analytics event, both as text and as a typed value. Numbers are written in the device's culture.</summary>
public readonly struct StatParam
{
    private readonly object typedValue;

    public StatParam(string name, string? value) => (Name, Value, typedValue) = (name, value ?? "", value ?? "");

    public StatParam(string name, long value) => (Name, Value, typedValue) = (name, value.ToString(), value);

    public StatParam(string name, double value) => (Name, Value, typedValue) = (name, value.ToString("G15"), value);

    public StatParam(string name, Enum value)
        : this(name, value.ToString())
    {
    }

    public StatParam(string name, bool value)
        : this(name, value ? 1 : 0)
    {
    }

    public string Name { get; }

    public string Value { get; }

    /// <summary>The name with a text, a 64-bit integer or a double.</summary>
    public KeyValuePair<string, object> GetParameter => new(Name, typedValue);

    public static implicit operator StatParam((string Name, string? Value) pair) => new(pair.Name, pair.Value);

    public static implicit operator StatParam((string Name, long Value) pair) => new(pair.Name, pair.Value);

    public static implicit operator StatParam((string Name, double Value) pair) => new(pair.Name, pair.Value);

    public static implicit operator StatParam((string Name, Enum Value) pair) => new(pair.Name, pair.Value);

    public static implicit operator StatParam((string Name, bool Value) pair) => new(pair.Name, pair.Value);

    public override string ToString() => $"{Name}={Value}";
}

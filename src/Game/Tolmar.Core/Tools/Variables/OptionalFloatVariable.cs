namespace Tools;

public enum OptionalVariableType
{
    None,
    Value,
}

/// <summary>A design value that may be left out. The default is absent.</summary>
public readonly struct OptionalFloatVariable(OptionalVariableType type, float value) : IFormattable
{
    // Public, because the settings JSON stores public fields.
    public readonly OptionalVariableType type = type;
    public readonly float value = value;

    public bool HasValue => type == OptionalVariableType.Value;

    public float Value => HasValue ? value : throw new InvalidOperationException("Type get value from OptionalFloatVariable with is None");

    public static implicit operator OptionalFloatVariable(float value) => new(OptionalVariableType.Value, value);

    public static implicit operator OptionalFloatVariable(float? value) =>
        value.HasValue ? new(OptionalVariableType.Value, value.Value) : default;

    public override string ToString() => ToString(null, null);

    public string ToString(string? format, IFormatProvider? formatProvider) => HasValue ? value.ToString(format, formatProvider) : "";
}

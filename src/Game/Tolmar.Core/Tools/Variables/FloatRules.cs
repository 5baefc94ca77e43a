using System.Globalization;

namespace Tools;

/// <summary>How the float variables that hold their own value round and parse it.</summary>
internal static class FloatRules
{
    public static float Apply(FloatVariable.RoundModeType mode, float value) => mode switch
    {
        FloatVariable.RoundModeType.None => value,
        FloatVariable.RoundModeType.Trunk => (int)value,
        FloatVariable.RoundModeType.Round => Round(value),
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };

    public static float Parse(string text, string place) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"Invalid float value \"{text}\"{place}");

    // Exact halves go to the even neighbour; everything else is rounded through a single-precision sum.
    private static float Round(float value) =>
        MathF.Abs(value - MathF.Truncate(value)) == 0.5f ? MathF.Round(value)
        : value >= 0 ? MathF.Floor(value + 0.5f)
        : MathF.Ceiling(value - 0.5f);
}

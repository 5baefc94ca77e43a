namespace Tolmar.Common;

public static class MathFns
{
    /// <summary>Rounds a combat number half to even, except that any positive amount counts as at least 1.</summary>
    public static int RoundPowerValue(float value) => value is > 0 and < 1 ? 1 : (int)MathF.Round(value);
}

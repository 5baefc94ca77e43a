/*
 * Stateless helpers, whose chance tests draw either on the shared Rng or on a generator that the
 * caller passes in.
 */
namespace Tools;

/// <summary>Chance tests, and small text and number helpers.</summary>
public static class Common
{
    public static bool IsRandom(float percent) => Rng.Range(0, 100) < percent;

    /// <summary>
    /// Next draws a whole number from 0 to 99, so 0 never passes, 100 always does, and 12.5 passes
    /// for 0 to 12, which is 13 draws in 100.
    /// </summary>
    public static bool IsRandom(float percent, Random rnd) => rnd.Next(0, 100) < percent;

    /// <summary>Spreadsheet-style letters: 0 is A, 25 is Z, 26 is AA.</summary>
    public static string numberToAlpha(long number, bool isLower = false) =>
        number < 0 ? "" : numberToAlpha((number / 26) - 1, isLower) + (char)((isLower ? 'a' : 'A') + (number % 26));

    public static string ToSnakeCase(this string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Length < 2
            ? text
            : string.Concat(text.Select((c, i) => (i > 0 && char.IsUpper(c) ? "_" : "") + char.ToLowerInvariant(c)));
    }

    /// <summary>
    /// Mind the order: max comes before min. Squared lengths are compared, so a vector already in
    /// range is returned unchanged without being normalized.
    /// </summary>
    public static Vector3 ClampMagnitude(Vector3 v, float max, float min)
    {
        var squared = v.LengthSquared();
        return squared > max * max ? v.Normalized * max : squared < min * min ? v.Normalized * min : v;
    }

    /// <summary>By how many whole percent the value has fallen.</summary>
    public static float PercentChange(float initialValue, float currentValue) =>
        MathF.Floor((initialValue - currentValue) / initialValue * 100);

    /// <summary>
    /// 200 less 25 percent: 200 / -100 * 25 is -50, which leaves 150.
    /// </summary>
    public static float ValueMinusPercent(float initialValue, float percentChange) => initialValue + (initialValue / -100 * percentChange);
}

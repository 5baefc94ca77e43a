/*
 * Picks the largest unit that is not zero, builds a translation key from it and the wording's
 * postfix, and translates that key. The text is then filled in two passes, by ApplyCount with the
 * leading number and by string.Format with both numbers. One overload uses the game's own
 * translation lookup, the other takes any lookup from the caller.
 */
using System.Globalization;

namespace Tools;

/// <summary>Durations as translated text.</summary>
public static class TimeSpanExtensions
{
    private const string daysHoursKey = "common.dayshours";
    private const string hoursMinutesKey = "common.hoursminutes";
    private const string minutesSecondsKey = "common.minutesseconds";
    private const string secondsKey = "common.seconds";

    /// <summary>
    /// Default, like any undefined value, adds nothing and so leaves the bare key; Short turns the
    /// days key into "common.dayshours.short".
    /// </summary>
    public static string GetPostfix(TimeLocalizeFormat format) => format switch
    {
        TimeLocalizeFormat.Short => ".short",
        TimeLocalizeFormat.Middle => ".middle",
        TimeLocalizeFormat.Long => ".long",
        _ => "",
    };

    public static string DaysCountKey(TimeLocalizeFormat format) => daysHoursKey + GetPostfix(format);

    public static string HoursCountKey(TimeLocalizeFormat format) => hoursMinutesKey + GetPostfix(format);

    public static string MinutesCountKey(TimeLocalizeFormat format) => minutesSecondsKey + GetPostfix(format);

    public static string SecondsCountKey(TimeLocalizeFormat format) => secondsKey + GetPostfix(format);

    /// <summary>
    /// Strings cannot change in place, so the filled text replaces the caller's variable.
    /// </summary>
    public static void ApplyCount(ref string text, int count) => text = Localization.Fill(text, "COUNT", count);

    /// <summary>The span in its two largest units, or nothing when it is not positive.</summary>
    public static string? GetReadableDuration(this TimeSpan span, TimeLocalizeFormat format = TimeLocalizeFormat.Default) =>
        span.GetReadableDuration(LocalizationExt.GetTranslation, format);

    public static string? GetReadableDuration(this TimeSpan span, Func<string, string> translate, TimeLocalizeFormat format)
    {
        // Leaves before any translation is looked up, so callers must be ready for null.
        if (span <= TimeSpan.Zero)
        {
            return null;
        }

        // The arms must run from the largest unit down, since the first match wins. A span of 26
        // hours 15 minutes has Days 1 and Hours 2, so it gives 1 and 2 and drops the minutes. A
        // positive span under one second reaches the last arm and gives 0.
        var (key, first, second) = span switch
        {
            { Days: > 0 } => (DaysCountKey(format), span.Days, span.Hours),
            { Hours: > 0 } => (HoursCountKey(format), span.Hours, span.Minutes),
            { Minutes: > 0 } => (MinutesCountKey(format), span.Minutes, span.Seconds),
            _ => (SecondsCountKey(format), span.Seconds, 0),
        };
        var text = translate(key);
        ApplyCount(ref text, first);
        return string.Format(CultureInfo.InvariantCulture, text, first, second);
    }
}

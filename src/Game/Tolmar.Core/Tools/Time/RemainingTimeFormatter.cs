namespace Tools;

public static class RemainingTimeFormatter
{
    /// <summary>An untranslated short form: "2d 5h", "2d", "5h 3m" or "3m".</summary>
    public static string Format(TimeSpan span) => span switch
    {
        { Days: > 0, Hours: > 0 } => $"{span.Days}d {span.Hours}h",
        { Days: > 0 } => $"{span.Days}d",
        { Hours: > 0 } => $"{span.Hours}h {span.Minutes}m",
        _ => $"{span.Minutes}m",
    };
}

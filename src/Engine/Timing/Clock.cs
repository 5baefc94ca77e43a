namespace Engine;

/// <summary>The device's wall clock and time zone.</summary>
public static class Clock
{
    static Clock() => Statics.OnReset(() => Source = TimeProvider.System);

    public static TimeProvider Source { get; internal set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    /// <summary>The result has no kind, so that nothing converts it again by the machine's own zone.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Unspecified);

    public static DateTime ToUtc(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(local - Zone.GetUtcOffset(local), DateTimeKind.Utc);
    }
}

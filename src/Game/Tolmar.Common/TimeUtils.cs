using System.Globalization;

/// <summary>
/// The device clock as Unix milliseconds, day and week boundaries, and the rule that says whether the device clock may
/// be believed: it must lie within ten minutes of the last time read from a server.
/// </summary>
public static class TimeUtils
{
    public static readonly DateTime UnixZeroTime = new(1970, 1, 1);
    public static readonly TimeSpan maxTrustTimeDeltaWithoutInternet = TimeSpan.FromMinutes(10);

    // Ticks rather than a date, because the time-sync worker writes it while the main thread reads.
    private static long lastTrustedTicks;

    static TimeUtils() => Statics.OnReset(() =>
    {
        IgnoreTimeCheck = false;
        trustedUTCNow = DateTime.MinValue;
    });

    public static bool IgnoreTimeCheckDebug { get; set; }

    public static bool IgnoreTimeCheck4Tutorial { get; set; }

    public static bool IgnoreTimeCheck4Push { get; set; }

    /// <summary>Any of the three ignore flags. Setting it raises the debug flag; clearing it clears all three.</summary>
    public static bool IgnoreTimeCheck
    {
        get => IgnoreTimeCheckDebug || IgnoreTimeCheck4Tutorial || IgnoreTimeCheck4Push;
        set
        {
            IgnoreTimeCheckDebug = value;
            IgnoreTimeCheck4Tutorial &= value;
            IgnoreTimeCheck4Push &= value;
        }
    }

    public static long Now => (Clock.UtcNow - UnixZeroTime).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime NowDateTime => GetTimeFromStamp(Now);

    public static DateTime NowDate => NowDateTime.Date;

    public static DateTime lastTrustedUTCNow => new(Interlocked.Read(ref lastTrustedTicks), DateTimeKind.Utc);

    public static bool HasServerTime => lastTrustedUTCNow != DateTime.MinValue;

    public static bool isTimeTrusted => IgnoreTimeCheck || IsInsideTrustWindow;

    /// <summary>The device time while it is near the server's; otherwise ten minutes past the last server time.</summary>
    public static DateTime trustedUTCNow
    {
        get => IsInsideTrustWindow ? NowDateTime : lastTrustedUTCNow + maxTrustTimeDeltaWithoutInternet;
        set => Interlocked.Exchange(ref lastTrustedTicks, value.Ticks);
    }

    public static string TrustedTimeError =>
        isTimeTrusted ? "No error"
        : !HasServerTime ? "No internet connection"
        : $"<size=50>Incorrect phone time\nServer UTC: {lastTrustedUTCNow}\nLocal UTC: {NowDateTime}\n</size>";

    private static float DistanceFromServerMs => MathF.Abs((float)(Now - GetStampFromTime(lastTrustedUTCNow)));

    private static bool IsInsideTrustWindow => MathF.Round(DistanceFromServerMs) <= maxTrustTimeDeltaWithoutInternet.TotalMilliseconds;

    /// <summary>The milliseconds left in the trust window, or beyond it when the clock is outside.</summary>
    public static double MSBeforeNoTrustAnymore() =>
        Math.Abs(maxTrustTimeDeltaWithoutInternet.TotalMilliseconds - MathF.Truncate(DistanceFromServerMs));

    /// <summary>The kind of <paramref name="time"/> is ignored: pass a UTC reading.</summary>
    public static double GetStampFromTime(DateTime time) => (time - UnixZeroTime).TotalMilliseconds;

    public static DateTime GetTimeFromStamp(long stamp) => UnixZeroTime.AddTicks(stamp * TimeSpan.TicksPerMillisecond);

    public static DateTime GetTimeFromStamp(double stamp) => GetTimeFromStamp((long)Math.Round(stamp, MidpointRounding.AwayFromZero));

    public static DateTime UTCToLocal(DateTime time) => Clock.ToLocal(time);

    public static DateTime LocalToUTC(DateTime time) => time.Kind == DateTimeKind.Utc ? time : Clock.ToUtc(time);

    public static long TotalMinutes(DateTime time) => (time - UnixZeroTime).Ticks / TimeSpan.TicksPerMinute;

    public static bool AreFallSameDay(DateTime a, DateTime b) => a.Date == b.Date;

    /// <summary>Compares UTC dates, unlike the midnight and week rules.</summary>
    public static bool TimeIsToday(double stamp) => AreFallSameDay(GetTimeFromStamp(stamp), NowDateTime);

    public static bool PassedMidnight(double stamp) => !AreFallSameDay(LocalTime(Now), LocalTime(stamp));

    public static bool PassedWeek(double stamp) => !AreFallingInSameWeek(LocalTime(Now), LocalTime(stamp));

    /// <summary>Weeks run from Sunday to Saturday here, whatever the culture.</summary>
    public static bool AreFallingInSameWeek(DateTime d1, DateTime d2) =>
        d1.Date.AddDays(-(int)d1.DayOfWeek) == d2.Date.AddDays(-(int)d2.DayOfWeek);

    /// <summary>The latest <paramref name="firstDay"/> strictly before the day of <paramref name="date"/>.</summary>
    public static DateTime GetFirstDayOfWeek(DateTime date, DayOfWeek firstDay) =>
        StepToWeekday(date.Date.AddDays(-1), firstDay, -1);

    public static DateTime GetFirstDayOfWeek(DateTime date, CultureInfo culture) =>
        GetFirstDayOfWeek(date, culture.DateTimeFormat.FirstDayOfWeek);

    public static DateTime GetLastDayOfWeek(DateTime date, CultureInfo culture) => GetFirstDayOfWeek(date, culture).AddDays(7);

    public static DateTime GetLastDayOfWeek(DateTime date) => GetLastDayOfWeek(date, CultureInfo.CurrentCulture);

    public static DateTime NextWeekStart(double stamp) => LocalToUTC(GetLastDayOfWeek(LocalTime(stamp)).AddDays(1));

    /// <summary>In UTC. The current hour still counts as upcoming.</summary>
    public static DateTime NextDayOfWeek(DayOfWeek day, int hour)
    {
        var now = LocalTime(Now);
        return LocalToUTC(StepToWeekday(now.Date.AddDays(hour < now.Hour ? 1 : 0).AddHours(hour), day, 1));
    }

    public static DateTime PreviousDayOfWeek(DayOfWeek day, int hour)
    {
        var now = LocalTime(Now);
        return LocalToUTC(StepToWeekday(now.Date.AddDays(now.Hour < hour ? -1 : 0).AddHours(hour), day, -1));
    }

    /// <summary>The stamp of the first local midnight after <paramref name="stamp"/>.</summary>
    public static long NextMidnight(double stamp) => (long)GetStampFromTime(LocalToUTC(LocalTime(stamp).Date.AddDays(1)));

    private static DateTime LocalTime(double stamp) => UTCToLocal(GetTimeFromStamp(stamp));

    private static DateTime StepToWeekday(DateTime from, DayOfWeek day, int direction) =>
        from.AddDays(direction * ((direction * (day - from.DayOfWeek) + 7) % 7));
}

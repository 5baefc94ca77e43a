namespace Tools;

public static class DateTimeExt
{
    /// <summary>Whole Unix seconds. A time of unspecified kind counts as local.</summary>
    public static long TotalSeconds(this DateTime time) => new DateTimeOffset(TimeUtils.LocalToUTC(time)).ToUnixTimeSeconds();
}

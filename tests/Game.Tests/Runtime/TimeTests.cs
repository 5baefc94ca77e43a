/*
 * Checks trusted time, calendar boundaries, the time server exchange and the text for durations.
 * The constructor fixes the local zone at UTC+3, so expected values written in UTC lie three hours
 * behind local ones and do not depend on the machine. FixedReply stands in for the server and
 * writes a chosen timestamp into the packet, which TrustedTimeService turns into the time held by
 * TimeUtils.
 */
using System.Buffers.Binary;
using System.Globalization;
using Platform;
using Tools;
using Utils;

namespace Tests.RuntimeTests;

public sealed class TimeTests : EngineTest
{
    public TimeTests() => WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("Plus3", TimeSpan.FromHours(3), null, null);

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(-11, false)]
    public void TheClockIsTrustedWithinTenMinutesOfTheServer(int minutesAhead, bool isTrusted)
    {
        var server = Clock.UtcNow.AddMinutes(-minutesAhead);
        TimeUtils.trustedUTCNow = server;

        Assert.Equal(isTrusted, TimeUtils.isTimeTrusted);
        // Holds in all three cases: the value read back is ten minutes later than the one set,
        // whether or not the clock is trusted.
        Assert.Equal(server.AddMinutes(10), TimeUtils.trustedUTCNow);
    }

    // It is 15:00 local time on 4 March.
    [Theory]
    [InlineData("2026-03-03 21:30", false, false)]
    [InlineData("2026-03-03 20:59", true, false)]
    [InlineData("2026-03-04 01:00", false, true)]
    [InlineData("2026-02-04 12:00", true, false)]
    public void MidnightIsLocalAndTodayIsUtc(string utc, bool passedMidnight, bool isToday)
    {
        // Local midnight was 21:00 UTC on 3 March, so 20:59 lies before it and 21:30 after. Yet
        // 21:30 is not today, because that test goes by the UTC date. The February case has the
        // same day number in another month.
        var stamp = TimeUtils.GetStampFromTime(Parse(utc));

        Assert.Equal((passedMidnight, isToday), (TimeUtils.PassedMidnight(stamp), TimeUtils.TimeIsToday(stamp)));
    }

    [Fact]
    public void DayAndWeekBoundariesFollowTheLocalZone()
    {
        Assert.Equal(Parse("2026-03-04 21:00"), TimeUtils.GetTimeFromStamp(TimeUtils.NextMidnight(TimeUtils.Now)));
        // 15:00 local is this very moment and still counts as next. 14:00 has gone by, so the line
        // below expects the Wednesday a week later.
        Assert.Equal(Parse("2026-03-04 12:00"), TimeUtils.NextDayOfWeek(DayOfWeek.Wednesday, 15));
        Assert.Equal(Parse("2026-03-11 11:00"), TimeUtils.NextDayOfWeek(DayOfWeek.Wednesday, 14));
        // 16:00 today is yet to come, so the previous one is last week's.
        Assert.Equal(Parse("2026-02-25 13:00"), TimeUtils.PreviousDayOfWeek(DayOfWeek.Wednesday, 16));
        Assert.Equal(Parse("2026-03-01"), TimeUtils.GetFirstDayOfWeek(Parse("2026-03-08"), DayOfWeek.Sunday));
    }

    [Fact]
    public void AWorkerThreadReadsTheServerTimeAndSubscribersHearOnTheMainThread()
    {
        // Half a second into 2024.
        Outside.Local.TimeServer = new FixedReply(((ulong)3_913_056_000 << 32) | 0x8000_0000, AnswersAtOnce: false);
        Scheduler.AfterFrame(null, 0);
        Thread? notifiedOn = null;

        new TrustedTimeService().SubscribeUpdateTime(() => notifiedOn = Thread.CurrentThread);
        // Steps the host by tiny amounts while real time passes, as the worker thread needs real
        // time to answer. The main thread must keep stepping to deliver the notice.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Host.Step(0.0001f);
                return notifiedOn != null;
            },
            TimeSpan.FromSeconds(10)));

        Assert.Same(Thread.CurrentThread, notifiedOn);
        Assert.Equal(Parse("2024-01-01 00:00:00.500"), TimeUtils.lastTrustedUTCNow);
    }

    [Fact]
    public void AnEmptyReplyIsAFailedAttemptThatIsRepeatedEvenWithTheCheckOff()
    {
        Outside.Local.TimeServer = new FixedReply(0, AnswersAtOnce: true);
        TimeUtils.IgnoreTimeCheck = true;
        Scheduler.AfterFrame(null, 0);

        new TrustedTimeService().SubscribeUpdateTime(() => Calls.Add("told"));
        Host.Run(11);

        Assert.False(TimeUtils.HasServerTime);
        // Each of the three attempts within 11 seconds both logs an error and tells the
        // subscriber, though no server time was obtained.
        Assert.Equal((3, 3), (Calls.Count, Errors.Count));
    }

    /// <summary>
    /// Units are cut off, not rounded: 1:59 past a day is 1 hour. The compact form drops zero hours
    /// after days but keeps zero minutes after hours, and below an hour shows minutes alone. Half a
    /// second still has a readable text, whereas zero gives null.
    /// </summary>
    [Theory]
    [InlineData("1.00:30:00", "common.dayshours.short 1 0", "1d")]
    [InlineData("1.01:59:00", "common.dayshours.short 1 1", "1d 1h")]
    [InlineData("01:00:00", "common.hoursminutes.short 1 0", "1h 0m")]
    [InlineData("00:59:59", "common.minutesseconds.short 59 59", "59m")]
    [InlineData("00:00:00.5", "common.seconds.short 0 0", "0m")]
    [InlineData("00:00:00", null, "0m")]
    public void ADurationShowsItsTwoLargestUnits(string text, string? readable, string compact)
    {
        var span = TimeSpan.Parse(text, CultureInfo.InvariantCulture);

        // The lookup returns the key with both placeholders, so the result reveals the chosen key
        // and the two numbers.
        Assert.Equal(readable, span.GetReadableDuration(key => key + " {COUNT} {1}", TimeLocalizeFormat.Short));
        Assert.Equal(compact, RemainingTimeFormatter.Format(span));
    }

    private static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    private sealed record FixedReply(ulong TransmitTime, bool AnswersAtOnce) : ITimeServer
    {
        /// <summary>
        /// In an NTP packet the transmit time starts at byte 40: big-endian, with seconds since
        /// 1900 in the upper 32 bits and the fraction in the lower, where 0x80000000 is one half.
        /// </summary>
        public void Exchange(byte[] packet) => BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), TransmitTime);
    }
}

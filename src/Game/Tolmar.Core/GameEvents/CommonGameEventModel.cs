/*
 * Works out from a list of yearly start days when an event runs, when it starts next and how long
 * is left. The constructor turns the days into sorted dates of the current year, and the
 * properties compare them with the clock at each read, so their answers change without any update
 * call. IsActive decides which start the other times refer to.
 */
using Tolmar.Domain;

/// <summary>The calendar of a timed event, on the UTC clock. Its year is the one in which it was built.</summary>
public sealed class CommonGameEventModel
{
    /// <summary>
    /// Stands in for the time to the next start when the year has none left.
    /// </summary>
    private static readonly TimeSpan WaitAfterLastStart = TimeSpan.FromDays(7);

    public CommonGameEventModel(MonthDay[] startDays, int startHour, TimeSpan duration, int minimumLevelToEnter)
    {
        var year = TimeUtils.NowDateTime.Year;
        // Days that do not exist this year, such as February 29 outside a leap year, are left out.
        // The order is needed because the previous and next starts are found by position.
        EventStartDates =
            [.. startDays.Where(day => IsDate(year, day)).Select(day => new DateTime(year, day.Month, day.Day).AddHours(startHour)).Order()];
        StartHour = startHour;
        EventDuration = duration;
        MinimumLevelToEnter = minimumLevelToEnter;
        OpenCondition = new ConditionBalanceData { levelSectionHigherOrEqual = new() { Level = minimumLevelToEnter, Section = 0 } };
    }

    public IReadOnlyList<DateTime> EventStartDates { get; }
    public int StartHour { get; }
    public TimeSpan EventDuration { get; }
    public int MinimumLevelToEnter { get; }
    public ConditionBalanceData OpenCondition { get; }

    /// <summary>The last start before now; before the year's first start, that one.</summary>
    public DateTime PreviousEventStartTime => EventStartDates.LastOrDefault(start => start < Now, EventStartDates.FirstOrDefault());

    /// <summary>The minimum date when no start is left this year.</summary>
    public DateTime NextEventStartTime => EventStartDates.FirstOrDefault(start => start > Now);

    /// <summary>
    /// Both ends are exclusive. A start on March 10 at 08:00 lasting 48 hours is active after that
    /// moment and until just before March 12 at 08:00. An untrusted clock or an empty calendar
    /// gives false.
    /// </summary>
    public bool IsActive => TimeUtils.isTimeTrusted && PreviousEventStartTime < Now && Now < PreviousEventStartTime + EventDuration;
    public DateTime StartTime => IsActive ? PreviousEventStartTime : NextEventStartTime;
    public bool IsAvailableByLevel => GameServices.Instance.conditionChecker.CheckCommon(OpenCondition).IsSatisfied;
    public TimeSpan TimeBeforeActive => IsActive ? TimeSpan.Zero : TimeBeforeNextActive;
    /// <summary>
    /// With no start left, NextEventStartTime is the minimum date, so the comparison fails and the
    /// seven-day wait is returned.
    /// </summary>
    public TimeSpan TimeBeforeNextActive => NextEventStartTime > Now ? NextEventStartTime - Now : WaitAfterLastStart;
    public TimeSpan TimeBeforeEnd => IsActive ? StartTime + EventDuration - Now : TimeSpan.Zero;

    private static DateTime Now => TimeUtils.NowDateTime;

    private static bool IsDate(int year, MonthDay day)
    {
        // The month is checked first, because DaysInMonth throws for a month outside 1 to 12.
        var exists = day.Month is >= 1 and <= 12 && day.Day >= 1 && day.Day <= DateTime.DaysInMonth(year, day.Month);
        if (!exists)
        {
            Log.Warning($"Event start day {day.Month}-{day.Day} is no date in {year} and is skipped");
        }

        return exists;
    }
}

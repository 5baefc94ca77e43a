namespace Engine;

/// <summary>A wall clock that moves only with the host's frames, or when it is set.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long ticks = new DateTime(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc).Ticks;

    public DateTime UtcNow
    {
        get => new(Volatile.Read(ref ticks), DateTimeKind.Utc);
        set => Volatile.Write(ref ticks, value.Ticks);
    }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan span) => UtcNow += span;
}

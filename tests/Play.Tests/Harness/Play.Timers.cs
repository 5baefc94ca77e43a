using Utils;

namespace Tests;

public sealed partial class Play
{
    /// <summary>Sets the wall clock to that very millisecond and fires the timers that are due, without playing a frame.</summary>
    public void RunTimersAt(DateTime utc)
    {
        Clock.Advance(utc - Clock.UtcNow);
        TimeUtils.trustedUTCNow = Clock.UtcNow;
        Scheduler.DoUpdate();
    }
}

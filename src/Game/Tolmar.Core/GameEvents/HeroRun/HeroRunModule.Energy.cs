/*
 * Keeps the stock of attempts: a battle takes one, and each full restore period gives one back up
 * to the maximum. The saved lastAddEnergyTime marks where the current period began, so time spent
 * outside the game counts too. ScheduleCheckEnergy grants what is due and then sets a timer that
 * calls it again.
 */
using Utils;

public partial class HeroRunModule
{
    private IDisposable? scheduledCheckEnergy;

    /// <summary>The attempts left.</summary>
    public ReactiveProperty<int> EnergyCount { get; } = new();

    public int EnergyMaxCount => MySettings.HeroRunAttemptsMax;
    public TimeSpan TimeBeforeNextEnergy => IsEnergyFull ? TimeSpan.Zero : RestorePeriod - SinceLastRestore;

    private bool IsEnergyFull => EnergyCount.Value >= EnergyMaxCount;
    private TimeSpan RestorePeriod => TimeSpan.FromHours(MySettings.HeroRunAttemptsRestoreTime);
    private TimeSpan SinceLastRestore => TimeSpan.FromMilliseconds(TimeUtils.Now - MyData.lastAddEnergyTime);

    /// <summary>The filled share of the current restore period, given the time left of it.</summary>
    public float TimeBeforeNextEnergyNormalized(TimeSpan left) => (float)(1 - left / RestorePeriod);

    /// <summary>
    /// Attempts are restored only while the event is active, so the check must run again when it
    /// becomes so.
    /// </summary>
    private void OnActiveChanged(bool active)
    {
        if (active)
        {
            ScheduleCheckEnergy();
        }
    }

    private void SpentEnergy()
    {
        // A full stock does not move the stamp, so it may be old; without this restart the spent
        // attempt could come back at once. Below the maximum the running period goes on. The test
        // must come before the decrement.
        if (IsEnergyFull)
        {
            MyData.lastAddEnergyTime = TimeUtils.Now;
        }

        EnergyCount.Value--;
        ScheduleCheckEnergy();
    }

    private void CheckEnergyRestore()
    {
        // With a period of 2 hours, 5 hours passed and 1 attempt of 5, this gives 2 periods: the
        // count becomes 3, the stamp moves 4 hours, and 1 hour is kept.
        var periods = Math.Floor(SinceLastRestore / RestorePeriod);
        if (commonModel.IsActive && !IsEnergyFull && periods > 0)
        {
            // The unfinished part of the period carries over.
            MyData.lastAddEnergyTime += (long)(periods * RestorePeriod.TotalMilliseconds);
            EnergyCount.Value = (int)Math.Clamp(EnergyCount.Value + periods, 0, EnergyMaxCount);
        }
    }

    private void ScheduleCheckEnergy()
    {
        // Must come first, as the time left is measured from the stamp that it moves. A full stock
        // leaves zero, hence no timer until the next attempt is spent.
        CheckEnergyRestore();
        scheduledCheckEnergy?.Dispose();
        var left = TimeBeforeNextEnergy.TotalMilliseconds;
        scheduledCheckEnergy = left > 0 ? Scheduler.AfterRealtime(left, ScheduleCheckEnergy) : null;
    }
}

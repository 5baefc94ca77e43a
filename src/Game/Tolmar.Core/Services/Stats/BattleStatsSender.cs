/*
 * Turns the lifecycle callbacks of BattleReportSender into analytics for a campaign battle. Each
 * override gathers values from Lifecycle, LevelStats and the inherited section helpers, then hands
 * them to Stats. The end of a level also goes to Runtime.Statistics as a currency event. Nothing
 * is stored here, so every report shows the lifecycle's state at the moment of the call.
 */
using Environment.Arena;
using Tolmar.RewardSystem;

namespace Services.Stats;

/// <summary>Reports a campaign battle.</summary>
public sealed class BattleStatsSender(LevelLifecycle lifecycle, StatModule statModule) : BattleReportSender(lifecycle, statModule)
{
    private int LevelNum => Lifecycle.CurrentStatLevelNum;

    protected override void SendHeroDie() => ReportDeath(LevelNum, eventName: null);

    protected override void SendLevelStart() => Stats.ReportLevelStart(
        LevelNum, LevelStats.attemptCount, Lifecycle.AttemptKey, SectionCount, Lifecycle.IsHardMode, Lifecycle.IsWaveMode);

    protected override void SendLevelEnd(SectionResult result, RewardData reward)
    {
        Stats.ReportLevelEnd(
            LevelNum, LevelStats.attemptCount, Lifecycle.AttemptKey, Lifecycle.X2Done, result,
            Lifecycle.RevivesLeft.AdRevivesCounter, Lifecycle.RevivesLeft.GemRevivesCounter, Lifecycle.CurrentStatSectionNum, SectionCount,
            LevelStats.attemptDurationSec, Lifecycle.IsHardMode, Lifecycle.IsWaveMode);
        // The level_drop source matters: ReportCurrencyEarned adds the level and section
        // parameters for that source alone.
        Runtime.Statistics.ReportCurrencyEarned(CurrencyEarnedSources.level_drop, reward);
    }

    protected override void SendSectionStarted(SectionData section) => Stats.ReportSectionStart(
        LevelNum, Lifecycle.CurrentStatSectionNum, SectionCount, Section.enemies.Count,
        LevelStats.attemptCount, Lifecycle.AttemptKey, section.name, SectionVersion, HeroHealth, Lifecycle.IsHardMode, WaveCount);

    protected override void SendWaveStarted(SectionData section)
    {
        // The last entry of currentWave is taken as the starting wave, so the array must not be
        // empty. Enemies are counted by that value, and its place in totalWaves becomes a number
        // from 1: with totalWaves 2, 5, 7 and wave 5, the report says 2.
        var wave = section.currentWave[^1];
        Stats.ReportWaveStart(
            LevelNum, Lifecycle.CurrentStatSectionNum, Section.enemies.Count(enemy => enemy.wave == wave),
            LevelStats.attemptCount, Lifecycle.AttemptKey, section.name, SectionVersion, HeroHealth, Lifecycle.IsHardMode, WaveCount,
            Array.IndexOf(section.totalWaves, wave) + 1);
    }

    /// <summary>
    /// With no section statistics recorded yet, a fresh SectionStatData(0) stands in, so the event
    /// is still sent.
    /// </summary>
    protected override void SendSectionEnded(SectionResult result, SectionData section) => Stats.ReportSectionEnd(
        Lifecycle.SectionStatDataList.LastOrDefault() ?? new SectionStatData(0), SectionVersion, LevelNum, section.idx + 1, SectionCount,
        result, LevelStats.attemptCount, Lifecycle.AttemptKey, Lifecycle.IsHardMode, WaveCount, ActiveWaves);
}

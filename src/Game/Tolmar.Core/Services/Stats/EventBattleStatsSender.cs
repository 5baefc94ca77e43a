/*
 * Reports hero-run battles through Runtime.Statistics, whose methods read most values from the
 * live event state instead of taking them as arguments. Hero deaths go through the inherited
 * ReportDeath with NoLevel and the event's name.
 */
using Environment.Arena;
using Tolmar.RewardSystem;
using Tools;

namespace Services.Stats;

/// <summary>Reports a battle of the hero-run event.</summary>
public sealed class EventBattleStatsSender(LevelLifecycle lifecycle, StatModule statModule) : BattleReportSender(lifecycle, statModule)
{
    protected override void SendHeroDie() => ReportDeath(StatModule.NoLevel, Constants.Statistic.GameEventNames.hero_run);

    protected override void SendLevelStart()
    {
        // The report must come before the reset, because it reads heroesSkipped and rerollAdvCount
        // from the same data. The ref local makes the reset reach the player state itself.
        Runtime.Statistics.ReportEventLevelStart();
        ref var counts = ref Runtime.PlayerState.heroRunData.statisticData;
        counts.heroesSkipped?.Clear();
        counts.rerollAdvCount = 0;
    }

    protected override void SendLevelEnd(SectionResult result, RewardData reward)
    {
        Runtime.Statistics.ReportEventLevelEnd(result);
        Runtime.Statistics.ReportCurrencyEarned(CurrencyEarnedSources.hero_run, reward);
    }

    protected override void SendSectionStarted(SectionData section) => Runtime.Statistics.ReportEventSectionStart();

    protected override void SendSectionEnded(SectionResult result, SectionData section) => Runtime.Statistics.ReportEventSectionEnd(result);
}

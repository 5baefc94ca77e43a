/*
 * Turns what happens in a battle into analytics events: each public method lays out the parameters
 * of one event and hands them to ReportAll. Private helpers build the groups that several events
 * share, so that names and value types stay alike. An optional parameter passes through When,
 * which yields an empty array, so it is absent and not blank. The type of each value matters:
 * integers go out as 64-bit integers, flags as 1 or 0, and whatever is formatted first as text.
 */
using AdsStatsInternal;
using Services;
using static Services.Stats.StatisticsModule;
using Event = Tools.Constants.Statistic.EventNames;
using Param = Tools.Constants.Statistic.ParamNames;

public sealed partial class StatModule
{
    /// <summary>As a level number, leaves the level out of a death report.</summary>
    public const int NoLevel = -1;

    /// <summary>
    /// A levelNum of NoLevel or an empty eventName drops that parameter. With 3 waves the report
    /// adds wave_count 3 and the active waves as text; with 1 wave it has only wave_mode 0. The
    /// active waves are formatted in both cases, so activeWaves is needed even without waves.
    /// </summary>
    public void ReportHeroDie(
        int levelNum, int sectionNum, bool hardMode, string? sectionName, int sectionVersion, int attemptNumber, string? attemptKey,
        int deathCount, int waveCount, IEnumerable<int> activeWaves, string? eventName = null) => ReportAll(Event.hero_die, [
            .. When(levelNum != NoLevel, (Param.level_num, levelNum)),
            (Param.section_num, sectionNum),
            (Param.hard_mode, hardMode),
            Version(sectionName, sectionVersion),
            .. Attempt(attemptNumber, attemptKey),
            (Param.death_count, deathCount),
            .. When(!string.IsNullOrEmpty(eventName), (Param.event_name, eventName)),
            .. Waves(waveCount, (Param.waves_reached, FormatNumbers(activeWaves)))]);

    /// <summary>
    /// Carries no attempt or wave parameters, so a stuck report is told apart only by level,
    /// section, mode and version.
    /// </summary>
    public void ReportHeroStuck(int levelNum, int sectionNum, bool hardMode, string? sectionName, int sectionVersion) => ReportAll(
        Event.hero_stuck,
        (Param.level_num, levelNum),
        (Param.section_num, sectionNum),
        (Param.hard_mode, hardMode),
        Version(sectionName, sectionVersion));

    /// <summary>
    /// Waves is called without a reached value, as none exists yet: 3 waves give wave_mode 1 and
    /// wave_count 3, and no waves_reached.
    /// </summary>
    public void ReportSectionStart(
        int levelNum, int sectionNum, int sectionCount, int mobCount, int attemptNumber, string? attemptKey, string? sectionName,
        int sectionVersion, float health, bool hardMode, int waveCount) => ReportAll(Event.section_start, [
            .. Section(levelNum, sectionNum, sectionCount, mobCount),
            .. Attempt(attemptNumber, attemptKey),
            Version(sectionName, sectionVersion),
            (Param.hard_mode, hardMode),
            (Param.section_health, health),
            .. Waves(waveCount)]);

    /// <summary>
    /// Does not use Waves, so wave_count is sent whatever its value and wave_mode is left out. It
    /// also skips Section, since this event has no sections_count.
    /// </summary>
    public void ReportWaveStart(
        int levelNum, int sectionNum, int mobCount, int attemptNumber, string? attemptKey, string? sectionName, int sectionVersion,
        float health, bool hardMode, int waveCount, int waveNum) => ReportAll(Event.wave_start, [
            (Param.level_num, levelNum),
            (Param.section_num, sectionNum),
            (Param.wave_count, waveCount),
            (Param.wave_num, waveNum),
            (Param.wave_health, health),
            (Param.hard_mode, hardMode),
            Version(sectionName, sectionVersion),
            (Param.mobs_count, mobCount),
            .. Attempt(attemptNumber, attemptKey)]);

    /// <summary>
    /// The type of waves_reached depends on the result. A win in a section of 3 waves sends the
    /// integer 3, while any other result sends the active waves as text. With a single wave the
    /// parameter is left out. The mob count comes from the section's own total, under the same name
    /// that the section's start uses.
    /// </summary>
    public void ReportSectionEnd(
        SectionStatData section, int sectionVersion, int levelNum, int sectionNum, int sectionCount, SectionResult result,
        int attemptNumber, string? attemptKey, bool hardMode, int waveCount, IEnumerable<int> activeWaves) => ReportAll(Event.section_end, [
            .. Section(levelNum, sectionNum, sectionCount, section.monstersInLevelCount),
            (Param.section_duration, section.duration),
            (Param.section_health, section.healthsRemaining),
            (Param.section_kills, section.monstersKilledCount),
            (Param.section_revives, section.revivesCount),
            (Param.revive_gem, section.gemRevivesCount),
            (Param.revive_ad, section.adRevivesCount),
            RevivesSpent(section.gemRevivesCount),
            ResultParam(result),
            .. Attempt(attemptNumber, attemptKey),
            Version(section.name, sectionVersion),
            (Param.hard_mode, hardMode),
            (Param.section_health_lost, section.sectionHealthLost),
            (Param.section_health_earned, section.sectionHealthEarned),
            .. Waves(
                waveCount,
                result == SectionResult.Win
                    ? new StatParam(Param.waves_reached, waveCount)
                    : new StatParam(Param.waves_reached, FormatNumbers(activeWaves)))]);

    /// <summary>
    /// The same attempt number and key go into the level's end, which lets the two events be
    /// paired.
    /// </summary>
    public void ReportLevelStart(int levelNum, int attemptNumber, string? attemptKey, int sectionCount, bool hardMode, bool waveMode) =>
        ReportAll(
            Event.level_start,
            (Param.level_num, levelNum),
            (Param.attempt_number, attemptNumber),
            (Param.sections_count, sectionCount),
            (Param.attempt_key, attemptKey),
            (Param.hard_mode, hardMode),
            (Param.wave_mode, waveMode));

    // The revive counts are texts here and integers in a section's end; the dashboards are built on that.
    public void ReportLevelEnd(
        int levelNum, int attemptNumber, string? attemptKey, bool doubledReward, SectionResult result, int adRevives, int gemRevives,
        int sectionReached, int sectionCount, float attemptSeconds, bool hardMode, bool waveMode) => ReportAll(
        Event.level_end,
        (Param.level_num, levelNum),
        (Param.attempt_number, attemptNumber),
        (Param.sections_count, sectionCount),
        (Param.section_reached, sectionReached),
        (Param.revive_gem, gemRevives.ToString()),
        (Param.revive_ad, adRevives.ToString()),
        RevivesSpent(gemRevives),
        (Param.x2_reward, doubledReward),
        ResultParam(result),
        (Param.attempt_key, attemptKey),
        (Param.hard_mode, hardMode),
        (Param.level_duration, (long)attemptSeconds),
        (Param.wave_mode, waveMode));

    /// <summary>
    /// Passes no outcome, so the start event has the same parameters as the result event except for
    /// the result itself.
    /// </summary>
    public void MiniGameStart(int levelNum, int attemptNumber, string? attemptKey, string gameId, int gameAttempt, bool hardMode) =>
        ReportAll(Event.mini_game_start, MiniGame(levelNum, attemptNumber, attemptKey, gameId, gameAttempt, hardMode));

    /// <summary>
    /// Sent as mini_game_action; only the added result parameter sets its contents apart from the
    /// start event.
    /// </summary>
    public void MiniGameResult(
        int levelNum, int attemptNumber, string? attemptKey, string gameId, int gameAttempt, SectionResult result, bool hardMode) =>
        ReportAll(Event.mini_game_action, MiniGame(levelNum, attemptNumber, attemptKey, gameId, gameAttempt, hardMode, ResultParam(result)));

    /// <summary>
    /// The outcome, empty for a start, is spread in before the last parameter. The mini-game's own
    /// attempt number goes out as text, while the level's attempt_number is an integer, so changing
    /// either changes the type that is reported.
    /// </summary>
    private static StatParam[] MiniGame(
        int levelNum, int attemptNumber, string? attemptKey, string gameId, int gameAttempt, bool hardMode, params StatParam[] outcome) =>
    [
        (Param.level_num, levelNum),
        .. Attempt(attemptNumber, attemptKey),
        (Param.hard_mode, hardMode),
        (Param.game_id, gameId),
        .. outcome,
        (Param.mg_attempt_number, gameAttempt.ToString()),
    ];

    /// <summary>
    /// The condition only chooses what is returned: the arguments are evaluated in either case, so
    /// they must be valid even when it is false.
    /// </summary>
    private static StatParam[] When(bool condition, params StatParam[] statParams) => condition ? statParams : [];

    /// <summary>
    /// A null key is sent as an empty text and not left out, because StatParam replaces null.
    /// </summary>
    private static StatParam[] Attempt(int number, string? key) => [(Param.attempt_number, number), (Param.attempt_key, key)];

    /// <summary>
    /// Shared by a section's start and end, so both describe the section with the same four names.
    /// </summary>
    private static StatParam[] Section(int levelNum, int sectionNum, int sectionCount, int mobCount) =>
        [(Param.level_num, levelNum), (Param.section_num, sectionNum), (Param.sections_count, sectionCount), (Param.mobs_count, mobCount)];

    /// <summary>
    /// Wave mode means more than one wave. A count of 1 gives just wave_mode 0; a count of 3 gives
    /// wave_mode 1, wave_count 3 and then the reached values.
    /// </summary>
    private static StatParam[] Waves(int waveCount, params StatParam[] reached) =>
        [(Param.wave_mode, waveCount > 1), .. When(waveCount > 1, [(Param.wave_count, waveCount), .. reached])];

    /// <summary>
    /// Joins name and version into one text: "cave" and 4 give "cave:4", and a null name gives
    /// ":4".
    /// </summary>
    private static StatParam Version(string? sectionName, int version) => (Param.section_version, $"{sectionName}:{version}");

    /// <summary>
    /// Gem revives times the price in the settings at the time of the report: 2 revives at 50 give
    /// 100. Ad revives add nothing.
    /// </summary>
    private static StatParam RevivesSpent(int gemRevives) => (Param.revives_spent, gemRevives * Runtime.GameSettings.revivePrice);
}

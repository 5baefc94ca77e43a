/*
 * Decides whether a condition row of the balance tables holds, for callers who have the row, its
 * id or a list of either. CheckCommon looks for a debug override first, then turns the fields of
 * the row into ConditionResults through Check, Result and Count and joins them with that struct's
 * + operator. The last one joined comes from CheckAnyOf, which goes back into CheckCommon for the
 * ids in orConditions. Results are not cached, so each call reads the player state and the Runtime
 * afresh.
 */
using Services;
using Tolmar.Battle;

/// <summary>Tests the design conditions of the economy tables against the live player state. An absent predicate holds.</summary>
/// <param name="getTutorialService">Gives nothing until the service has been built.</param>
public class ConditionChecker(EconomyBalanceData economyBalanceData, PlayerState playerState, Func<TutorialService?> getTutorialService)
{
    /// <summary>
    /// Forced outcomes by condition id, held in memory only.
    /// </summary>
    private readonly Dictionary<string, bool> m_overrides = [];

    private static ILevelSettings Levels => Runtime.LevelSettingsProvider.Current;

    private static IEnumerable<Character> Heroes =>
        Runtime.GameSettings.supportedCharacters.Select(name => Runtime.BattleModule.CharacterById(name));

    public ConditionResult CheckCommon(ConditionBalanceData condition, bool withoutOverride = false)
    {
        // A row passed in directly is traced back to its id, so an override set by id reaches it
        // too. A row that is not in the table has no id and is tested normally.
        if (!withoutOverride && IdOf(condition) is { } id && m_overrides.TryGetValue(id, out var forced))
        {
            return new ConditionResult { IsSatisfied = forced };
        }

        // A failed check does not stop the later ones, so an unsatisfied result still carries its
        // progress numbers. CheckAnyOf passes on only whether an alternative held, not its
        // numbers.
        return All(ProgressChecks(condition).Concat(CounterChecks(condition))) + CheckAnyOf(condition.orConditions);
    }

    /// <summary>An unknown id is not satisfied.</summary>
    public ConditionResult CheckCommon(string conditionId, bool withoutOverride = false) =>
        economyBalanceData.conditions.TryGetValue(conditionId, out var condition) ? CheckCommon(condition, withoutOverride) : default;

    /// <summary>Unknown ids are skipped.</summary>
    public ConditionResult CheckCommon(IEnumerable<string>? conditionIds, bool withoutOverride = false) =>
        All((conditionIds ?? []).Where(economyBalanceData.conditions.ContainsKey).Select(id => CheckCommon(id, withoutOverride)));

    /// <summary>
    /// The rows need not be in the table. Null or an empty list is satisfied.
    /// </summary>
    public ConditionResult CheckCommon(IEnumerable<ConditionBalanceData>? conditions) =>
        All((conditions ?? []).Select(condition => CheckCommon(condition)));

    /// <summary>Whether every listed condition holds. Here an unknown id is a mistake in the design tables, and throws.</summary>
    public bool AllHold(IEnumerable<string>? conditionIds, bool withoutOverride = false) =>
        (conditionIds ?? []).All(id => CheckCommon(economyBalanceData.conditions[id], withoutOverride).IsSatisfied);

    public void SetDebugConditionOverride(string conditionId, bool state) => m_overrides[conditionId] = state;

    public void ClearDebugConditionOverride() => m_overrides.Clear();

    /// <summary>
    /// Searches the table from its start on each call. When no entry equals the row, the default
    /// pair comes back and its key is null.
    /// </summary>
    private string? IdOf(ConditionBalanceData condition) => economyBalanceData.conditions.FirstOrDefault(entry => entry.Value == condition).Key;

    /// <summary>
    /// The bounds of levelPassed, levelLower and the fields ending in Higher are exclusive:
    /// levelPassed 3 holds from level index 4 on. The section check asks InBattleNow before it
    /// touches OnBattle, so outside a battle it simply fails.
    /// </summary>
    private IEnumerable<ConditionResult> ProgressChecks(ConditionBalanceData condition) =>
    [
        Check(condition.levelPassed, level => Levels.CurrentLevelIndex > level),
        Check(condition.currentLevel, level => Levels.CurrentLevelIndex == level),
        Check(condition.inGameNow, inBattle => Runtime.InBattleNow == inBattle),
        Result(string.IsNullOrEmpty(condition.featureEnabled) || ABProviderModule.GetBoolValue(condition.featureEnabled)),
        Check(condition.currentSectionNum, section => Runtime.InBattleNow && Runtime.OnBattle.LevelController.CurrentSectionIndex == section),
        Check(condition.levelLower, level => Levels.CurrentLevelIndex < level),
        Result(string.IsNullOrEmpty(condition.tutorialDone) || IsTutorialDone(condition.tutorialDone)),
        Check(condition.isPayingUser, paying => playerState.economyData.isPayingUser == paying),
        Check(condition.maxSectionHigher, section => playerState.miscData.maxSection > section),
        Check(condition.hardModeMaxSectionHigher, section => playerState.hardMode.maxSection > section),
        Result(condition.levelSectionHigherOrEqual is not { } target || HasReached(target)),
        Check(condition.sessionNumHigher, session => playerState.statisticData.sessionId > session),
    ];

    // The first counter in this order gives an achievement its progress numbers.
    private IEnumerable<ConditionResult> CounterChecks(ConditionBalanceData condition)
    {
        var statistics = playerState.statisticData;
        // Hero upgrades are counted from level 1: heroes at levels 1, 3 and 5 give 0 + 2 + 4 = 6.
        // The Discord flag is made a counter of 0 or 1 with a target of 1.
        return
        [
            Count(condition.startCompanyCount, () => statistics.startCompanyCount),
            Count(condition.keyChestOpenedCount, () => statistics.keyChestOpenedCount),
            Count(condition.openAnyChestCount, () => statistics.anyChestOpenedCount),
            Count(condition.killMonstersCount, () => statistics.killedMonstersCount),
            Count(condition.unlockedHeroesCount, () => Heroes.Count(hero => hero.IsOpen)),
            Count(condition.upgradeHeroesCount, () => Heroes.Sum(hero => hero.Level - 1)),
            Count(condition.winLeaderBoardCount, () => statistics.winLeaderBoardCount),
            Count(condition.upgradeGearCount, () => statistics.gearUpgradeCount),
            Count(condition.fuseGearCount, () => statistics.gearFuseCount),
            Count(condition.joinSocialDiscord.HasValue ? 1 : null, () => statistics.discordJoinDone ? 1 : 0),
        ];
    }

    /// <summary>
    /// Without alternatives there is nothing to fail. Otherwise the search ends at the first id
    /// that holds, and an unknown id counts as not holding. The ids must not lead back to the same
    /// condition, because the lookup recurses.
    /// </summary>
    private ConditionResult CheckAnyOf(string[]? ids) => Result(ids is null or [] || ids.Any(id => CheckCommon(id).IsSatisfied));

    // Conditions are checked while start-up is still building the tutorials; until then the saved flag answers.
    private bool IsTutorialDone(string id) => getTutorialService() is { } service
        ? service.FindModel(id)?.IsDone.Value ?? true
        : playerState.allTutorialsData.allTutorials.GetValueOrDefault(id)?.isDone ?? true;

    /// <summary>
    /// A later world does not make up for a missing section: with Level 2 and Section 5, a player
    /// whose last open world is 3 still needs section 5 in level 2.
    /// </summary>
    private static bool HasReached(LevelSectionCondition target) =>
        Levels.LastOpenWorldIndex >= target.Level && Levels.MaxSectionReachedInLevel(target.Level).Item1 >= target.Section;

    /// <summary>
    /// The sum starts from a satisfied result without numbers, so an empty sequence holds.
    /// </summary>
    private static ConditionResult All(IEnumerable<ConditionResult> results) =>
        results.Aggregate(ConditionResult.Satisfied, (all, one) => all + one);

    /// <summary>
    /// The progress numbers stay 0, which the + operator reads as unset, so a plain check does not
    /// hide those of a counter.
    /// </summary>
    private static ConditionResult Result(bool holds) => new() { IsSatisfied = holds };

    private static ConditionResult Check<T>(T? value, Func<T, bool> test)
        where T : struct => Result(value is not { } present || test(present));

    /// <summary>
    /// The counter runs only when a target is set, which spares other conditions the walk over the
    /// heroes. A target of 10 and a count of 4 give an unsatisfied result that shows 4 of 10.
    /// </summary>
    private static ConditionResult Count(int? target, Func<int> counter)
    {
        if (target is not { } needed)
        {
            return ConditionResult.Satisfied;
        }

        var current = counter();
        return new ConditionResult { IsSatisfied = current >= needed, achievementCurrentValue = current, achievementTargetValue = needed };
    }
}

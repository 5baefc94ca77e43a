/*
 * Follows battle events to keep statistics for the current attempt and its sections. Loading a
 * battle scene clears the old data and opens an attempt, each section change adds a record, and
 * damage, healing and revives go to the newest record until the next one is added. The end of a
 * section fills in its duration and kills. Init has to run first, since it supplies the statistics
 * module and the revive budget and makes the subscriptions. Returning to the hub clears the data
 * and drops the attempt key.
 */
using Combat;
using Environment.Arena;
using Services;
using Tolmar.Common;
using Tolmar.Domain;

/// <summary>Keeps the books of battle attempts: their count and time, a record for each section, and the revive budget.</summary>
public sealed class LevelLifecycle : SubscribedComponent
{
    private readonly List<SectionStatData> sectionStatDataList = [];
    private StatModule statModule = null!;
    private double lastSectionStartTime;
    /// <summary>
    /// Set when the battle scene loads and held until the next clearing; attempt time runs only
    /// while it is true.
    /// </summary>
    private bool gameSessionActive;
    private bool isLevelLoaded;

    public RevivesLeft RevivesLeft { get; private set; } = null!;

    /// <summary>Ties together the analytics of one attempt; a visit to the hub ends it.</summary>
    public string? AttemptKey { get; set; }

    /// <summary>Whether the player took the level's coins doubled for an ad.</summary>
    public bool X2Done { get; set; }

    /// <summary>
    /// Worked out when the level has loaded: true if at least one section has more than one wave.
    /// Until then it keeps the value of the previous level.
    /// </summary>
    public bool IsWaveMode { get; private set; }

    /// <summary>Sections below this index were reported before the battle was resumed.</summary>
    public int CurrentSectionStatIndex { get; set; }

    /// <summary>The sections of the level that ended last.</summary>
    public IReadOnlyList<SectionData> SectionData { get; private set; } = [];

    public IReadOnlyList<SectionStatData> SectionStatDataList => sectionStatDataList;

    /// <summary>
    /// Counts from 1, so level index 0 is stored under key 1 in the statistics maps.
    /// </summary>
    public int CurrentStatLevelNum => Runtime.LevelSettingsProvider.Current.CurrentLevelIndex + 1;

    public int CurrentStatSectionNum => Arena.CurrentSectionIndex + 1;

    public int AttemptNumber => CurrentLevelStatData.attemptCount;

    /// <summary>Holds an entry for the current level. The testing mode gets a map that is not saved.</summary>
    public Dictionary<int, LevelStatData> CurrentLevelStatDatas
    {
        get
        {
            var stats = Runtime.LevelSettingsProvider.GameMode switch
            {
                GameMode.Default => Statistics.levelStatDatas,
                GameMode.Hard => Statistics.hardModeLevelStatDatas,
                GameMode.HeroRun => Statistics.heroRunLevelStatDatas,
                _ => [],
            };
            // Adding the entry on reading lets CurrentLevelStatData index the map without a check.
            // For a mode outside the three, each read makes a new map, so a value written there is
            // gone at the next read.
            if (!stats.ContainsKey(CurrentStatLevelNum))
            {
                stats[CurrentStatLevelNum] = new LevelStatData();
            }

            return stats;
        }
    }

    public LevelStatData CurrentLevelStatData => CurrentLevelStatDatas[CurrentStatLevelNum];

    public SectionData? CurrentSectionData => Arena.GetCurrentSectionData();

    public bool IsHardMode => Runtime.PlayerState.hardMode.active;

    private static LevelController Arena => Runtime.OnBattle.LevelController;

    private static StatisticData Statistics => Runtime.PlayerState.statisticData;

    /// <summary>
    /// Null before the first section, when health changes and revives are left out of the records.
    /// After a section ends, its record stays the running one until the next section begins.
    /// </summary>
    private SectionStatData? RunningSection => sectionStatDataList.Count > 0 ? sectionStatDataList[^1] : null;

    public void Init(StatModule statModule, BalanceData balanceData)
    {
        this.statModule = statModule;
        RevivesLeft = new RevivesLeft(balanceData);

        // Those at the front keep the books ahead of everybody who reads them.
        var battle = Runtime.EventService.Battle;
        // Health gains arrive through the heal and resurrect events, so the delta event passes on
        // losses only and nothing is counted twice: -12.7 becomes -12, and 20 becomes 0.
        subscriptions.AddRange(
            battle.LevelSceneLoaded.SubscribeFirst(LevelSceneLoaded),
            battle.LevelLoaded.SubscribeFirst(LevelLoaded),
            battle.SectionChanged.SubscribeFirst(SectionChanged),
            battle.LevelSuccess.SubscribeFirst(RecordLevelData),
            battle.SectionEnded.SubscribeFirst(OnSectionEnded),
            battle.LevelFailed.SubscribeFirst(RecordLevelData),
            Runtime.EventService.Meta.MainMenuAwake.SubscribeFirst(OnMainMenu),
            battle.ReviveAd.Subscribe(OnAdRevive),
            battle.ReviveGem.Subscribe(OnGemRevive),
            battle.EnemyDie.Subscribe(_ => Statistics.killedMonstersCount += isLevelLoaded ? 1 : 0),
            battle.ResurrectPlayer.Subscribe(revived => HpChanged(revived.self.Stats.CurrentStats.health)),
            battle.PlayerHPDelta.Subscribe(change => HpChanged(Math.Min((int)change.delta, 0))),
            battle.HealPlayer.Subscribe(heal => HpChanged(heal.value)));
        MigrateLevelStatData();
    }

    /// <summary>
    /// Usable before the first section too: the name then falls back to an empty string, and a
    /// missing section gives variant 0.
    /// </summary>
    public void ReportHeroStuck() => statModule.ReportHeroStuck(
        CurrentStatLevelNum, CurrentStatSectionNum, IsHardMode, RunningSection?.name ?? "", CurrentSectionData?.variantIndex ?? 0);

    protected override void OnFixedStep()
    {
        if (gameSessionActive)
        {
            CurrentLevelStatData.attemptDurationSec += Time.FixedDelta;
        }
    }

    private static void MigrateLevelStatData()
    {
        for (var key = 0; key < Runtime.GameSettings.data.levels.Length; key++)
        {
            // TryAdd leaves existing records alone, so running this at each Init loses no
            // statistics.
            Statistics.levelStatDatas.TryAdd(key, new LevelStatData());
            Statistics.hardModeLevelStatDatas.TryAdd(key, new LevelStatData());
        }
    }

    private void ClearCollectedData()
    {
        RevivesLeft.Reset();
        sectionStatDataList.Clear();
        lastSectionStartTime = TimeUtils.Now;
        gameSessionActive = isLevelLoaded = X2Done = false;
        // A key that is already set survives, so battles replayed without a visit to the hub share
        // one.
        AttemptKey ??= Guid.NewGuid().ToString();
        CurrentSectionStatIndex = 0;
    }

    private void LevelSceneLoaded()
    {
        // Has to come first, because it turns off the session flag that is set at the end here.
        ClearCollectedData();
        // The duration covers the latest attempt only, while the count beside it adds up over all
        // of them.
        CurrentLevelStatData.attemptDurationSec = 0;
        CurrentLevelStatData.attemptCount++;
        gameSessionActive = true;
    }

    private void LevelLoaded()
    {
        // Deaths before this moment are a resumed battle's cleared rooms, counted the first time round.
        isLevelLoaded = true;
        IsWaveMode = Arena.GetAllSectionData().Any(section => section.waveAvailable.Count > 1);
    }

    private void OnMainMenu()
    {
        ClearCollectedData();
        // Has to follow the clearing, which would otherwise fill the empty key with a new one at
        // once.
        AttemptKey = null;
    }

    private void SectionChanged(SectionData section) =>
        sectionStatDataList.Add(new SectionStatData(Arena.GetEnemies(BattleSide.Enemy).Length) { name = section.name });

    /// <summary>
    /// The start time moves on to now even when there is no record to fill, so the next section is
    /// not charged with time already spent.
    /// </summary>
    private void OnSectionEnded(SectionResult result, SectionData section)
    {
        (var start, lastSectionStartTime) = (lastSectionStartTime, TimeUtils.Now);
        if (RunningSection is not { } record)
        {
            Log.Info("Last section is null");
            return;
        }

        // Whole units only, rounded down: a difference of 12700 gives 12.
        record.duration = Math.Truncate((lastSectionStartTime - start) / 1000);
        record.healthsRemaining = Arena.Player().Stats.CurrentStats.health;
        // A win counts the section's full number of monsters as killed without looking at the
        // arena. Any other result counts the enemies that are dead at this moment.
        record.monstersKilledCount = result == SectionResult.Win
            ? record.monstersInLevelCount
            : Arena.GetEnemies(BattleSide.Enemy, LevelController.EnemyFilter.Dead).Length;
    }

    /// <summary>
    /// Runs on a win and on a loss alike, and keeps the sections readable after the battle has
    /// ended.
    /// </summary>
    private void RecordLevelData(LevelCompleteData result) => SectionData = Arena.GetAllSectionData();

    private void HpChanged(int delta)
    {
        // Splits a signed change into two totals that only grow: -15 adds 15 to the lost health
        // and 0 to the earned, while 8 adds 0 and 8.
        RunningSection?.sectionHealthLost += Math.Max(-delta, 0);
        RunningSection?.sectionHealthEarned += Math.Max(delta, 0);
    }

    private void OnAdRevive()
    {
        RunningSection?.revivesCount += 1;
        RunningSection?.adRevivesCount += 1;
        // The budget is charged even when there is no running section to record the revive in.
        RevivesLeft.OnAdvRevive();
    }

    private void OnGemRevive()
    {
        RunningSection?.revivesCount += 1;
        RunningSection?.gemRevivesCount += 1;
        RevivesLeft.OnGemRevive();
    }
}

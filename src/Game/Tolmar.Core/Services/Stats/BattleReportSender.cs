/*
 * Subscribes to the events of a battle on construction and turns them into statistics until
 * disposed. Level, section, wave and death events go to Send methods that a derived class
 * supplies, while drops, ability choices and lucky spins are reported directly here.
 * BattleStateModel tells whether a save exists, and the section index then decides which starts
 * and ends are passed on.
 */
using Environment.Arena;
using Services.BattleStateSaveModule;
using Tolmar.RewardSystem;

namespace Services.Stats;

/// <summary>
/// Listens to one battle on behalf of the analytics. In a resumed battle it leaves out what was reported before the save.
/// </summary>
public abstract class BattleReportSender : IDisposable
{
    private readonly List<Subscription> _subscriptions;
    private readonly BattleStateModel _battleStateModel;

    /// <summary>
    /// Subscribes before a derived constructor's body runs, so Send overrides should not count on
    /// fields assigned there.
    /// </summary>
    protected BattleReportSender(LevelLifecycle lifecycle, StatModule statModule)
    {
        Lifecycle = lifecycle;
        Stats = statModule;
        _battleStateModel = new BattleStateModel(lifecycle, () => Runtime.PlayerState);
        var battle = Runtime.EventService.Battle;
        _subscriptions =
        [
            battle.PlayerDie.Subscribe(_ => SendHeroDie()),
            battle.LevelSuccess.Subscribe(OnLevelEnd),
            battle.LevelFailed.Subscribe(OnLevelEnd),
            battle.LevelLoaded.SubscribeFirst(OnLevelStart),
            battle.SectionChanged.Subscribe(section => UnlessStartedBeforeSave(section, SendSectionStarted)),
            battle.SectionWaveChanged.Subscribe(section => UnlessStartedBeforeSave(section, SendWaveStarted)),
            battle.SectionEnded.Subscribe(OnSectionEnded),
            battle.ChoiceAbilitySelected.Subscribe(SendChoiceAbilitySelected),
            battle.LuckySpin.Subscribe(SendLuckySpin),
            battle.LevelDrop.Subscribe(SendLevelDrop),
        ];
    }

    /// <summary>
    /// Throws between sections, and so do SectionVersion, WaveCount and ReportDeath, which read
    /// through it.
    /// </summary>
    internal static SectionData Section =>
        Runtime.OnBattle.LevelController.GetCurrentSectionData() ?? throw new InvalidOperationException("No section is current");

    internal static int SectionCount => Runtime.OnBattle.LevelController.GetAllSectionData().Count;

    internal static int HeroHealth => Runtime.OnBattle.LevelController.Player().Stats.CurrentStats.health;

    protected static IEnumerable<int> ActiveWaves => Runtime.OnBattle.LevelController.GetActiveWaveNumbers();

    protected LevelLifecycle Lifecycle { get; }

    protected StatModule Stats { get; }

    protected LevelStatData LevelStats => Lifecycle.CurrentLevelStatData;

    protected int SectionVersion => Section.variantIndex;

    protected int WaveCount => Section.totalWaves.Length;

    /// <summary>
    /// Until this is called, the handlers stay attached to the battle events.
    /// </summary>
    public void Dispose() => _subscriptions.ForEach(subscription => subscription.Dispose());

    protected abstract void SendHeroDie();

    protected abstract void SendLevelStart();

    protected abstract void SendLevelEnd(SectionResult result, RewardData reward);

    protected abstract void SendSectionStarted(SectionData section);

    protected abstract void SendSectionEnded(SectionResult result, SectionData section);

    /// <summary>
    /// Empty rather than abstract, so a derived class may leave waves unreported.
    /// </summary>
    protected virtual void SendWaveStarted(SectionData section)
    {
    }

    private static void SendLevelDrop(RewardData reward) =>
        Runtime.Statistics.ReportCurrencyEarned(CurrencyEarnedSources.level_drop, reward);

    /// <summary>
    /// Shared by derived classes to report a death. The count sent includes this death, so a
    /// DeadCount of 0 goes out as 1; the section name is null when no section has been recorded.
    /// </summary>
    protected void ReportDeath(int levelNum, string? eventName) => Stats.ReportHeroDie(
        levelNum,
        Lifecycle.CurrentStatSectionNum,
        Lifecycle.IsHardMode,
        Lifecycle.SectionStatDataList.LastOrDefault()?.name,
        SectionVersion,
        LevelStats.attemptCount,
        Lifecycle.AttemptKey,
        Lifecycle.RevivesLeft.DeadCount + 1,
        WaveCount,
        ActiveWaves,
        eventName);

    private static void SendChoiceAbilitySelected(ChoiceAbilitySelectedData choice)
    {
        // Needs at least three variants and reports the first three. With fewer, nothing is sent
        // and the minigame flag keeps its value.
        if (choice.Variants is [var first, var second, var third, ..])
        {
            Runtime.Statistics.ReportAbilityChoice(first.id, second.id, third.id, choice.Selected.id, choice.IsAd);
            GameServices.Instance.minigamesModule.IsLastAbilityFromMinigame = false;
        }
    }

    private static void SendLuckySpin(RewardData reward, bool isAd) =>
        Runtime.Statistics.ReportLuckySpin(isAd ? LuckySpinType.for_ad : LuckySpinType.free, reward);

    private void OnLevelStart()
    {
        if (!_battleStateModel.HasSave)
        {
            SendLevelStart();
        }
    }

    /// <summary>
    /// Quitting takes precedence: with both isQuit and isWin set, the result is Quit. Level ends
    /// are sent even in a resumed battle.
    /// </summary>
    private void OnLevelEnd(LevelCompleteData data) =>
        SendLevelEnd(data.isQuit ? SectionResult.Quit : data.isWin ? SectionResult.Win : SectionResult.Loose, data.rewardData);

    private void UnlessStartedBeforeSave(SectionData section, Action<SectionData> send)
    {
        // With a save and a current index of 2, starts in sections 0 to 2 are held back and
        // section 3 is sent. Waves are judged by their section's index too, not by their own
        // number.
        if (!_battleStateModel.HasSave || section.idx > Lifecycle.CurrentSectionStatIndex)
        {
            send(section);
        }
    }

    // The section that was saved had only its start reported, so its end still goes out.
    private void OnSectionEnded(SectionResult result, SectionData section)
    {
        // With the same index of 2, the end of section 1 is held back and that of section 2 is
        // sent.
        if (!_battleStateModel.HasSave || section.idx >= Lifecycle.CurrentSectionStatIndex)
        {
            SendSectionEnded(result, section);
        }
    }
}

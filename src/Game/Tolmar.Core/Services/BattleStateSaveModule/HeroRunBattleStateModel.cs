using Tolmar.Domain;

namespace Services.BattleStateSaveModule;

/// <summary>The snapshot of a hero-run battle, which holds no rewards and resumes with no revives.</summary>
public class HeroRunBattleStateModel(LevelLifecycle _levelLifecycle, Func<PlayerState> _getPlayerState) : IBattleStateModel
{
    public HeroRunBattleStateData? HeroRunBattleStateData => _getPlayerState().heroRunData.heroRunBattleStateData;
    public List<BattleSectionRewardData>? BattleSectionRewardData => null;
    public RevivesLeftData RevivesLeft => new();
    public string? AttemptKey => Snapshot.battleStatisticData.attemptKey;
    public int HpCount => Snapshot.hpCount;
    public List<string> Abilities => Snapshot.abilities;
    public bool HasSave => HeroRunBattleStateData is { hasUnfinishedProgress: true };
    public bool NeedLoadSave => SectionIndex > 0;

    /// <summary>Without a snapshot, the run goes on from the best section reached in this event.</summary>
    public int SectionIndex =>
        HasSave ? Snapshot.sectionIndex : Runtime.LevelSettingsProvider.Get(GameMode.HeroRun).MaxSectionReachedInCurrentLevel.Reached - 1;

    private static HeroRunModule HeroRun => GameServices.Instance.gameEventsModule.HeroRunModule;

    private HeroRunBattleStateData Snapshot => HeroRunBattleStateData ?? throw new InvalidOperationException("No hero-run event has begun");

    public bool CanSaveAtTheSection() => RunningBattle.Level.CurrentSectionIndex != 0 && RunningBattle.Level.GetNextSectionData() != null;

    public void Save(int sectionIndex)
    {
        Snapshot.abilities = RunningBattle.AbilityIds();
        Snapshot.hasUnfinishedProgress = true;
        Snapshot.sectionIndex = sectionIndex;
        Snapshot.hpCount = RunningBattle.HeroHealth;
        Snapshot.battleStatisticData.attemptKey = _levelLifecycle.AttemptKey;
    }

    public void ResetSave() => HeroRun.ResetBattleState();

    /// <summary>The snapshot stays: the run goes on with another hero.</summary>
    public void OnDead() => HeroRun.OnDead();
}

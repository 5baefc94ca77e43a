namespace Services.BattleStateSaveModule;

/// <summary>Keeps a snapshot up to date at the section boundaries of one battle, and clears it when the level ends.</summary>
public abstract class SnapshotCollector : IDisposable
{
    protected List<IDisposable> Subscriptions { get; } = [];

    private static int Section => RunningBattle.Level.CurrentSectionIndex;

    public void Dispose() => Subscriptions.ForEach(subscription => subscription.Dispose());

    protected void Follow(IBattleStateModel model, Action onPlayerDie)
    {
        var battle = Runtime.EventService.Battle;
        Subscriptions.Add(battle.PlayerDie.Subscribe(_ => onPlayerDie()));
        Subscriptions.Add(battle.LevelSuccess.Subscribe(_ => model.ResetSave()));
        Subscriptions.Add(battle.LevelFailed.Subscribe(_ => model.ResetSave()));
        Subscriptions.Add(battle.SectionChanged.Subscribe(_ => Save(model, IsInSavedSection(model) ? Section : Section - 1)));
        Subscriptions.Add(battle.SectionClean.Subscribe(_ => Save(model, Section)));
        Subscriptions.Add(GameServices.Instance.BeforeSave.Subscribe(() => AddLatePickups(model)));
    }

    /// <summary>True once the section is cleared, and when a resumed battle starts in it.</summary>
    private static bool IsInSavedSection(IBattleStateModel model) => model.HasSave && model.SectionIndex == Section;

    /// <summary>
    /// A section's loot and abilities are picked up after it was cleared, and a resumed battle does not offer them again. A save while a
    /// resumed battle is still loading has nothing to add.
    /// </summary>
    private static void AddLatePickups(IBattleStateModel model)
    {
        if (Runtime.InBattleNow && IsInSavedSection(model) && RunningBattle.HeroHealth > 0)
        {
            Save(model, Section);
        }
    }

    private static void Save(IBattleStateModel model, int lastCleared)
    {
        if (model.CanSaveAtTheSection())
        {
            model.Save(lastCleared);
        }
    }
}

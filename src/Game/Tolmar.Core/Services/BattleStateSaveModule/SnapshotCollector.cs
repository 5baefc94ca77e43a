namespace Services.BattleStateSaveModule;

/// <summary>Keeps a snapshot up to date at the section boundaries of one battle, and clears it when the level ends.</summary>
public abstract class SnapshotCollector : IDisposable
{
    protected List<IDisposable> Subscriptions { get; } = [];

    public void Dispose() => Subscriptions.ForEach(subscription => subscription.Dispose());

    protected void Follow(IBattleStateModel model, Action onPlayerDie)
    {
        var battle = Runtime.EventService.Battle;
        Subscriptions.Add(battle.PlayerDie.Subscribe(_ => onPlayerDie()));
        Subscriptions.Add(battle.LevelSuccess.Subscribe(_ => model.ResetSave()));
        Subscriptions.Add(battle.LevelFailed.Subscribe(_ => model.ResetSave()));
        Subscriptions.Add(battle.SectionChanged.Subscribe(_ => SaveLastCleared(model, sectionsBack: 1)));
        Subscriptions.Add(battle.SectionClean.Subscribe(_ => SaveLastCleared(model, sectionsBack: 0)));
    }

    private static void SaveLastCleared(IBattleStateModel model, int sectionsBack)
    {
        if (model.CanSaveAtTheSection())
        {
            model.Save(RunningBattle.Level.CurrentSectionIndex - sectionsBack);
        }
    }
}

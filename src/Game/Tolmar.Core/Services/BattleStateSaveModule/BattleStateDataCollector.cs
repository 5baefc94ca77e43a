namespace Services.BattleStateSaveModule;

public sealed class BattleStateDataCollector : SnapshotCollector
{
    public BattleStateDataCollector(Func<PlayerState> getPlayerState, LevelLifecycle levelLifecycle)
    {
        var model = new BattleStateModel(levelLifecycle, getPlayerState);
        var revives = levelLifecycle.RevivesLeft;
        Follow(model, onPlayerDie: model.ResetSave);
        revives.OnRevive += model.UpdateRevivesLeftData;
        Subscriptions.Add(new Subscription(() => revives.OnRevive -= model.UpdateRevivesLeftData));
    }
}

namespace Services.BattleStateSaveModule;

public sealed class HeroRunDataCollector : SnapshotCollector
{
    public HeroRunDataCollector(Func<PlayerState> getPlayerState, LevelLifecycle levelLifecycle)
    {
        var model = new HeroRunBattleStateModel(levelLifecycle, getPlayerState);
        Follow(model, onPlayerDie: model.OnDead);
    }
}

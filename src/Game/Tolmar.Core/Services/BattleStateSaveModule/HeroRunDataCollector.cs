/*
 * Ties a HeroRunBattleStateModel to the battle's events through Follow, with death going to OnDead
 * instead of ResetSave.
 */
namespace Services.BattleStateSaveModule;

public sealed class HeroRunDataCollector : SnapshotCollector
{
    private readonly HeroRunBattleStateModel _model;

    public HeroRunDataCollector(Func<PlayerState> getPlayerState, LevelLifecycle levelLifecycle)
    {
        _model = new HeroRunBattleStateModel(levelLifecycle, getPlayerState);
        Follow(_model, onPlayerDie: _model.OnDead);
    }
}

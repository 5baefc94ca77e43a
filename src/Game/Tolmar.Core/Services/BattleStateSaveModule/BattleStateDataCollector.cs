/*
 * Ties a BattleStateModel to the battle's events through Follow, drops the save when the player
 * dies, and records each revive as it happens.
 */
namespace Services.BattleStateSaveModule;

public sealed class BattleStateDataCollector : SnapshotCollector
{
    private readonly BattleStateModel _model;

    public BattleStateDataCollector(Func<PlayerState> getPlayerState, LevelLifecycle levelLifecycle)
    {
        _model = new BattleStateModel(levelLifecycle, getPlayerState);
        var revives = levelLifecycle.RevivesLeft;
        Follow(_model, onPlayerDie: _model.ResetSave);
        revives.OnRevive += _model.UpdateRevivesLeftData;
        // Lets Dispose detach the revive handler along with the other subscriptions.
        Subscriptions.Add(new Subscription(() => revives.OnRevive -= _model.UpdateRevivesLeftData));
    }
}

namespace Services;

/// <summary>The game-wide event bus. Its channels are never replaced and outlive every scene, so listeners dispose their tokens.</summary>
public sealed class EventService
{
    public readonly Battle Battle = new();
    public readonly Meta Meta = new();
    public readonly Game Game = new();
    public readonly Channel DebugClose = new();

    public EventService()
    {
        // Subscribed before anyone else can, so the typed death channels run ahead of the generic ones' other listeners.
        Battle.GenericDieEnemy.Subscribe(death => Battle.EnemyDie.Publish(death.self.Node.Get<EnemyActor>()!));
        Battle.GenericDiePlayer.Subscribe(death => Battle.PlayerDie.Publish(death.self.Node.Get<PlayerActor>()!));
    }
}

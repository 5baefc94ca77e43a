using Utils;

namespace Enemy;

/// <summary>Ends a summoned fighter after a time. Its tree could not: that stops whenever there is nobody left to fight.</summary>
public sealed class Lifespan : Component
{
    public float seconds;

    protected override void OnStart() => StartRoutine(Scheduler.Then(Wait.Seconds(seconds), Node.Require<Combatant>().Die));
}

/*
 * Each start goes through the summons, takes from the actor's health the loss not yet charged,
 * then raises one event with the total change and kills the actor if less than 1 is left.
 */
using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Takes from a summoner the health that its summons have lost, each point only once.</summary>
public sealed class BTSubtractHealthFromDeadEnemies : EnemyTask
{
    public Variable<List<Node>> spawnedEnemy;
    public bool onlyIfDead;

    /// <summary>
    /// Maps a node id to the loss already charged; it outlives a run, so a repeated start charges
    /// only the difference.
    /// </summary>
    private readonly Dictionary<int, int> alreadyTakeDamageFrom = [];

    protected override void OnStart()
    {
        if (Read(spawnedEnemy) is not { } summons)
        {
            return;
        }

        var before = Actor.CurrentStats.health;
        foreach (var node in summons)
        {
            if (node.Get<EnemyActor>() is { } summon && (summon.isDie || !onlyIfDead) && Actor.CurrentStats.health > 0)
            {
                // With 100 default health, 40 left and 45 already charged, lost is 60 and 15 comes
                // off now.
                var lost = summon.DefaultStats.health - summon.CurrentStats.health;
                Actor.CurrentStats.health =
                    Math.Max(Actor.CurrentStats.health - (lost - alreadyTakeDamageFrom.GetValueOrDefault(node.Id)), 0);
                alreadyTakeDamageFrom[node.Id] = lost;
            }
        }

        Actor.RaiseHPDeltaEvent(Actor.CurrentStats.health - before);
        if (Actor.CurrentStats.health < 1)
        {
            Actor.Die();
        }
    }
}

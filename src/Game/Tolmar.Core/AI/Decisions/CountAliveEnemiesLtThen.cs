using Engine.Behaviours;

namespace AI.Decisions;

/// <summary>Holds when fewer than so many of the summons are alive, or there is no list of them.</summary>
public sealed class CountAliveEnemiesLtThen : TreeTask
{
    public Variable<List<Node>> spawnedEnemy;
    public Variable<int> count;

    protected override TreeStatus OnTick() =>
        SuccessIf(
            Read(spawnedEnemy) is not { } summons || summons.Count(static node => node.Get<Combatant>() is { isDie: false }) < Read(count));
}

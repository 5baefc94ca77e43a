using Engine.Behaviours;

namespace AI.Decisions;

/// <summary>Holds when all the summons are dead, or all are alive. An empty list is both.</summary>
public sealed class BTDieStatusInList : TreeTask
{
    public Variable<List<Node>> spawnedEnemy;
    public bool isDie;

    protected override TreeStatus OnTick()
    {
        if (Read(spawnedEnemy) is not { } summons)
        {
            return TreeStatus.Failure;
        }

        foreach (var node in summons)
        {
            if (node.Get<Combatant>() is { } fighter && fighter.isDie != isDie)
            {
                return TreeStatus.Failure;
            }
        }

        return TreeStatus.Success;
    }
}

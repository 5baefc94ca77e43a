using AI.Core;
using Enemy;
using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Summons enemies and succeeds at once; see <see cref="SpawnEnemyAction"/> for the fields.</summary>
public sealed class BTSpawnEnemyAction : ActionTask
{
    public List<EnemyDesignerData> enemies = [];
    public int enemyLevel = 1;
    public int enemyCount = 1;
    public int radius = 20;
    public Variable<Node> target;
    public Node? prefFx;
    public float fxDelay;

    /// <summary>Receives the node of every summoned enemy.</summary>
    public Variable<List<Node>> spawnedEnemy;

    public bool checkPath;

    protected override BaseAction CreateAction() => new SpawnEnemyAction(
        enemies, enemyLevel, enemyCount, radius, () => Read(target), prefFx, fxDelay, Remember, checkPath);

    private void Remember(EnemyActor summon) => Read(spawnedEnemy)?.Add(summon.Node);
}

using AI.Actions;

namespace Enemy;

/// <summary>Lets other enemies burst out of this one as it dies, unless it is removed silently.</summary>
public sealed class EnemyDieSpawn : Component
{
    public DieSpawnConfig config = new();

    protected override void OnStart()
    {
        var enemy = Node.Require<EnemyActor>();
        enemy.OnBeforeDie += () => Spawn(enemy);
    }

    private void Spawn(EnemyActor enemy)
    {
        if (enemy.overrideSilence)
        {
            return;
        }

        foreach (var entry in config.spawn)
        {
            var level = entry.levelSameAsOwner ? enemy.level : entry.level;
            var action =
                new SpawnEnemyAction([entry.enemyData], level, entry.count, entry.distance, prefFx: config.prefFX, fxDelay: config.fxDelay);
            action.Initialize(enemy);
            action.Enter();
        }
    }

    public sealed class DieSpawnConfig
    {
        public List<SpawnInfo> spawn = [];
        public Node? prefFX;
        public float fxDelay;

        /// <summary>For a boss: its spawns take its place on the boss bar instead of adding to it.</summary>
        public bool replaceParent;
    }

    public readonly record struct SpawnInfo(
        EnemyDesignerData enemyData, int count, int distance, bool levelSameAsOwner = true, int level = 0);
}

using Enemy;

namespace Environment.Arena;

/// <summary>Says which enemy stands on this node.</summary>
public sealed class MapItemEnemy : Component
{
    public EnemyDesignerData data = null!;

    /// <summary>Below 1, the section's level is used.</summary>
    public int level;

    public int version;

    public void Setup(int defaultLevel, GameSettings.LevelSectionEnemyProgression progression) =>
        Runtime.OnBattle.GameObjectsFactory.EnemyUpdate(Node.Require<EnemyActor>(), data, level >= 1 ? level : defaultLevel, progression, version);
}

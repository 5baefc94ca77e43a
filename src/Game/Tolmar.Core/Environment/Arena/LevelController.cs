using Combat;
using Level;

namespace Environment.Arena;

/// <summary>What the rest of a battle may ask about the level: its hero, enemies, sections and pickups.</summary>
public abstract class LevelController : Component
{
    /// <summary>Marks of what has happened on this map, such as "droped:" and the name of an ability.</summary>
    public readonly HashSet<string> OnMapData = [];

    /// <summary>A query keeps the enemies that meet every flag.</summary>
    [Flags]
    public enum EnemyFilter : short
    {
        All = 0,
        Enabled = 1,
        Alive = 2,
        Dead = 4,

        /// <summary>Holds its section closed: its wave is below 1000.</summary>
        Required = 8,
        ActiveGameObject = 16,
        InCurrentWave = 32,
        Disabled = 64,
        Boss = 128,
    }

    public abstract int CurrentSectionIndex { get; }

    public abstract int LastSectionIndex { get; }

    public abstract IWorldStyleData WorldObjects { get; }

    public abstract MapInfo MapInfo { get; }

    /// <summary>The enemies of the active section; no side means all sides. The array is shared: never change it.</summary>
    public abstract EnemyActor[] GetEnemies(BattleSide? side, EnemyFilter filter = EnemyFilter.All);

    public abstract IReadOnlyDictionary<BattleSide, EnemyActor[]> GetAllLevelEnemies();

    /// <summary>The hero; absent until the set-up has spawned it.</summary>
    public abstract PlayerActor Player();

    /// <summary>Resurrects the hero where it lies.</summary>
    public abstract PlayerActor ReplacePlayer(Vector3 position);

    public abstract Bounds GetActiveSectionBounds();

    public abstract Bounds GetActiveSectionPlayableBounds();

    public abstract IEnumerable<RewardOnLevel> GetAllLevelDrop();

    public abstract void RegisterDropOnSection(RewardOnLevel drop);

    public abstract SectionData? GetCurrentSectionData();

    public abstract IReadOnlyList<SectionData> GetAllSectionData();

    public abstract SectionData? GetNextSectionData();

    public abstract bool IsSpawnedEnemy(EnemyActor enemy);

    /// <summary>The released waves that still have a living enemy, numbered from 1.</summary>
    public int[] GetActiveWaveNumbers()
    {
        if (GetCurrentSectionData() is not { } section)
        {
            return [];
        }

        var alive = GetEnemies(BattleSide.Enemy, EnemyFilter.Alive);
        return [.. section.currentWave.Where(wave => alive.Any(enemy => enemy.wave == wave)).Select(wave => section.totalWaves.IndexOf(wave) + 1)];
    }
}

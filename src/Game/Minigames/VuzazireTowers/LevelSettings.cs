using static Minigames.VuzazireTowers.TowersManager;

namespace Minigames.VuzazireTowers;

/// <summary>One level of the towers game. Fights change its soldiers' records, so each load of the scene needs its own.</summary>
public sealed class LevelSettings : Component
{
    /// <summary>The name of the <see cref="WorldComponents"/> to show.</summary>
    public string World = "";

    /// <summary>The hero.</summary>
    public SoliderData PlayerTower = null!;

    public List<TowerData> EnemyTowers = [];

    /// <summary>When not empty, the enemies' looks for this level.</summary>
    public TowerViewRange[]? SoliderViewsEnemyOverride;

    /// <summary>When not empty, the hero's looks for this level.</summary>
    public TowerViewRange[]? SoliderViewsPlayerOverride;

    public Node TowersDebugUI = null!;
    public Vector2 PlayerTowerPosition = new(-3.7f, -5.35f);

    public static bool IsDoubleTower(TowerData tower) => tower.Floors.Any(floor => floor.Cells.Length > 1);
}

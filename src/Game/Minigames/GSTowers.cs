using Minigames.VuzazireTowers;

namespace Minigames;

/// <summary>The look of a soldier who has won fewer than <paramref name="MaxWinCount"/> fights.</summary>
public readonly record struct TowerViewRange(int MaxWinCount, SoliderTowerView View);

/// <summary>What all levels of the towers game share.</summary>
public sealed class GSTowers : Asset
{
    public TowerComponents TowerComponents = null!;

    /// <summary>The first is the default.</summary>
    public WorldComponents[] WorldComponents = [];

    public TowerViewRange[] SoliderViewsEnemy = [];
    public TowerViewRange[] SoliderViewsPlayer = [];

    /// <summary>Where an enemy stands, from the centre of its room.</summary>
    public Vector3 EnemyRoomOffset;

    /// <summary>Where the hero stands to fight.</summary>
    public Vector3 PlayerRoomOffset;

    public SoliderTower Solider = null!;
    public Palette Palette;
}

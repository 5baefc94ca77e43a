namespace Minigames.VuzazireTowers;

/// <summary>One play of a towers level.</summary>
public sealed class GamePlay
{
    /// <summary>This play's own copy, with the level's looks in it.</summary>
    public GSTowers GS { get; set; } = null!;

    public LevelSettings? LS { get; set; }
    public MinigameRunData RunData { get; set; }

    /// <summary>The hero's own room first, then the towers' rooms as they were built.</summary>
    public OrderedDictionary<TowerRoom, RoomInside> Map { get; } = [];

    /// <summary>The enemy's, from left to right.</summary>
    public List<Tower> Towers { get; } = [];

    public bool InputBlocked { get; set; }

    public bool IsHeroAlive => Map.Player() is { SoliderData.Power: > 0 };

    /// <summary>The enemy tower that the hero is in.</summary>
    public Tower? HeroTower => Towers.Find(tower => tower.IsPlayerInside);
}

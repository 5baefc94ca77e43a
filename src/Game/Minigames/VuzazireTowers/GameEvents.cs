using Minigames.VuzazireTactics;

namespace Minigames.VuzazireTowers;

public sealed class GameEvents
{
    /// <summary>True for a win.</summary>
    public Channel<bool> OnGameEnd { get; } = new();

    /// <summary>The winner, once the fight has been played.</summary>
    public Channel<BattleSide> AfterFight { get; } = new();

    /// <summary>The room that the hero is about to enter.</summary>
    public Channel<TowerRoom> OnMoveCommit { get; } = new();
}

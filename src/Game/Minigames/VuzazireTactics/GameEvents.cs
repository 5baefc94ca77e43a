namespace Minigames.VuzazireTactics;

public sealed class GameEvents
{
    /// <summary>A move or a fight at the node is over, its animations included.</summary>
    public Channel<RoadNode> OnAfterFight { get; } = new();

    /// <summary>The moving party has taken its place at the node.</summary>
    public Channel<RoadNode> OnMoveEnd { get; } = new();

    public Channel<RoadNode> OnMoveStart { get; } = new();

    /// <summary>True for a win.</summary>
    public Channel<bool> OnGameEnd { get; } = new();
}

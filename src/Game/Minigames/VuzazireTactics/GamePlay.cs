namespace Minigames.VuzazireTactics;

/// <summary>One play of a tactics level.</summary>
public sealed class GamePlay
{
    public bool InputBlocked { get; set; }

    /// <summary>Every node, with the party that stands on it. Only the game service changes it.</summary>
    public OrderedDictionary<RoadNode, VuzaziresParty?> Map { get; } = [];
}

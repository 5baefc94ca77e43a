namespace Minigames.VuzazireTowers;

/// <summary>The scenery of one world, which levels ask for by its name.</summary>
public sealed class WorldComponents : Asset
{
    public Node Props = null!;
    public Node Background = null!;
}

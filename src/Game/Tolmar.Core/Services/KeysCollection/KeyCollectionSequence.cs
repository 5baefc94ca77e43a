namespace Services.KeysCollection;

/// <summary>One step of the hub's key fly-in: the bar fills from one value to another, and may buy a chest at the end.</summary>
public class KeyCollectionSequence
{
    public int from;
    public int to;
    public int max;
    public int particlesCount;
    public string? addedLootboxName;
    public string? nextLootboxName;
    public int addedLootboxQueueIndex;
}

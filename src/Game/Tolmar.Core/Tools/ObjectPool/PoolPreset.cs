namespace Tools.ObjectPool;

/// <summary>Templates whose pools are filled ahead of need.</summary>
public sealed class PoolPreset : Asset
{
    public const int DefaultSize = 5;

    public Node[] objects = [];
    public int minPoolSize = DefaultSize;
}

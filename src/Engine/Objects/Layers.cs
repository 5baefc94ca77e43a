namespace Engine;

/// <summary>The 32 named layers that cameras and physics filter by. A name that is not built in takes the next free index.</summary>
public static class Layers
{
    public const int Default = 0;

    private static readonly List<string> Names =
    [
        "Default", "Player", "Enemy", "DestroyedObstacle", "Water", "UI", "UI_3D", "Floor", "LevelWall", "LevelWallFromPlayer",
        "LevelWallFromEnemy", "Wall",
    ];

    public static int Index(string name)
    {
        if (Names.IndexOf(name) is >= 0 and var index)
        {
            return index;
        }

        if (Names.Count == 32)
        {
            throw new InvalidOperationException($"No layer is left for '{name}'");
        }

        Names.Add(name);
        return Names.Count - 1;
    }

    public static string NameOf(int index) => index >= 0 && index < Names.Count ? Names[index] : "";

    public static LayerMask Mask(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
        {
            bits |= 1 << Index(name);
        }

        return bits;
    }
}

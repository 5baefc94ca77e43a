namespace Develop;

/// <summary>The text of the pool displays: each pool's free and total count, two pools a line, green when all its items are free.</summary>
public static class PoolReport
{
    private const int WidthWithoutColorName = 50;

    public static string Build() => string.Join(
        '\n',
        Runtime.Context.GetPools()
            .Select(pool => Entry(pool.Key, pool.Value.Available, pool.Value.Length))
            .Chunk(2)
            .Select(pair => string.Concat(pair)));

    private static string Entry(string name, int free, int total)
    {
        var color = free == total ? "green" : "red";
        return $"{name} - <color={color}> {free}/{total}</color>".PadRight(WidthWithoutColorName + color.Length);
    }
}

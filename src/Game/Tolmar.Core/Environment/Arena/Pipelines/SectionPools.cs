namespace Environment.Arena;

/// <summary>The candidates that are still free while one sequence of sections is drawn.</summary>
internal sealed class SectionPools(IEnumerable<MapItemSection> slots)
{
    private readonly Dictionary<Node, List<MapItemSection>> free =
        slots.Select(slot => slot.pool).OfType<Node>().Distinct().ToDictionary(pool => pool, MapItemSection.ChildrenOf);

    public List<MapItemSection> Of(MapItemSection slot) => slot.pool is null ? [] : free[slot.pool];

    public MapItemSection Take(MapItemSection candidate)
    {
        foreach (var pool in free.Values)
        {
            pool.Remove(candidate);
        }

        return candidate;
    }

    /// <summary>A slot with nothing to draw from plays its own section.</summary>
    public MapItemSection Draw(MapItemSection slot) => Of(slot) is { Count: > 0 } pool ? Take(Rng.Pick(pool)) : slot;
}

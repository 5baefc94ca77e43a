namespace Environment.Arena;

/// <summary>Writes the channels of a tile map.</summary>
public static class MapTileComponentUtils
{
    /// <summary>Alpha is stored inverted, so that an empty cell is opaque.</summary>
    public static Color WithValue(this Color color, MapTileComponent component, float value) => component switch
    {
        MapTileComponent.L1 => color with { R = value },
        MapTileComponent.L2 => color with { G = value },
        MapTileComponent.L3 => color with { B = value },
        _ => color with { A = 1 - value },
    };
}

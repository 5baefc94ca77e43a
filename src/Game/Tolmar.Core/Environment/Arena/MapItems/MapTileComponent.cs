namespace Environment.Arena;

/// <summary>A channel of the tile map: red, green, blue and alpha.</summary>
public enum MapTileComponent
{
    L1 = 0,
    L2 = 1,
    L3 = 2,
    L4 = 3,
}

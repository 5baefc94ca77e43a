namespace Environment.Arena;

/// <summary>The kinds of exported map items. Hazard sounds are keyed by these names.</summary>
public enum MapItemType
{
    Box = 0,
    Fence = 1,
    Water = 2,
    Ability = 3,
    Enemy = 4,
    Player = 5,
    Debug = 6,
    SpikeStatic = 7,
    SpikeDynamic = 8,
    Saw = 9,
    Trap = 10,
    Lazer = 11,
    Mine = 12,
    Tile = 13,
    FloorLayer1 = 14,
    FloorLayer2 = 15,
    FloorLayer3 = 16,
    InGameFeature = 17,
    Point = 18,
    SelfHosted = 19,
}

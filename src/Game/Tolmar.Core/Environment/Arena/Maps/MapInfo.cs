using Level;

namespace Environment.Arena;

/// <summary>Sits on the root of a battle map.</summary>
public sealed class MapInfo : Component
{
    public int version;
    public WorldObjects? worldObjects;
    public WorldStyleGlobalSideBuilder? worldStyleGlobalSideBuilder;
}

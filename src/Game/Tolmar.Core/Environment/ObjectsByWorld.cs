using Level;
using Tools;

namespace Environment;

/// <summary>Where the map pieces of a world are found.</summary>
public struct ObjectsByWorld
{
    public WorldType worldType;
    public AssetLookup worldObjects;
}

using Environment.Arena;

namespace Environment.Sounds;

/// <summary>Says what kind of scenery an object is, so that a shot that hits it makes the right sound.</summary>
public class ObstacleType : Component
{
    public MapItemType type;
}

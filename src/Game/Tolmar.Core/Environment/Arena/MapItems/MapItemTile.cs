using Level;

namespace Environment.Arena;

/// <summary>A floor cell and the channel of the tile map that it paints.</summary>
public class MapItemTile : SimpleMapItem
{
    protected const int FullSheet = 55;

    public (int X, int Y) position;
    public int spriteIndex;
    public MapTileComponent component;
    public int spriteCount;

    public virtual int SpriteCount => spriteCount == 0 ? FullSheet : spriteCount;
}

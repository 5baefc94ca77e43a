/*
 * Reports the full 55-tile sheet, whatever spriteCount says.
 */
namespace Environment.Arena;

/// <summary>A water cell.</summary>
public sealed class MapItemWater : MapItemTile
{
    public override int SpriteCount => FullSheet;
}

/*
 * Tells the two sides of a towers fight apart.
 */
namespace Minigames;

public enum BattleSide
{
    Enemy,
    Player,
}

/*
 * Chooses the battle side that EnemyDesignerData.UpdateModel gives its enemy.
 */
namespace Enemy;

public enum Side
{
    Enemy,
    DestroyedObstacle,
}

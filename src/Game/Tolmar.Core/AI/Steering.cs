using Engine.Collision;
using Tools;

namespace AI;

/// <summary>The small geometry that the movement tasks share.</summary>
internal static class Steering
{
    /// <summary>How far from a point on a wall its ground is looked for.</summary>
    public const float WallSearchRadius = 2;

    public static readonly LayerMask Barriers = Layers.Mask("Wall", "LevelWall", "Water");
    public static readonly LayerMask BarriersAndEnemies = Barriers | Layers.Mask("Enemy");

    /// <summary>A ray from the node's place on the floor.</summary>
    public static bool CastAlongFloor(
        this Node node, Vector3 direction, LayerMask mask, out RayHit hit, float length = float.PositiveInfinity) =>
        Physics.Raycast(node.Position.Flat, direction, out hit, length, mask);

    public static Vector3 Yawed(this Vector3 direction, float degrees) => Quaternion.Euler(0, degrees, 0) * direction;

    /// <summary>The level way from the node to a point, turned by a random angle.</summary>
    public static Vector3 WayTo(this Node node, Vector3 point, float minAngle, float maxAngle) =>
        (point - node.Position).Flat.Yawed(Rng.Range(minAngle, maxAngle));

    /// <summary>This frame's part of a smooth turn.</summary>
    public static void TurnTowards(this Node node, Vector3 direction, float speed)
    {
        if (!direction.IsNear(Vector3.Zero))
        {
            node.Rotation = Maths.Slerp(node.Rotation, Quaternion.LookRotation(direction), Time.Delta * speed);
        }
    }

    /// <summary>How much faster than usual a hastened or slowed enemy acts. Changes of up to 0.1 attacks a second don't count.</summary>
    public static float AttackPace(this EnemyActor enemy)
    {
        var (usual, current) = (enemy.DefaultStats.attackPerSecond, enemy.CurrentStats.attackPerSecond);
        return MathF.Abs(usual - current) > 0.1f && usual != 0 ? 1 - (Common.PercentChange(usual, current) / 100) : 1;
    }
}

using Engine.Collision;
using Tools;

namespace Combat;

/// <summary>The rules of the arena's space that walking, aiming and projectiles share.</summary>
public static class BattleSpace
{
    /// <summary>The height at which auras hover and rays are cast, clear of the floor and below every body's top.</summary>
    public const float BodyHeight = 0.5f;

    /// <summary>The view squeezes the arena's depth, so moving along it is faster: from 1 straight across to 1.41 straight along.</summary>
    public static float DepthFactor(Vector3 direction)
    {
        var offAxis = MathF.Atan2(MathF.Abs(direction.X), MathF.Abs(direction.Z)) / (MathF.PI / 2);
        return float.Lerp(Constants.ZSizeMultiplicator, 1, offAxis);
    }

    /// <summary>The first collider on the level line between two places, if there is one.</summary>
    public static Collider? FirstBetween(Vector3 start, Vector3 end, LayerMask mask)
    {
        var way = (end - start).Flat;
        return Physics.Raycast(start with { Y = BodyHeight }, way, out var hit, way.Length(), mask) ? hit.Collider : null;
    }
}

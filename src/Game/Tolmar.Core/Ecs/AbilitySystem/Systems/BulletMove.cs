/*
 * Plan turns a heading into a velocity, limits how sharply it may turn, and then treats flights to
 * a point and free flights separately. It updates the projectile's aim and progress but neither
 * its position nor its velocity. The velocity it reads is that of the last move, so the caller
 * must store it after moving. Turn lets the caller replace the planned course.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Combat;
using MoveDestination = AbilitySystemNextGen.Extensions.BulletModule.MoveDestination;

namespace Ecs.AbilitySystem;

/// <summary>How a projectile means to move in this frame, before anything gets in its way.</summary>
internal struct BulletMove
{
    /// <summary>The height at which an arc ends.</summary>
    private const float LandingHeight = 0.15f;

    /// <summary>In steps; more than the fastest step, so that no projectile flies past its point.</summary>
    private const float ArrivalTolerance = 1.5f;

    /// <summary>Units a second.</summary>
    public Vector3 Velocity;
    /// <summary>
    /// Differs from Velocity only in a weaving free flight, where the path sways but the facing
    /// keeps to the base course.
    /// </summary>
    public Vector3 Facing;
    public bool Arrived;

    public static BulletMove Plan(ref Bullet bullet, BulletModule module, float delta)
    {
        var velocity = AtSpeed(Heading(ref bullet), module.speed, bullet.localOwner);
        if (module.useMoveMaxAngle && bullet.velocity != Vector3.Zero)
        {
            // The module's limit is in radians a second: 2 with a delta of 0.02 allows 0.04
            // radians, about 2.3 degrees, in this step. The first move has no earlier course to
            // turn from and is not limited. A limited move keeps the ground speed of the last one.
            var limit = module.moveMaxAngle * delta * Maths.RadToDeg;
            var turn = Maths.Clamp(Vector3.SignedAngle(bullet.velocity.Flat, velocity, Vector3.Up), -limit, limit);
            velocity = Quaternion.Euler(0, turn, 0) * bullet.velocity.Flat;
        }

        if (bullet.FliesToPoint)
        {
            return Approach(ref bullet, module, velocity, delta);
        }

        var weaving = module.useMoveCurveAngle
            ? Quaternion.Euler(0, module.moveCurveAngle!.Evaluate(bullet.currentLifeTime), 0) * velocity
            : velocity;
        return new BulletMove { Velocity = weaving, Facing = velocity };
    }

    public void Turn(Vector3 velocity) => Facing = Velocity = velocity;

    private static Vector3 Heading(ref Bullet bullet)
    {
        switch (bullet.destination)
        {
            // The landing point follows the target too, as do the stored rotation and direction.
            case MoveDestination.ToTargetContinuously:
                bullet.rotation = bullet.position.Facing(bullet.targetPosition);
                bullet.direction = Vector3.Forward;
                bullet.destinationPoint = bullet.targetPosition;
                return bullet.rotation * bullet.direction;
            // The first move has zero velocity and takes the default arm, so the projectile leaves
            // as it was aimed and homes from the second move on.
            case MoveDestination.VectorWithToTargetContinuously when bullet.velocity != Vector3.Zero:
                return bullet.position.Facing(bullet.targetPosition) * bullet.direction;
            default:
                return bullet.FliesToPoint ? (bullet.destinationPoint - bullet.position).Normalized : bullet.rotation * bullet.direction;
        }
    }

    private static Vector3 AtSpeed(Vector3 heading, float speed, IAbilityOwner caster)
    {
        var haste = caster.Stats.CurrentStats.projectileSpeedMultiplicator;
        // A multiplier of 0 or less counts as 1, so it can't stop or reverse the projectile.
        return heading.Flat * (speed * (haste > 0 ? haste : 1) * BattleSpace.DepthFactor(heading));
    }

    private static BulletMove Approach(ref Bullet bullet, BulletModule module, Vector3 velocity, float delta)
    {
        var remaining = (bullet.destinationPoint - bullet.position).Flat;
        // With a start distance of 10 and 4 still to go, progress is 0.6. A start distance of 0
        // gives 0 and avoids the division.
        var progress = bullet.startDistance > 0 ? 1 - Shared.GroundMagnitude(remaining) / bullet.startDistance : 0;
        bullet.destinationEscapeMagnitude = progress;
        // At speed 10 and a delta of 0.02, a projectile within 0.3 units has arrived.
        var arrived = remaining.Length() <= module.speed * delta * ArrivalTolerance;
        if (arrived)
        {
            // Exactly the speed that covers what remains in this one step.
            velocity = remaining / delta;
        }
        else if (module.useMoveCurveY)
        {
            var arc = module.moveCurveYByDistance!.Evaluate(bullet.startDistance) * module.moveCurveY!.Evaluate(progress);
            // The vertical speed that brings the projectile to its curve within this step. From a
            // start height of 1.15 at progress 0.5 the base is 0.65; an arc of 2 makes 2.65, so
            // from 2.6 with a delta of 0.02 it climbs at 2.5.
            velocity.Y = (Maths.Lerp(bullet.startPosition.Y, LandingHeight, progress) + arc - bullet.position.Y) / delta;
        }

        return new BulletMove { Velocity = velocity, Facing = velocity, Arrived = arrived };
    }
}

/*
 * Each frame, Step advances an emitter's clock, marks its expired projectiles and drops the
 * pending emissions if the run is over. It then either fires what is due, through FireDue and
 * DoEmission, or removes the emitter once nothing is left to fire and no projectile entity lives.
 * Projectiles hold a reference to their emitter, so it has to stay until its bullets list is
 * empty. Projectiles are not destroyed here: they are only marked with overLifetime, which is
 * acted on elsewhere.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Engine.Entities;
using MoveDestination = AbilitySystemNextGen.Extensions.BulletModule.MoveDestination;

namespace Ecs.AbilitySystem;

/// <summary>Ages emitters and their projectiles, fires the emissions that are due, and retires emitters that are spent.</summary>
public sealed class BulletEmitterSystem(EntityWorld world) : IEntitySystem
{
    private const int FramesPerJumpTarget = 3;
    private const float ReachWithoutTarget = 5;

    private readonly EntityFilter _filter = world.Filter<BulletEmitter>();

    public void Run()
    {
        foreach (var entity in _filter)
        {
            Step(entity, ref entity.Get<BulletEmitter>());
        }
    }

    /// <summary>
    /// The age is tested before it grows: with a lifeTime of 1 and frames of 0.5, the ages tested
    /// are 0, 0.5 and 1, so the third pass sets the mark. An entity can still be alive after losing
    /// its Bullet, while its model or shadow waits to be released, hence the check for the
    /// component.
    /// </summary>
    private static void AgeBullets(in BulletEmitter emitter, bool endThem)
    {
        emitter.bullets.RemoveAll(static entity => !entity.IsAlive);
        foreach (var entity in emitter.bullets)
        {
            if (entity.Has<Bullet>())
            {
                ref var bullet = ref entity.Get<Bullet>();
                bullet.overLifetime |= endThem || bullet.currentLifeTime >= emitter.module.lifeTime;
                bullet.currentLifeTime += Time.Delta;
            }
        }
    }

    /// <summary>The rotation before the emission's own turn, and the flight direction within it.</summary>
    private static (Quaternion Rotation, Vector3 Direction) Aim(in BulletEmitter emitter, RotationSource source, Vector3 spawn)
    {
        var module = emitter.module;
        // The arms are tried in order. A TargetDirection emission without a target fails the first
        // one and is then judged by its destination, ending at the caster's rotation if no other
        // arm fits. Arms that return Vector3.Forward ignore the designer's direction and fly
        // straight at the point they face.
        var direction = module.direction.Normalized;
        (var rotation, direction) = (source, module.destination) switch
        {
            (RotationSource.TargetDirection, _) when emitter.hasTarget => (spawn.Facing(emitter.targetPosition), direction),
            (_, MoveDestination.ToTargetContinuously) => (spawn.Facing(emitter.targetPosition), Vector3.Forward),
            (RotationSource.LookOnDirection, _) or (_, MoveDestination.ToLookOnContinuously) => (spawn.Facing(emitter.lookOn), Vector3.Forward),
            (RotationSource.AttackSpawn, _) => (emitter.context.GetRotation(emitter.spawnRotation), direction),
            _ => (emitter.ownerRotation, direction),
        };
        // Replaces only the rotation. The direction chosen above stays, so it is now read in world
        // axes.
        if (source == RotationSource.Absolute)
        {
            rotation = Quaternion.Identity;
        }

        // Only these two destinations get a random spread, as a turn in degrees about the vertical
        // axis.
        if (module.destination is MoveDestination.ToLookOnContinuously or MoveDestination.Vector)
        {
            rotation = rotation.PlusAngles(new Vector3(0, emitter.RandomRange(module.maxAngleDeviation.X, module.maxAngleDeviation.Y), 0));
        }

        return (rotation, direction);
    }

    /// <summary>Null for the projectiles that have no fixed place to land.</summary>
    private static Vector3? LandingPoint(in BulletEmitter emitter, Vector3 start, Vector3 forward)
    {
        var module = emitter.module;
        // ToOwner begins with its own start as the landing point. ToTarget without a target takes
        // a point 5 units ahead, so the projectile still has somewhere to land.
        Vector3? aim = module.destination switch
        {
            MoveDestination.ToLookOn => emitter.lookOn,
            MoveDestination.ToOwner => start,
            MoveDestination.ToTarget => emitter.hasTarget ? emitter.targetPosition : start + forward * ReachWithoutTarget,
            _ => null,
        };
        if (aim is not { } point)
        {
            return null;
        }

        var scatter = module.maxLandingRadiusDeviation;
        // Moves the point beyond the aim, never short of it: an aim 5 units ahead with a
        // continueMoving of 2 lands 7 ahead, and a negative value counts as 0.
        point += forward * MathF.Max(module.continueMoving, 0);
        // X and Z are drawn separately, so the points scatter over a square. Both draws use up the
        // emitter's random numbers even when the scatter is 0.
        point += new Vector3(emitter.RandomRange(-scatter, scatter), 0, emitter.RandomRange(-scatter, scatter));
        // An arcing projectile comes down to the floor; one without an arc keeps its starting
        // height, so its path is level.
        return point with { Y = module.useMoveCurveY ? 0 : start.Y };
    }

    private void Step(Entity entity, ref BulletEmitter emitter)
    {
        emitter.currentDuration += Time.Delta;
        // Goes by the global frame number, not by when the target was chosen: one picked in frame
        // 7 is dropped in frame 9.
        if (Time.Frame % FramesPerJumpTarget == 0)
        {
            emitter.reboundNewTarget = null;
        }

        // Destroy also ends the projectiles in flight. Any other action except Nothing only
        // cancels the emissions still to come.
        var onDeath = emitter.isOwnerDie ? emitter.module.ownerDieAction : OwnerDieAction.Nothing;
        AgeBullets(emitter, endThem: emitter.destroyNow || onDeath == OwnerDieAction.Destroy);
        // The module's lifeTime limits the emitter as well as each projectile, so an emission
        // still waiting when the run reaches that age is not fired.
        if (emitter.destroyNow || onDeath != OwnerDieAction.Nothing || emitter.module.lifeTime <= emitter.currentDuration)
        {
            emitter.emissions.Clear();
        }

        if (emitter.emissions.Count > 0)
        {
            FireDue(entity, emitter);
        }
        else if (emitter.bullets.Count == 0)
        {
            entity.Remove<BulletEmitter>();
        }
    }

    private void FireDue(Entity entity, in BulletEmitter emitter)
    {
        var fired = false;
        // A loop, because a long frame can make several emissions due at once.
        while (Emission.TryTakeDue(emitter.emissions, emitter.currentDuration, out var emission))
        {
            fired = true;
            DoEmission(entity, emitter, emission);
        }

        // One effect and one signal stand for the whole round, however many emissions it had.
        if (fired)
        {
            OneTimeFx.Request(world, emitter.module.spawnFx, emitter.attackSpawn, emitter.spawnRotation);
            world.Create(new ExternalEmissionRoundSignal(emitter.AbilityName, emitter.localOwner));
        }
    }

    private void DoEmission(Entity source, in BulletEmitter emitter, Emission emission)
    {
        var module = emitter.module;
        var spawn = emitter.context.GetAttackSpawn(emitter.attackSpawn);
        var (aim, direction) = Aim(emitter, emission.rotationSource, spawn);
        var rotation = emission.Turn(aim);
        // The offset is turned with the projectile, so an emission's vector is measured in its own
        // frame, not in the world's.
        var start = spawn + rotation * emission.vector;
        var landing = LandingPoint(emitter, start, rotation * Vector3.Forward);
        var projectile = world.Create(new Bullet
        {
            emission = source.Ref<BulletEmitter>(),
            localOwner = emitter.localOwner,
            localTarget = emitter.localTarget,
            targetPosition = emitter.targetPosition,
            destination = module.destination,
            destinationPoint = landing ?? Vector3.Zero,
            startDistance = Shared.GroundMagnitude(landing ?? start, start),
            direction = direction,
            startPosition = start,
            position = start,
            rotation = rotation,
            collisionMask = emitter.localOwner.CollisionMask,
            disableObstaclesCollision = module.disableObstaclesCollision,
            damageCoefficient = 1,
            sideEffectChanceCoefficient = 1,
        });
        projectile.Set(new BulletRender { model = module.model, trail = module.trailFx, enemy = emitter.enemy });
        projectile.Set(new ExternalEmissionSignal(emitter.AbilityName));
        if (module.fakeShadow != null)
        {
            projectile.Set(new BulletFakeShadow { diameter = module.fakeShadowDiameter, model = module.fakeShadow });
        }

        if (landing != null && module.showCircleOnGround)
        {
            projectile.Set(new CircleOnGround { radius = emitter.context.GetRadius(module.circleOnGroundRadius) });
        }

        // This entry lets AgeBullets expire the projectile and keeps the emitter in place while it
        // flies.
        emitter.bullets.Add(projectile);
    }
}

/*
 * Goes through entities with a BulletRender, not a Bullet, so that a projectile that has ended
 * gets one more pass in which its objects are released. While it flies, Show makes the objects
 * once and Place then moves them each frame. Whether render.beam is set decides how both Place and
 * Release treat the model. At the end a plain model returns to the pool, one with its own ending
 * returns when that is done, a beam lingers briefly, and a carried enemy is left in the arena.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using AbilitySystemNextGen.Extensions.FX;
using Engine.Collision;
using Engine.Entities;
using Engine.Navigation;
using Utils;

namespace Ecs.AbilitySystem;

/// <summary>Keeps each projectile's model, trail or carried enemy at its place, and lets go of them when it ends.</summary>
public sealed class BulletRenderSystem(EntityWorld world, IAbilityEnvironment env) : IEntitySystem
{
    private const float BeamHeight = 1;
    private const float BeamAfterglow = 0.2f;

    private readonly EntityFilter _filter = world.Filter<BulletRender>();

    public void Run()
    {
        foreach (var entity in _filter)
        {
            ref var render = ref entity.Get<BulletRender>();
            if (!entity.Has<Bullet>())
            {
                Release(render);
                entity.Remove<BulletRender>();
                continue;
            }

            ref var bullet = ref entity.Get<Bullet>();
            // A flag of its own, because a projectile may have neither model nor trail and a null
            // check would run Show every frame. Showing before placing gives new objects their
            // pose in the same frame.
            if (!render.isShown)
            {
                Show(ref render, bullet);
            }

            Place(render, ref bullet);
        }
    }

    private static void Place(in BulletRender render, ref Bullet bullet)
    {
        render.trailObj?.SetPose(bullet.position, bullet.rotation);
        // Only the yaw is used, so a carried enemy stays upright however the projectile tilts.
        render.carried?.Node.SetPose(bullet.position, bullet.rotation.YawOnly());
        if (render.beam == null)
        {
            render.hostObj?.SetPose(bullet.position, bullet.rotation);
        }
        else if (bullet.wasChangeDirection is { } corner)
        {
            render.beam.AddPoint(corner with { Y = BeamHeight });
            // Cleared so that each corner is added once; from the next frame the beam's end
            // follows the projectile again.
            bullet.wasChangeDirection = null;
        }
        else
        {
            render.beam.ChangeEndPosition(bullet.position with { Y = BeamHeight });
        }
    }

    private static void CastBeam(BeamSupportFX beam, IAbilityOwner caster, Vector3 end)
    {
        (beam.skipEnd, beam.beamCollides, beam.manual) = (true, false, true);
        // A function, not a stored point: each call gives the caster's spawn point as it is then.
        beam.watchStartPoint = () => caster.AbilitySpawnView with { Y = BeamHeight };
        (beam.StartPosition, beam.EndPosition) = (beam.watchStartPoint(), end);
        beam.Cast();
    }

    private void Show(ref BulletRender render, in Bullet bullet)
    {
        render.isShown = true;
        render.trailObj = render.trail == null ? null : env.TakeFromPool(render.trail);
        // An enemy takes precedence over the model. In that case hostObj and beam stay null, and
        // Release finds only the trail and the enemy.
        if (render.enemy != null)
        {
            render.carried = env.MakeEnemy(render.enemy, level: 0, bullet.position, bullet.localOwner);
            // Place sets the pose each frame, so physics and gravity must not move the body as
            // well.
            if (render.carried.Node.TryGet<RigidBody>(out var body))
            {
                (body.IsKinematic, body.UseGravity) = (true, false);
            }
        }
        else if (render.model != null)
        {
            render.hostObj = env.TakeFromPool(render.model);
            if (render.hostObj.TryGet(out render.beam))
            {
                CastBeam(render.beam, bullet.localOwner, bullet.position);
            }
        }
    }

    private void Release(in BulletRender render)
    {
        if (render.beam != null)
        {
            ReleaseLater(render.beam);
        }
        else
        {
            Release(render.hostObj);
        }

        Release(render.trailObj);
        // The enemy may have died in flight, and then there is nothing to drop.
        if (render.carried.IsAlive())
        {
            Drop(render.carried!);
        }
    }

    private void Release(Node? shown)
    {
        // Such a model gets the return to the pool as a callback and chooses the moment itself.
        if (shown?.Get<IBulletControllSupport>() is { } ending)
        {
            ReleaseAfter(ending, shown);
        }
        else if (shown != null)
        {
            env.ReleaseToPool(shown);
        }
    }

    // The two closures have methods of their own, so that ordinary projectiles do not pay for them.
    private void ReleaseAfter(IBulletControllSupport ending, Node shown) => ending.Release(() => env.ReleaseToPool(shown));

    /// <summary>
    /// The beam stays visible for 0.2 seconds of game time after its projectile has gone, and must
    /// be stopped before it goes back to the pool.
    /// </summary>
    private void ReleaseLater(BeamSupportFX beam) => Scheduler.AfterGameTime(
        () =>
        {
            beam.StopCast();
            env.ReleaseToPool(beam.Node);
        },
        BeamAfterglow,
        false);

    private void Drop(EnemyActor enemy)
    {
        enemy.Enabled = true;
        env.EnemySpawn(enemy, withFX: false);
        // The projectile may have ended above the floor or off the navigation mesh. The enemy is
        // then put down at floor level, and its agent is warped to the same place so that the two
        // agree.
        if (enemy.Node.Get<NavAgent>() is { IsOnMesh: false } agent)
        {
            enemy.Node.Position = enemy.Node.Position.Flat;
            agent.Warp(enemy.Node.Position);
        }
    }
}

using Engine.Entities;

namespace Ecs.AbilitySystem;

/// <summary>Copies the state of casters and targets into emitters and projectiles. Those that are gone leave their last values.</summary>
public sealed class BulletTargetOwnerSyncSystem(EntityWorld world) : IEntitySystem
{
    private readonly EntityFilter _bulletFilter = world.Filter<Bullet>();
    private readonly EntityFilter _emitterFilter = world.Filter<BulletEmitter>();

    public void Run()
    {
        foreach (var entity in _bulletFilter)
        {
            ref var bullet = ref entity.Get<Bullet>();
            if (bullet.localTarget?.IsDestroyed() == false)
            {
                bullet.targetPosition = bullet.localTarget.Position;
            }
        }

        foreach (var entity in _emitterFilter)
        {
            Sync(ref entity.Get<BulletEmitter>());
        }
    }

    private static void Sync(ref BulletEmitter emitter)
    {
        var owner = emitter.localOwner;
        emitter.isOwnerDie |= owner.IsDead;

        // The rest only aims emissions that are still to come.
        if (emitter.emissions.Count == 0 || owner.IsDestroyed())
        {
            return;
        }

        emitter.ownerRotation = owner.Rotation;
        emitter.spawnRotation = owner.AbilitySpawnRotation;
        emitter.attackSpawn = owner.AbilitySpawn;
        emitter.lookOn = owner.LookOn;
        if (emitter.localTarget?.IsDestroyed() == false)
        {
            emitter.targetPosition = emitter.localTarget.Position;
        }
    }
}

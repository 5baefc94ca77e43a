/*
 * Turns each signal entity into one BulletCollision event. BulletSystem creates the signals, so
 * this runs after it, and the OneFrame entry in EcsStartup keeps a signal from being published
 * again. For an expired projectile, owner, target and obstacle are null.
 */
using AbilitySystemNextGen;
using Engine.Entities;

namespace Ecs.AbilitySystem;

/// <summary>Announces each collision and expiry of a projectile.</summary>
public sealed class ExternalCollisionSignalSystem(EntityWorld world) : IEntitySystem
{
    private readonly EntityFilter _filter = world.Filter<ExternalCollisionSignal>();

    public void Run()
    {
        foreach (var entity in _filter)
        {
            var signal = entity.Get<ExternalCollisionSignal>();
            Runtime.EventService.Battle.BulletCollision.Publish(new BulletEventData
            {
                owner = signal.owner,
                target = signal.target,
                host = signal.host,
                obstable = signal.obstable,
                abilityName = signal.abilityName,
                bouncedTimes = signal.bouncedTimes,
            });
        }
    }
}

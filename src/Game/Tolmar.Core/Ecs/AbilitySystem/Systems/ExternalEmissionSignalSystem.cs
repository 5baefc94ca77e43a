/*
 * Publishes a BulletEmission event for entities that carry both the signal and a BulletRender.
 * EcsStartup runs it after BulletRenderSystem; if hostObj is null even then, the signal passes
 * without an event.
 */
using AbilitySystemNextGen;
using Engine.Entities;

namespace Ecs.AbilitySystem;

/// <summary>Announces each new projectile that has a model.</summary>
public sealed class ExternalEmissionSignalSystem(EntityWorld world) : IEntitySystem
{
    private readonly EntityFilter _filter = world.Filter<ExternalEmissionSignal, BulletRender>();

    public void Run()
    {
        foreach (var entity in _filter)
        {
            if (entity.Get<BulletRender>().hostObj is { } host)
            {
                var signal = entity.Get<ExternalEmissionSignal>();
                Runtime.EventService.Battle.BulletEmission.Publish(new BulletEventData { host = host, abilityName = signal.abilityName });
            }
        }
    }
}

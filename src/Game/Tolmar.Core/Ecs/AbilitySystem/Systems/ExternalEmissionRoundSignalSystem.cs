/*
 * Publishes one BulletRoundEmission event for each signal entity, with the caster's node as host.
 * It has to run before the OneFrame cleanup set up in EcsStartup, or the round goes unannounced.
 */
using AbilitySystemNextGen;
using Engine.Entities;

namespace Ecs.AbilitySystem;

/// <summary>Announces each round of projectiles, hosted by its caster.</summary>
public sealed class ExternalEmissionRoundSignalSystem(EntityWorld world) : IEntitySystem
{
    private readonly EntityFilter _filter = world.Filter<ExternalEmissionRoundSignal>();

    public void Run()
    {
        foreach (var entity in _filter)
        {
            var signal = entity.Get<ExternalEmissionRoundSignal>();
            Runtime.EventService.Battle.BulletRoundEmission.Publish(
                new BulletEventData { host = signal.owner.Self, abilityName = signal.abilityName });
        }
    }
}

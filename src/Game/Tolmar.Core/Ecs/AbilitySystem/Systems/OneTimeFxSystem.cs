using AbilitySystemNextGen;
using Ecs.AbilitySystem.Systems;
using Engine.Entities;

namespace Ecs.AbilitySystem;

/// <summary>
/// Plays each requested effect once. A queue of end times stands in for a routine per effect, which would allocate at every hit.
/// </summary>
public sealed class OneTimeFxSystem(EntityWorld world, IAbilityEnvironment env) : IEntitySystem
{
    private readonly EntityFilter _filter = world.Filter<OneTimeFx>();
    private readonly PriorityQueue<Node, float> _playing = new();

    public void Run()
    {
        while (_playing.TryPeek(out _, out var end) && end <= Time.Elapsed)
        {
            env.ReleaseToPool(_playing.Dequeue());
        }

        foreach (var entity in _filter)
        {
            var (position, rotation, model) = entity.Get<OneTimeFx>();
            if (model != null)
            {
                model.Get<RotationLocker>()?.Correct(ref rotation);
                var effect = env.TakeFromPool(model);
                _playing.Enqueue(effect, Time.Elapsed + Shared.PlaceEffect(effect, position, rotation));
            }
        }
    }
}

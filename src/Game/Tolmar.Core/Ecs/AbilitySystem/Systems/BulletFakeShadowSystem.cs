/*
 * Makes the shadow the first time a projectile is seen, moves it in later frames, and takes it
 * away once the entity has lost its Bullet. The component has to outlast the Bullet, because it
 * holds the id needed for the removal.
 */
using AbilitySystemNextGen;
using Engine.Entities;

namespace Ecs.AbilitySystem;

/// <summary>Keeps a shadow on the floor under a flying projectile.</summary>
public sealed class BulletFakeShadowSystem(EntityWorld world, IAbilityEnvironment env) : IEntitySystem
{
    private readonly EntityFilter _filter = world.Filter<BulletFakeShadow>();

    public void Run()
    {
        foreach (var entity in _filter)
        {
            // Taken by reference, so that the id set in Draw is kept; with a copy, each frame
            // would make another shadow.
            ref var shadow = ref entity.Get<BulletFakeShadow>();
            if (entity.Has<Bullet>())
            {
                Draw(ref shadow, entity.Get<Bullet>().position);
                continue;
            }

            if (shadow.id != 0)
            {
                env.RemoveShadowOnGround(shadow.id);
            }

            entity.Remove<BulletFakeShadow>();
        }
    }

    private void Draw(ref BulletFakeShadow shadow, Vector3 position)
    {
        if (shadow.id == 0)
        {
            shadow.id = env.CreateShadowOnGround(shadow.model, position, shadow.diameter);
        }
        else
        {
            env.UpdateShadowOnGround(shadow.id, position);
        }
    }
}

/*
 * While an entity has both components, its mark is created once and then updated each frame from
 * the Bullet. When BulletSystem has removed the Bullet, the mark and the component go too, so this
 * has to run after it to react in the same frame.
 */
using AbilitySystemNextGen;
using Engine.Entities;

namespace Ecs.AbilitySystem;

/// <summary>Marks where a projectile will land, and fills the mark as it comes closer.</summary>
public sealed class CircleOnGroundSystem(EntityWorld world, IAbilityEnvironment env) : IEntitySystem
{
    private readonly EntityFilter _filter = world.Filter<CircleOnGround>();

    public void Run()
    {
        foreach (var entity in _filter)
        {
            ref var circle = ref entity.Get<CircleOnGround>();
            if (entity.Has<Bullet>())
            {
                Draw(ref circle, entity.Get<Bullet>());
                continue;
            }

            // Zero stands for a mark that was never created, so there is nothing to remove.
            if (circle.id != 0)
            {
                env.RemoveCircleOnGround(circle.id);
            }

            entity.Remove<CircleOnGround>();
        }
    }

    private void Draw(ref CircleOnGround circle, in Bullet bullet)
    {
        if (circle.id == 0)
        {
            circle.id = env.CreateCircleOnGround(bullet.destinationPoint, circle.radius, inside: false);
        }
        else
        {
            env.UpdateCircleOnGround(circle.id, bullet.destinationPoint, bullet.destinationEscapeMagnitude);
        }
    }
}

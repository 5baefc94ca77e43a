using Engine.Entities;

namespace Ecs.AbilitySystem;

/// <summary>Asks, for one frame, that an effect be played once.</summary>
public readonly record struct OneTimeFx(Vector3 position, Quaternion rotation, Node? model)
{
    public static void Request(EntityWorld world, Node? model, Vector3 position, Quaternion rotation)
    {
        if (model != null)
        {
            world.Create(new OneTimeFx(position, rotation, model));
        }
    }
}

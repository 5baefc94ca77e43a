using Content.Kit;
using Engine.Collision;
using Level;

namespace Content.Arena;

/// <summary>The templates of drops that a map places by hand: an icon that pops up in a shine and flies to the hero who touches it.</summary>
public static class PlacedDrops
{
    public static T Of<T>(T drop)
        where T : PlacedDrop
    {
        var look = new AbilityDropAnimation { s_targetHeight = 1.1f };
        return new Node(typeof(T).Name)
            .WithChildren(
                Fx.Flash(Paint.White, size: 1.4, seconds: 0.5).Posed((0, 0.6, 0)).Ref(out look.iconChangeIn),
                new Node("Icon").Posed((0, 0.6, 0), (45, 0, 0)).With(look.spawnedAbilitySprite = new SpriteView()),
                look.pickupableShine = Fx.Halo(Paint.Gold.Alpha(0.6), 1.8).Inactive(),
                look.notPickupableShine = Fx.Halo(Paint.White.Alpha(0.4), 1.8).Inactive())
            .With(new CapsuleCollider { Radius = 0.6f, IsTrigger = true }, look)
            .Add(drop);
    }
}

using System.Collections;
using Combat;
using Engine.Collision;
using Environment;

namespace AbilitySystemNextGen.Extensions;

/// <summary>A turning ring of boxes round the caster that stop the other side's projectiles, until the run is cancelled.</summary>
public sealed record ShieldModule : IAbilityModule
{
    public Node? model;

    /// <summary>The width of each box.</summary>
    public float size;
    public AuraCombinationSettingsVariant settings;

    public IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var ring = Node.Spawn("Shield");
        var items = new Node[settings.countByType];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = env.TakeFromPool(model!);
            items[i].SetParent(MakeBox(ring, i, owner.BattleSide.LevelWallFrom), keepWorldPose: false);
            items[i].LocalPosition = Vector3.Zero;
        }

        while (!isCancel() && !owner.IsDestroyed())
        {
            ring.SetPose(owner.Position.Flat, AbilityHelpers.Spin(settings.rotationSpeed));
            yield return Wait.EndOfFrame;
        }

        Array.ForEach(items, env.ReleaseToPool);
        ring.Destroy();
        context.Done(env);
    }

    // The boxes turn with the ring, so they keep facing its middle. As triggers they stop shots but shove nobody.
    private Node MakeBox(Node ring, int index, int layer)
    {
        var place = AbilityHelpers.OnRing(index, settings.countByType, settings.radius, BattleSpace.BodyHeight);
        var box = Node.Spawn("Shield Item", ring);
        box.Layer = layer;
        box.LocalPosition = place;
        box.LocalRotation = place.Facing(Vector3.Zero);
        box.Add(new BoxCollider { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(size, 2, 0.5f), IsTrigger = true });
        return box;
    }
}

/*
 * Runs the aura as a coroutine that loops once a frame until it is cancelled, its owner ends it or
 * its lifetime is over. Physics scans happen only when the EveryNFrames counter allows, and
 * TouchCooldowns then decides which of the colliders found may be touched again. All cleanup
 * stands after the loop, so the ways of ending only make the loop condition false.
 */
using System.Collections;
using AbilitySystemNextGen.Extensions.Core;
using Combat;
using Engine.Collision;
using Tools;

namespace AbilitySystemNextGen.Extensions;

/// <summary>A circle round the caster, or fixed where it was spawned, that keeps touching whatever is in it.</summary>
public sealed record AuraModule : CollisionModule
{
    private const float RimWidth = 1;

    public bool forceAllowProcessAbilitiesAfterDie;
    public bool useLifeTime;
    public float lifeTime;
    public float radius;
    public bool radiusUseRange;
    public Vector2 radiusRange;
    public RadiusSupportedFX? model;
    public CollisionType collisionType;
    public LayerMask collisionLayerMask;

    /// <summary>Touches a second on one fighter.</summary>
    public float ratePerTarger;

    public enum CollisionType
    {
        Edge = 0,
        Volume = 1,
    }

    public override IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        var reach = context.GetRadius(radiusUseRange ? Rng.Range(radiusRange.X, radiusRange.Y) : radius);
        var position = context.GetAttackSpawn(Around(owner));
        var follows = !context.GetFixedPosition(false);
        var cancelExternal = false;
        Action end = () => cancelExternal = true;
        owner.onDestroy += end;
        // Death ends the aura unless the owner or the module lets abilities go on; destruction of
        // the owner ends it in either case.
        if (!owner.AllowProcessAbilitiesAfterDie && !forceAllowProcessAbilitiesAfterDie)
        {
            owner.onAfterDie += end;
        }

        var effect = model?.Show(env, follows ? Around(owner) : position, reach);
        var cooldowns = new TouchCooldowns(owner.Self);
        var scans = new EveryNFrames(0.1f, 0.2f);
        List<Collider> touched = [], inner = [];
        for (var age = 0f; !isCancel() && !cancelExternal && (!useLifeTime || age < lifeTime); age += Time.Delta)
        {
            position = follows ? Around(owner) : position;
            effect?.Node.Position = position;
            if (scans.Apply())
            {
                Physics.OverlapSphere(position, reach, collisionLayerMask, touched);
                if (collisionType == CollisionType.Edge)
                {
                    // What overlaps the smaller sphere is left out. With a reach of 5, a collider
                    // counts if it touches the sphere of 5 but not that of 4. For Volume the list
                    // stays empty and excludes nothing.
                    Physics.OverlapSphere(position, reach - RimWidth, collisionLayerMask, inner);
                }

                foreach (var collider in touched)
                {
                    if (!inner.Contains(collider) && cooldowns.TryTouch(collider.Node))
                    {
                        Touch(run, collider.Node, position.Y);
                    }
                }
            }

            yield return Wait.EndOfFrame;
            // Advanced on frames without a scan too, so cooldowns follow elapsed time and not the
            // number of scans.
            cooldowns.Advance(Time.Delta, ratePerTarger);
        }

        owner.onDestroy -= end;
        // Removing a handler that was never added does nothing, so the condition above need not be
        // repeated.
        owner.onAfterDie -= end;
        effect?.Hide();
        run.Done();
    }

    private static Vector3 Around(IAbilityOwner owner) => owner.Position with { Y = BattleSpace.BodyHeight };
}

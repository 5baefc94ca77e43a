/*
 * Execute aims a pooled beam afresh in each frame and, when damage is due, lets Tick cast a ray
 * along it to find the fighter to hurt. An impending death at either end or the hero's
 * onCancelAttack sets one local flag, which ends the loop just as isCancel, a destroyed owner or
 * an expired lifetime does. The hero's freeze, the beam and the subscriptions are all given back
 * after the loop, so a new way to end the beam belongs in the loop's condition, not in an early
 * exit.
 */
using System.Collections;
using AbilitySystemNextGen.Extensions.Core;
using Combat;
using Enemy;
using Engine.Collision;
using Player;
using Tools;

namespace AbilitySystemNextGen.Extensions;

/// <summary>
/// A channelled beam from the caster to its target that damages the first fighter in its way. It holds the hero's attack,
/// and ends when he moves or when either end is about to die.
/// </summary>
public sealed record LightningSpellModule : DamageModule
{
    private const float UnlimitedReach = 100;
    private const float Overshoot = 3;

    public bool useLifeTime;
    public float lifeTime;
    public LightningSpellSupport? prefab;
    public TargetPosition targetPosition;
    public bool unlimDistance;
    public bool dontDamageTarget;

    /// <summary>Damage ticks a second. A tick that hurts nobody is tried again in the next frame.</summary>
    public float ratePerTarger;

    public enum TargetPosition
    {
        /// <summary>Where an enemy caster has locked its aim, else the target.</summary>
        Auto = 0,
        LookOn = 1,
        Target = 2,
    }

    public override IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        if (run.Target is not { } target)
        {
            run.Done();
            yield break;
        }

        var cancelled = false;
        // Kept in a variable because the same delegate must be removed from the events afterwards;
        // a second lambda would not match it.
        Action cancel = () => cancelled = true;
        var hero = owner.Self.Get<PlayerAttack>();
        target.onBeforeDie += cancel;
        owner.onBeforeDie += cancel;
        hero?.freezeAttack = true;
        hero?.onCancelAttack += cancel;

        var beam = env.TakeFromPool(prefab!);
        beam.CollisionMask = owner.CollisionMask | Constants.IN_LAYER_WALLS_LM;
        // Aimed before the cast, so that a reused beam does not start with the ends of its
        // previous run.
        Aim(run, beam, target);
        beam.Cast();
        // The infinite age makes damage due in the first pass, without waiting for a period.
        var (elapsed, damageAgo) = (0f, float.PositiveInfinity);
        do
        {
            Aim(run, beam, target);
            // A rate of 4 makes damage due every 0.25 seconds. A rate of 0 gives an infinite
            // period, which only the initial infinite age reaches, so damage lands once.
            if (damageAgo >= 1 / ratePerTarger && Tick(run, beam.StartPosition, beam.EndPosition))
            {
                damageAgo = 0;
            }

            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
            damageAgo += Time.Delta;
        }
        while (!isCancel() && !cancelled && !owner.IsDestroyed() && (!useLifeTime || elapsed < lifeTime));

        hero?.freezeAttack = false;
        beam.StopCast();
        env.ReleaseToPool(beam.Node);
        run.Done();
        target.onBeforeDie -= cancel;
        owner.onBeforeDie -= cancel;
        hero?.onCancelAttack -= cancel;
    }

    /// <summary>Damages one fighter, unless it is to be spared.</summary>
    public bool CheckHit(in AbilityExecution run, IAbilityOwner target, Vector3 position, Quaternion rotation)
    {
        // False tells the loop that nobody was hurt, so the tick stays due.
        if (dontDamageTarget && target == run.Owner.Target)
        {
            return false;
        }

        this.DoDamage(run, target, position, rotation * Vector3.Forward);
        return true;
    }

    private void Aim(in AbilityExecution run, LightningSpellSupport beam, IAbilityOwner target)
    {
        beam.StartPosition = run.AttackSpawn;
        // Auto takes X and Z from the enemy's locked aim but the height from the target. With no
        // EnemyAttack or no locked aim its guard fails, and the last case aims at the target's
        // centre.
        beam.EndPosition = targetPosition switch
        {
            TargetPosition.LookOn => run.Owner.LookOn,
            TargetPosition.Auto when run.Owner.Self.Get<EnemyAttack>()?.lookOn is { } aim => aim with { Y = target.Center.Y },
            _ => target.Center,
        };
    }

    private bool Tick(in AbilityExecution run, Vector3 start, Vector3 end)
    {
        var along = (end - start).Flat;
        // With the beam's end 6 units away the ray reaches 9, so it can also strike a fighter
        // standing a little behind that end.
        var reach = unlimDistance ? UnlimitedReach : along.Length() + Overshoot;
        var walls = Constants.IN_LAYER_WALLS_LM;
        var origin = start with { Y = BattleSpace.BodyHeight };
        // Walls are in the mask so that a nearer wall is the hit returned and shields whoever is
        // behind it. CheckHit must stay last, because it deals the damage once the other tests
        // have passed.
        return Physics.Raycast(origin, along, out var hit, reach, run.Owner.CollisionMaskTarget | walls)
            && !walls.Contains(hit.Node.Layer)
            && hit.Node.Get<IAbilityOwner>() is { } struck
            && CheckHit(run, struck, hit.Point, run.Owner.Rotation);
    }
}

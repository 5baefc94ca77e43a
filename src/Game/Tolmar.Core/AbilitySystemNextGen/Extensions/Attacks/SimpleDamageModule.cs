/*
 * Execute damages the run's target at intervals until the lifetime is over, the run is cancelled
 * or the target is about to die. Ends supplies the two ends of the link for the effects. Unlink
 * then winds the link down, and the run is reported done only afterwards, so a fading link delays
 * completion. A run without a target is done at once.
 */
using System.Collections;
using AbilitySystemNextGen.Extensions.Core;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Damages one fixed target at a steady rate, with no collision test, while an effect links it to the caster.</summary>
public sealed record SimpleDamageModule : DamageModule
{
    /// <summary>How far short of the link's end the damage effect plays.</summary>
    private const float MarkOffset = 0.5f;

    public float lifeTime;
    public SourceTargetSupportedFX? fx;

    /// <summary>The link runs from the target to the caster.</summary>
    public bool swapFxDirection;
    public Node? damageFx;

    /// <summary>Damage ticks a second; the first comes after one period.</summary>
    public float ratePerTarger;

    public override IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        if (run.Target is not { } target)
        {
            run.Done();
            yield break;
        }

        var cancelled = false;
        Action cancel = () => cancelled = true;
        target.onBeforeDie += cancel;
        var link = fx == null ? null : env.TakeFromPool(fx);
        if (link != null)
        {
            // Duration and ends are set before Activate, so that a reused link does not start with
            // those of its last run. Unlink reads the duration again as the length of its fade.
            link.duration = lifeTime;
            (link.source, link.target) = Ends(run, target);
            link.Activate();
        }

        for (var (elapsed, damageAgo) = (0f, 0f); !isCancel() && !cancelled && elapsed < lifeTime; elapsed += Time.Delta, damageAgo += Time.Delta)
        {
            var (from, to) = Ends(run, target);
            link?.target = to;
            // With a rate of 2, damage comes about every 0.5 seconds; the reset to 0 drops any
            // excess of a long frame. A rate of 0 makes the period infinite, so no damage is
            // dealt.
            if (damageAgo >= 1 / ratePerTarger)
            {
                damageAgo = 0;
                this.DoDamage(run, target);
                // With the ends 4 units apart, the effect plays 3.5 units along the link.
                Shared.FireEffectAt(env, damageFx, to - (to - from).Normalized * MarkOffset);
            }

            yield return Wait.EndOfFrame;
        }

        target.onBeforeDie -= cancel;
        if (link != null)
        {
            yield return Unlink(link, env);
        }

        run.Done();
    }

    private static IEnumerator Unlink(SourceTargetSupportedFX link, IPoolFactory pool)
    {
        if (link.fadeStop)
        {
            // The emitters stop, but the node stays out of the pool for the wait, so that
            // particles already in the air can fade.
            link.Deactivate();
            link.Node.GetAllInChildren<Particles>().ForEach(emitter => emitter.Stop());
            yield return Wait.Seconds(link.duration);
        }
        else
        {
            link.Release();
        }

        // Both branches end here, so the node goes back once, after any fade.
        pool.ReleaseToPool(link.Node);
    }

    private (Vector3 From, Vector3 To) Ends(in AbilityExecution run, IAbilityOwner target)
    {
        var casterEnd = run.AttackSpawn;
        // The target's end takes the height of the caster's, which keeps the link level.
        var targetEnd = target.Position with { Y = casterEnd.Y };
        return swapFxDirection ? (targetEnd, casterEnd) : (casterEnd, targetEnd);
    }
}

/*
 * Plays a timed warning on the ground and then sets off its abilities at the marked spot. Target
 * and position are read once before the wait, so the strike lands on the circle even if the caster
 * has moved. Afterwards the tint is restored, the circle removed, and the abilities and events
 * fired before the model is unlocked.
 */
using System.Collections;
using Tools;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Fills a circle on the ground while tinting the caster, then fires its abilities there. It cannot be cancelled.</summary>
public sealed record DelayExecutionModule : IAbilityModule
{
    private const int FramesPerTint = 3;

    public float lifeTime;

    /// <summary>Of the circle, and handed to the abilities fired.</summary>
    public float radius;
    public Gradient? gradient;
    public bool useCustomY;
    public float useCustomYValue;
    public bool allowAnimationOnLock;
    public ExecuteAdditionAbility[] abilities = [];
    public GameEvent[] events = [];

    public IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        var target = run.Target;
        var position = useCustomY ? run.AttackSpawn with { Y = useCustomYValue } : run.AttackSpawn;
        var circle = env.CreateCircleOnGround(position, radius, inside: true);
        var material = owner.AdditionColor;
        // Must be read before the loop overwrites the tint.
        var savedTint = material?.GetColor(Material.TintName) ?? default;
        if (gradient != null && material != null)
        {
            owner.LockModel(true, !allowAnimationOnLock);
        }

        // A lifeTime of zero or less skips the wait, and the abilities fire at once.
        for (var elapsed = 0f; elapsed < lifeTime;)
        {
            if (gradient != null && Time.Frame % FramesPerTint == 0)
            {
                material?.SetColor(Material.TintName, gradient.Evaluate(elapsed / lifeTime));
            }

            elapsed += Time.Delta;
            yield return Wait.EndOfFrame;
            // Time is added before this call, so the last progress can pass 1: steps of 0.3
            // against a lifeTime of 1 end at 1.2.
            env.UpdateCircleOnGround(circle, position, elapsed / lifeTime);
        }

        material?.SetColor(Material.TintName, savedTint);
        env.RemoveCircleOnGround(circle);
        abilities.ExecuteByChance(run.WithRadius(radius), target, position, Vector3.Zero);
        events.RaiseAll(owner);
        owner.LockModel(false, !allowAnimationOnLock);
        run.Done();
    }
}

using System.Collections;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Chains a further ability to an event of a run. The switches say what the new run takes over from that event.</summary>
public record struct ExecuteAdditionAbility
{
    public bool switchTarget;
    public bool switchAttackSpawn;
    public bool switchRotation;
    public bool switchDamage;

    /// <summary>A chance from 0 to 100, for the modules that roll it.</summary>
    public float percent;

    /// <summary>Seconds; without any, the run starts at the end of the frame.</summary>
    public float delay;
    public AbilityNextGen ability;

    /// <summary>
    /// Schedules the run on the battle's host, so it outlives its parent but not the battle; outside a battle nothing is scheduled.
    /// The returned action cancels it, at the earliest right after it starts.
    /// </summary>
    public readonly Action Execute(
        AbilityContext context,
        IAbilityEnvironment env,
        IAbilityOwner owner,
        IAbilityOwner? target,
        Vector3 position,
        Vector3 vector,
        DamageValue? damage)
    {
        context = switchTarget ? context.WithTargetOverride(target) : context;
        context = switchAttackSpawn ? context.WithAttackSpawnOverride(position) : context;
        context = switchRotation ? context.WithRotationOverride(Quaternion.LookRotation(vector, Vector3.Forward)) : context;
        context = switchDamage && damage != null ? context.WithDamage(damage) : context;

        if (!Runtime.InBattleNow)
        {
            return static () => { };
        }

        var (chained, host) = (ability, Runtime.OnBattle.Context);
        Action? cancel = null;
        host.ExecuteAfter(delay, () => cancel = Start(chained, context, env, owner) ?? (static () => { }));
        return () => host.StartCoroutine(DelayCancel(() => cancel));
    }

    public readonly Action Execute(
        in AbilityExecution run, IAbilityOwner? target, Vector3 position, Vector3 vector, DamageValue? damage = null) =>
        Execute(run.Context, run.Env, run.Owner, target, position, vector, damage);

    /// <summary>Runs it where the target stands, turned away from the caster.</summary>
    public readonly Action ExecuteOn(in AbilityExecution run, IAbilityOwner target, DamageValue? damage = null) =>
        Execute(run, target, target.Position, target.Position - run.Owner.Position, damage);

    private static IEnumerator DelayCancel(Func<Action?> started)
    {
        while (started() == null)
        {
            yield return null;
        }

        started()!();
    }

    private static Action? Start(AbilityNextGen ability, AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner)
    {
        try
        {
            return Runtime.InBattleNow ? ability.Execute(context, env, owner) : null;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }
}

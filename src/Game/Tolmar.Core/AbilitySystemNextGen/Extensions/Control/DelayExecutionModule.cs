using System.Collections;
using Tools;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Fills a circle on the ground while tinting the caster, then fires its abilities there. It cannot be cancelled.</summary>
public sealed record DelayExecutionModule : IAbilityModule
{
    private const string TintName = "AdditiveColor";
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
        // Mines write their own fuse into the shared record, so a run keeps the values it started with.
        var (chargeTime, tints) = (lifeTime, gradient);
        var run = new AbilityExecution(context, env, owner);
        var target = run.Target;
        var position = useCustomY ? run.AttackSpawn with { Y = useCustomYValue } : run.AttackSpawn;
        var circle = env.CreateCircleOnGround(position, radius, inside: true);
        var material = owner.AdditionColor;
        var savedTint = material?.GetColor(TintName) ?? default;
        if (tints != null && material != null)
        {
            owner.LockModel(true, !allowAnimationOnLock);
        }

        for (var elapsed = 0f; elapsed < chargeTime;)
        {
            if (tints != null && Time.Frame % FramesPerTint == 0)
            {
                material?.SetColor(TintName, tints.Evaluate(elapsed / chargeTime));
            }

            elapsed += Time.Delta;
            yield return Wait.EndOfFrame;
            env.UpdateCircleOnGround(circle, position, elapsed / chargeTime);
        }

        material?.SetColor(TintName, savedTint);
        env.RemoveCircleOnGround(circle);
        abilities.ExecuteByChance(run.WithRadius(radius), target, position, Vector3.Zero);
        events.RaiseAll(owner);
        owner.LockModel(false, !allowAnimationOnLock);
        run.Done();
    }
}

/*
 * Execute settles the target and the centre once, so the zone stays put when the target moves. A
 * timed loop then launches the listed abilities, each by its own chance, and fills the ground
 * circle. The circle and the effect are taken down after the loop, whether it ran its time or was
 * cancelled, and only then is the run reported done.
 */
using System.Collections;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Marks a zone on the ground for a time and launches abilities at its centre. It deals no damage itself.</summary>
public sealed record MeteoritModule : IAbilityModule
{
    private const float ZoneHeight = 0.15f;
    private const float ReachWithoutTarget = 5;

    public TargetPosition position;

    /// <summary>Of the zone, and handed to the abilities launched.</summary>
    public float radius;
    public float duration;
    public RadiusSupportedFX? model;
    /// <summary>
    /// Seconds before the first launch; if it is not shorter than the duration, nothing is
    /// launched.
    /// </summary>
    public float executeDelay;

    /// <summary>Launches a second; 0 means a single one.</summary>
    public float executeRate;
    public bool withoutCircleOnGround;
    public ExecuteAdditionAbility[] execute = [];

    public enum TargetPosition
    {
        Target = 0,
        AttackSpawn = 1,
        SectionCenter = 2,
    }

    public IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        var target = run.Target;
        var centre = position switch
        {
            TargetPosition.Target => target?.Position ?? run.AttackSpawn + owner.Rotation * Vector3.Forward * ReachWithoutTarget,
            TargetPosition.SectionCenter => env.SectionCenter,
            _ => run.AttackSpawn,
        };
        var effect = model?.Show(env, centre with { Y = ZoneHeight }, radius);
        // A null id means that no circle was made, and the later steps test the id.
        int? circle = withoutCircleOnGround ? null : env.CreateCircleOnGround(centre, radius, inside: false);
        var nextLaunch = executeDelay;
        for (var elapsed = 0f; !isCancel() && elapsed < duration; elapsed += Time.Delta)
        {
            if (elapsed >= nextLaunch)
            {
                execute.ExecuteByChance(run.WithRadius(radius), target, centre, centre - owner.Position);
                // A delay of 1 and a rate of 2 launch at about 1, 1.5 and 2 seconds. The next time
                // counts from the actual launch, so a late frame shifts the following ones. A rate
                // of 0 yields infinity, which elapsed never reaches.
                nextLaunch = elapsed + 1 / executeRate;
            }

            if (circle != null)
            {
                env.UpdateCircleOnGround(circle.Value, centre, elapsed / duration);
            }

            yield return Wait.EndOfFrame;
        }

        if (circle != null)
        {
            env.RemoveCircleOnGround(circle.Value);
        }

        effect?.Hide();
        run.Done();
    }
}

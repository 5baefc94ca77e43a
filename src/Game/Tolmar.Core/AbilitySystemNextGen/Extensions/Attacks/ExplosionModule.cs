/*
 * Execute runs one blast as a routine: it settles the centre and the full radius at the start,
 * shows the effect, then searches a sphere for colliders and passes each newly met fighter to
 * CheckHit for collision, damage and push. The loop goes on for the whole duration even after a
 * single search, so the effect is hidden and the run reported done only at its end or on
 * cancellation.
 */
using System.Collections;
using AbilitySystemNextGen.Extensions.Core;
using Engine.Collision;

namespace AbilitySystemNextGen.Extensions;

/// <summary>A blast at the attack spawn that hits everyone in its radius once: at once, or as the radius grows along a curve.</summary>
public sealed record ExplosionModule : CollisionModule
{
    private const float CentreHeight = 0.25f;
    private const float DefaultDuration = 3;

    /// <summary>Its emitter's duration is that of the blast.</summary>
    public RadiusSupportedFX? spawnFx;
    public float radius;
    /// <summary>
    /// Needs radiusCurve to be set.
    /// </summary>
    public bool useRadiusCurve;

    /// <summary>The factor of the radius over the blast's duration, from 0 to 1.</summary>
    public Curve? radiusCurve;
    public bool doImpact;
    public float impactForce;

    public override IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        var centre = run.AttackSpawn with { Y = CentreHeight };
        var mask = owner.CollisionMaskTarget;
        var fullRadius = context.GetRadius(radius);
        var effect = spawnFx?.Show(env, centre, fullRadius, useRadiusCurve);
        var duration = effect?.Node.PlayTime(DefaultDuration) ?? DefaultDuration;
        var swept = false;
        HashSet<Node> attacked = [];
        List<Collider> found = [];
        for (var elapsed = 0f; !isCancel() && elapsed < duration; elapsed += Time.Delta)
        {
            // A blast of constant radius searches in its first pass only, so whoever walks in
            // later is not hit. A growing one searches in each frame.
            if (!swept || useRadiusCurve)
            {
                swept = true;
                // With a full radius of 4 and a curve value of 0.5, this frame searches 2 units
                // around the centre.
                var reach = useRadiusCurve ? fullRadius * radiusCurve!.Evaluate(elapsed / duration) : fullRadius;
                effect?.radius = reach;
                Physics.OverlapSphere(centre, reach, mask, found);
                foreach (var collider in found)
                {
                    var node = collider.Node;
                    // Add returns false for a node met before, which keeps a growing blast from
                    // hitting a fighter again in later frames.
                    if (attacked.Add(node) && node.Get<IAbilityOwner>() is { } target)
                    {
                        // The hit carries the reach of this moment, not the full radius, and a
                        // rotation that looks outward from the centre.
                        CheckHit(run.WithRadius(reach), target, node.Position, Quaternion.LookRotation(node.Position - centre));
                    }
                }
            }

            yield return Wait.EndOfFrame;
        }

        effect?.Hide();
        run.Done();
    }

    public void CheckHit(in AbilityExecution run, IAbilityOwner target, Vector3 position, Quaternion rotation)
    {
        if (target.IsDead)
        {
            return;
        }

        var direction = rotation * Vector3.Forward;
        this.DoCollision(run, target, position, direction);
        this.DoDamage(run, target, position, direction);
        if (doImpact)
        {
            target.Push(target.Position - run.AttackSpawn, impactForce);
        }
    }
}

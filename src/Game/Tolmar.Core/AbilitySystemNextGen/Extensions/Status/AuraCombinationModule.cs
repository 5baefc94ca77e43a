using System.Collections;
using AbilitySystemNextGen.Extensions.Core;

namespace AbilitySystemNextGen.Extensions;

/// <summary>
/// Items that orbit the caster. All abilities of this kind share one ring: the first to run hosts it,
/// and later ones add their items and wait for the host to end.
/// </summary>
public sealed record AuraCombinationModule : CollisionModule
{
    private const string RingKey = "AuraCombinationModule.AppendAura";

    /// <summary>One orbiting item.</summary>
    public Node? model;

    public override IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        return owner.GetData<OrbitRing>(RingKey) is { } ring ? Join(run, ring) : Host(run, isCancel);
    }

    private IEnumerator Join(AbilityExecution run, OrbitRing ring)
    {
        var added = ring.TryAdd(run.Ability, this);
        while (added && ring.IsTurning)
        {
            yield return Wait.EndOfFrame;
        }

        run.Done();
    }

    private IEnumerator Host(AbilityExecution run, Func<bool> isCancel)
    {
        // The ring's holder outlasts the battle, so a battle that ends first takes the ring down.
        var ring = new OrbitRing(run);
        var atBattleEnd = AbilityHelpers.AtBattleEnd(ring.Dismiss);
        run.Owner.SetData(RingKey, ring);
        ring.TryAdd(run.Ability, this);
        while (!isCancel() && !run.Owner.IsDestroyed())
        {
            ring.Step();
            yield return Wait.EndOfFrame;
        }

        run.Owner.SetData<OrbitRing?>(RingKey, null);
        atBattleEnd?.Dispose();
        ring.Dismiss();
        run.Done();
    }
}

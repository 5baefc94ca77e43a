/*
 * Keeps a fighter's orbiting items in place and passes their touches on to the module each item
 * came from. TryAdd brings in a kind and lays the whole ring out again, Step turns the ring and
 * looks for touches, and Dismiss gives the items back and destroys the holder, so it has to come
 * last. The kinds share one variant, picked by how many there are, and one set of touch cooldowns.
 */
using AbilitySystemNextGen.Extensions.Core;
using Combat;
using Engine.Collision;
using Environment;

namespace AbilitySystemNextGen.Extensions;

/// <summary>The one ring of orbiting items round a fighter, in which the kinds alternate.</summary>
internal sealed class OrbitRing(AbilityExecution run)
{
    private const float ItemReach = 1;
    private const int TouchesPerItem = 5;
    private const float RearrangeTime = 0.2f;

    /// <summary>
    /// Survives scene loads, so it stays until Dismiss destroys it.
    /// </summary>
    private readonly Node holder = run.Env.CreateGameObject($"aura_{run.Owner.Self.Name}");
    private readonly List<Kind> kinds = [];
    private readonly TouchCooldowns cooldowns = new(run.Owner.Self);
    private readonly List<Collider> touched = [];
    private AuraCombinationSettingsVariant variant;

    public bool IsTurning { get; private set; } = true;

    /// <summary>False for a kind that the ring already holds.</summary>
    public bool TryAdd(Ability ability, AuraCombinationModule module)
    {
        if (kinds.Exists(kind => kind.Ability.id == ability.id))
        {
            return false;
        }

        // Read before the new kind is added, so the first kind uses entry 0 and the second entry
        // 1. The settings need an entry for each number of kinds a ring can reach.
        variant = Runtime.ConstantGameSettings.auraCombinationSettings.varaintsByCount[kinds.Count];
        kinds.Add(new Kind(ability, module, []));

        // Counted as an enchantment, so that drop rules and the run's ability list know that the hero has it.
        (run.Owner as PlayerAbilityEnemy)?.enchantments[ability] = 1;
        // Older kinds are laid out again too, because the new variant may change the count per
        // kind and the radius, and each slot depends on the number of kinds.
        foreach (var (index, kind) in kinds.Index())
        {
            Resize(kind, variant.countByType);
            foreach (var (round, item) in kind.Items.Index())
            {
                // Slots are dealt out in turn: with two kinds of three items, kind 0 takes slots
                // 0, 2 and 4 and kind 1 takes 1, 3 and 5.
                var place = AbilityHelpers.OnRing(
                    round * kinds.Count + index,
                    kinds.Count * variant.countByType,
                    variant.radius,
                    BattleSpace.BodyHeight);
                // An item may still be gliding to its place from an earlier add; that tween must
                // stop or it would compete with the new one.
                item.KillTweens();
                item.TweenLocalPosition(place, RearrangeTime).OnGameTime();
            }
        }

        return true;
    }

    public void Step()
    {
        cooldowns.Advance(Time.Delta, variant.ratePerTarget);
        holder.SetPose(run.Owner.Position with { Y = BattleSpace.BodyHeight }, AbilityHelpers.Spin(variant.rotationSpeed));
        foreach (var kind in kinds)
        {
            foreach (var item in kind.Items)
            {
                // The holder has already been posed for this step, so the search uses the items'
                // new positions.
                Physics.OverlapSphere(item.Position, ItemReach, run.Owner.CollisionMaskTarget, touched, TouchesPerItem);
                foreach (var collider in touched)
                {
                    // Only the node is passed, not the kind or item, so a fighter touched by
                    // several items at once is checked against the same cooldowns.
                    if (cooldowns.TryTouch(collider.Node))
                    {
                        kind.Module.Touch(run, collider.Node, item.Position.Y);
                    }
                }
            }
        }
    }

    public void Dismiss()
    {
        IsTurning = false;
        foreach (var kind in kinds)
        {
            (run.Owner as PlayerAbilityEnemy)?.enchantments.Remove(kind.Ability);
            // Items are children of the holder, so they go back to the pool before it is
            // destroyed.
            Resize(kind, 0);
        }

        holder.Destroy();
    }

    /// <summary>
    /// Trims from the end or fills up until the kind has exactly this many items; zero empties it.
    /// Tweens are killed before release so that none keeps moving a pooled item. New items start at
    /// the holder's middle and are moved outwards by TryAdd.
    /// </summary>
    private void Resize(Kind kind, int count)
    {
        while (kind.Items.Count > count)
        {
            kind.Items[^1].KillTweens();
            run.Env.ReleaseToPool(kind.Items[^1]);
            kind.Items.RemoveAt(kind.Items.Count - 1);
        }

        while (kind.Items.Count < count)
        {
            var item = run.Env.TakeFromPool(kind.Module.model!);
            item.SetParent(holder, keepWorldPose: false);
            item.LocalPosition = Vector3.Zero;
            kind.Items.Add(item);
        }
    }

    private sealed record Kind(Ability Ability, AuraCombinationModule Module, List<Node> Items);
}

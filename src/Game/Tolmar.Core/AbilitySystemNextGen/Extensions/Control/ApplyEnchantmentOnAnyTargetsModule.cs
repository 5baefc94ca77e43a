/*
 * Spreads a set of chained abilities over a random share of the caster's targets. Execute hands
 * Pick a fresh list, because Pick removes entries as it draws. It schedules every entry on each
 * picked target without rolling percent, then ends the run a frame later.
 */
using System.Collections;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Starts its abilities on some of the caster's targets, picked at random.</summary>
public sealed record ApplyEnchantmentOnAnyTargetsModule : IAbilityModule
{
    public Strategy strategy;

    // A limit is tested after each pick, so at least one target is taken.
    public bool maxCountByPercent;
    public float maxCountByPercentValue;
    public bool maxCountByValue;
    public float maxCountByValueValue;
    public ExecuteAdditionAbility[] abilities = [];

    public enum Strategy
    {
        Random = 0,
    }

    public IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        foreach (var target in Pick([.. owner.Targets]))
        {
            foreach (var entry in abilities)
            {
                // No damage is passed, so switchDamage has no effect here.
                entry.Execute(context, env, owner, target, target.Position, Vector3.Zero, null);
            }
        }

        yield return null;
        context.Done(env);
    }

    private List<IAbilityOwner> Pick(List<IAbilityOwner> candidates)
    {
        // Taken before the draws shrink the list, and as a float to keep the division fractional.
        float total = candidates.Count;
        List<IAbilityOwner> picked = [];
        while (strategy == Strategy.Random && candidates.Count > 0)
        {
            var index = Rng.Range(0, candidates.Count);
            picked.Add(candidates[index]);
            candidates.RemoveAt(index);
            // With 5 targets and 50 percent, 2/5 falls short and 3/5 stops the loop. With both
            // limits on, the first one reached ends it; with neither, everyone is picked.
            if ((maxCountByPercent && picked.Count / total >= maxCountByPercentValue / 100)
                || (maxCountByValue && picked.Count >= maxCountByValueValue))
            {
                break;
            }
        }

        return picked;
    }
}

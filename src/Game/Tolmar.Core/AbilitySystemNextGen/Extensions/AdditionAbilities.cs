namespace AbilitySystemNextGen.Extensions;

/// <summary>Launches whole lists of chained abilities.</summary>
public static class AdditionAbilities
{
    /// <summary>Launches each entry that passes its own roll.</summary>
    public static void ExecuteByChance(
        this ExecuteAdditionAbility[] entries,
        in AbilityExecution run,
        IAbilityOwner? target,
        Vector3 position,
        Vector3 vector,
        DamageValue? damage = null)
    {
        foreach (var entry in entries)
        {
            if (Tools.Common.IsRandom(entry.percent))
            {
                entry.Execute(run, target, position, vector, damage);
            }
        }
    }

    /// <summary>Launches every entry on the target, whatever its chance.</summary>
    public static void ExecuteAllOn(this ExecuteAdditionAbility[] entries, in AbilityExecution run, IAbilityOwner target)
    {
        foreach (var entry in entries)
        {
            entry.ExecuteOn(run, target);
        }
    }
}

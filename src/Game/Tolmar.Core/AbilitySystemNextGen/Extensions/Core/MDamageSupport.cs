/*
 * Gives damage modules one shared way to hurt a target, using the values from DamageSupport. The
 * shorter overloads fill in the position and the direction away from the caster, and end in the
 * last one.
 */
using Combat;

namespace AbilitySystemNextGen.Extensions.Core;

/// <summary>Deals a module's damage, then runs what the module chains to it.</summary>
public static class MDamageSupport
{
    public static IDamageResult DoDamage(this IDamageSupport ds, in AbilityExecution execution, IAbilityOwner target) =>
        ds.DoDamage(execution, target, target.Position);

    public static IDamageResult DoDamage(this IDamageSupport ds, in AbilityExecution execution, IAbilityOwner target, Vector3 position) =>
        ds.DoDamage(execution, target, position, position - execution.Owner.Position);

    public static IDamageResult DoDamage(
        this IDamageSupport ds, in AbilityExecution execution, IAbilityOwner target, Vector3 position, Vector3 vector, float damageModificator = 1)
    {
        var (type, element, coefficient, abilities, events) = ds.DamageSupport();
        // Without a damage type nothing is chained and no event is raised either.
        if (type == DamageType.None)
        {
            return DamageResultNone.Instance;
        }

        // A coefficient of 2 with a damageModificator of 0.5 counts as 1.
        var damage = execution.Context.GetDamage(type, element, coefficient * damageModificator);
        var result = target.TakeDamage(execution.Context.ability, execution.Owner, damage);
        // The damage goes along for entries with switchDamage to take over.
        abilities.ExecuteByChance(execution, target, position, vector, damage);
        events.RaiseAll(execution.Owner);
        return result;
    }
}

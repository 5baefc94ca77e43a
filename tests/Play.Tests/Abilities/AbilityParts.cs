/*
 * Walks an ability's public fields by reflection, depth first, and yields the ability before those
 * nested in it; nothing records what was visited, so the graph must be free of cycles.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.AdditionFns;
using AbilitySystemNextGen.Extensions;

namespace Tests.AbilityTests;

internal static class AbilityParts
{
    /// <summary>The ability and all that it chains to, found through the fields of its modules.</summary>
    public static IEnumerable<AbilityNextGen> Of(AbilityNextGen ability) => Inside(ability).Prepend(ability);

    private static IEnumerable<AbilityNextGen> Inside(object record) =>
        record.GetType().GetFields().SelectMany(field => Within(field.GetValue(record)));

    /// <summary>
    /// Null and kinds without an arm give nothing, so a new container of abilities needs one here.
    /// </summary>
    private static IEnumerable<AbilityNextGen> Within(object? value) => value switch
    {
        AbilityNextGen ability => Of(ability),
        Array items => items.Cast<object>().SelectMany(Within),
        EnchantmentModule.ShieldItem item => Within(item.executeAbility),
        IAbilityModule or BulletAdditionModule or ExecuteAdditionAbility or CoreFn => Inside(value),
        _ => [],
    };
}

/*
 * Looks up the colour configured for an ability domain by a linear search.
 */
using Tolmar.Common;

public readonly record struct AbilityDomainColorSet(AbilityDomain AbilityDomain, Color Color);

public sealed class AbilityDomainColorSettings
{
    /// <summary>
    /// Entries are searched in order, so the first one for a domain wins.
    /// </summary>
    public AbilityDomainColorSet[] AbilityDomainColorSet = [];

    /// <summary>Transparent for a domain without a colour.</summary>
    public Color Get(AbilityDomain abilityDomain) => Array.Find(AbilityDomainColorSet, set => set.AbilityDomain == abilityDomain).Color;
}

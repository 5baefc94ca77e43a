using AbilitySystemNextGen;
using Tolmar.Battle;

namespace Combat;

/// <summary>One computed hit on its way to a fighter.</summary>
public sealed class HitData(string? abilityId, IAbilityOwner? from, IAbilityOwner to, Hit? value)
{
    public IAbilityOwner To { get; } = to;

    /// <summary>None for damage from the level.</summary>
    public IAbilityOwner? From { get; } = from;

    /// <summary>None once a damage filter has cancelled the hit.</summary>
    public Hit? Value { get; } = value;

    public string? AbilityId { get; } = abilityId;

    public HitData WithHit(Hit? hit) => new(AbilityId, From, To, hit);
}

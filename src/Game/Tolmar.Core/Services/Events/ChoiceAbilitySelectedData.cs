using AbilitySystemNextGen;

namespace Services;

/// <summary>The abilities that were offered and the one the player took.</summary>
public readonly record struct ChoiceAbilitySelectedData(Ability[] Variants, Ability Selected, bool IsAd);

using AbilitySystemNextGen;

namespace Player;

public readonly record struct AbilityPickedUpEventData(Ability Ability);

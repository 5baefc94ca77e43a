using AbilitySystemNextGen;

namespace UI.AbilityWheel;

/// <summary>One column of an ability choice.</summary>
/// <param name="pool">What its reel shows: the decoys, then the winner.</param>
public readonly record struct DropAbilities(Ability finalItem, Ability[] pool);

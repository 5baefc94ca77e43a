using Tolmar.Common;

namespace Combat;

/// <summary>A change of a fighter's health; negative for damage.</summary>
public readonly record struct HPDeltaEventData(Combatant to, float delta);

public readonly record struct HealEventData(Combatant to, int value);

public readonly record struct DieEventData(Combatant self, VisualData visual);

/// <summary>How a death is shown.</summary>
public record struct VisualData(int overrideCoinsCount, bool silence, bool noCoins);

public readonly record struct ResurrectEventData(Combatant self);

/// <summary>A text to float over a fighter in place of a number.</summary>
public readonly record struct CustomHitTextEventData(Combatant to, string value, CustomHitTextStyle style);

/// <summary>An enchantment that begins or ends on a fighter, with its localised texts.</summary>
public readonly record struct NextGenEnchantmentEventData(
    Combatant self, string id, string popupText, string title, string description, Sprite? icon, Sprite? iconEnchantment, AbilityDomain domain);

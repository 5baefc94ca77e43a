namespace AbilitySystemNextGen.Extensions;

/// <summary>Abilities that a strike launches at its target a number of seconds after it began, whatever their chances.</summary>
public record struct ExecuteWithDelay(float delay, ExecuteAdditionAbility[] list);

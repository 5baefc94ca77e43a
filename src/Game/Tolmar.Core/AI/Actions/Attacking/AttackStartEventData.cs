namespace AI.Actions;

/// <summary>An enemy begins the wind-up of an attack.</summary>
public readonly record struct AttackStartEventData(Node source, string abilityId);

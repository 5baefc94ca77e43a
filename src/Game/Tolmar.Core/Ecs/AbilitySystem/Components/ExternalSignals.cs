using AbilitySystemNextGen;
using Environment.Arena;

namespace Ecs.AbilitySystem;

/// <summary>Carried by a projectile in the frame it is emitted.</summary>
public readonly record struct ExternalEmissionSignal(string abilityName);

/// <summary>An emitter fired a round in this frame.</summary>
public readonly record struct ExternalEmissionRoundSignal(string abilityName, IAbilityOwner owner);

/// <summary>A projectile collided or expired in this frame.</summary>
public readonly record struct ExternalCollisionSignal(
    Node? host, IAbilityOwner? owner, IAbilityOwner? target, MapItemType? obstable, string abilityName, int bouncedTimes);

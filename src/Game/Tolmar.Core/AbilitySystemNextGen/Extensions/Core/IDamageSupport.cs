using Tolmar.Domain;
using Tools;

namespace AbilitySystemNextGen.Extensions.Core;

/// <summary>A module that deals damage.</summary>
public interface IDamageSupport : IAbilityModule
{
    (DamageType Type, Element Element, float Coefficient, ExecuteAdditionAbility[] Abilities, GameEvent[] Events) DamageSupport();
}

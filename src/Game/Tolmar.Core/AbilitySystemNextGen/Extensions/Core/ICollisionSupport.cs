using Tools;

namespace AbilitySystemNextGen.Extensions.Core;

/// <summary>A module that reacts to touching something, whether or not it damages it.</summary>
public interface ICollisionSupport : IAbilityModule
{
    (Node? Fx, ExecuteAdditionAbility[] Abilities, GameEvent[] Events) CollisionSupport();
}

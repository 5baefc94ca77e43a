/*
 * Gives collision modules one shared reaction to a touch, built from what CollisionSupport
 * returns. The shorter overloads fill in the position and the direction away from the caster, and
 * end in the last one.
 */
namespace AbilitySystemNextGen.Extensions.Core;

/// <summary>Marks a module's collision: its effect, then what the module chains to it.</summary>
public static class MDCollisionSupport
{
    public static void DoCollision(this ICollisionSupport cs, in AbilityExecution execution, IAbilityOwner target) =>
        cs.DoCollision(execution, target, target.Position);

    public static void DoCollision(this ICollisionSupport cs, in AbilityExecution execution, IAbilityOwner? target, Vector3 position) =>
        cs.DoCollision(execution, target, position, position - execution.Owner.Position);

    /// <summary>
    /// A null target is allowed, for touches on something that is not an ability owner.
    /// </summary>
    public static void DoCollision(
        this ICollisionSupport cs, in AbilityExecution execution, IAbilityOwner? target, Vector3 position, Vector3 vector)
    {
        var (fx, abilities, events) = cs.CollisionSupport();
        Shared.FireEffectAt(execution.Env, fx, position);
        abilities.ExecuteByChance(execution, target, position, vector);
        events.RaiseAll(execution.Owner);
    }
}

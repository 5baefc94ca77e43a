using Tools;

namespace AbilitySystemNextGen.Extensions.Core;

/// <summary>The fields of every module that finds its victims by touch.</summary>
public abstract record CollisionModule : DamageModule, ICollisionSupport
{
    public Node? collisionFx;
    public ExecuteAdditionAbility[] executeAbilityOnCollision = [];
    public GameEvent[] collisionEvent = [];

    public (Node? Fx, ExecuteAdditionAbility[] Abilities, GameEvent[] Events) CollisionSupport() =>
        (collisionFx, executeAbilityOnCollision, collisionEvent);

    /// <summary>An aura's touch: the collision for anything, the damage for the caster's targets alone.</summary>
    internal void Touch(in AbilityExecution run, Node touched, float height)
    {
        var target = touched.Get<IAbilityOwner>();
        this.DoCollision(run, target, touched.Position with { Y = height }, touched.Position - run.Owner.Position);
        if (target != null && run.Owner.IsTarget(touched))
        {
            this.DoDamage(run, target);
        }
    }
}

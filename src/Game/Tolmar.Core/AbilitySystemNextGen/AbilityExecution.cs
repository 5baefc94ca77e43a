namespace AbilitySystemNextGen;

/// <summary>
/// The three things that every step of a module works with, and the context's overrides read against the caster's defaults.
/// </summary>
public readonly record struct AbilityExecution(AbilityContext Context, IAbilityEnvironment Env, IAbilityOwner Owner)
{
    /// <summary>The ability that is running. <see cref="Ability.Execute"/> writes it into every context that reaches a module.</summary>
    public Ability Ability => Context.ability!;

    public IAbilityOwner? Target => Context.GetTarget(Owner.Target);

    public Vector3 AttackSpawn => Context.GetAttackSpawn(Owner.AbilitySpawn);

    public Quaternion Rotation => Context.GetRotation(Owner.Rotation);

    public AbilityExecution WithRadius(float radius) => this with { Context = Context.WithRadiusOverride(radius) };

    public void Done() => Context.Done(Env);
}

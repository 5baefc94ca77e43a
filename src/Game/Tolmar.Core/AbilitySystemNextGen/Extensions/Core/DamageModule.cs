using System.Collections;
using Tolmar.Domain;
using Tools;

namespace AbilitySystemNextGen.Extensions.Core;

/// <summary>The fields of every module that deals damage.</summary>
public abstract record DamageModule : IDamageSupport
{
    public DamageType damageType;
    public Element element;

    /// <summary>A multiple of the caster's damage, or the amount itself for <see cref="DamageType.Absolute"/>.</summary>
    public float damageCoefficient;
    public ExecuteAdditionAbility[] executeAbilityOnDamage = [];
    public GameEvent[] damageEvent = [];

    public abstract IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel);

    public (DamageType Type, Element Element, float Coefficient, ExecuteAdditionAbility[] Abilities, GameEvent[] Events) DamageSupport() =>
        (damageType, element, damageCoefficient, executeAbilityOnDamage, damageEvent);
}

using AbilitySystemNextGen;
using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Casts an ability at once, with no animation.</summary>
public class BTExecuteAbilityAction : TreeTask
{
    public Ability? nextGenAbility;

    protected override void OnStart() =>
        nextGenAbility?.Execute(new AbilityContext(nextGenAbility), Runtime.AbilityEnvironment, Node.Require<IAbilityOwner>());
}

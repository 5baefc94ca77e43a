using AbilitySystemNextGen;
using Enemy;

namespace AI.Actions;

/// <summary>Replaces the ability that the enemy casts as it dies. Its definition must give it one to begin with.</summary>
public sealed class BTSwitchAbilityBeforeDie : EnemyTask
{
    public AbilityNextGen? abilityToSwap;

    protected override void OnStart() => Node.Require<EnemyExecuteAbilityBeforeDie>().nextGenAbility = abilityToSwap;
}

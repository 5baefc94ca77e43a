using AbilitySystemNextGen;

namespace Enemy;

/// <summary>Casts an ability as the enemy dies, unless the death is silent.</summary>
public sealed class EnemyExecuteAbilityBeforeDie : Component
{
    public AbilityNextGen? nextGenAbility;

    protected override void OnStart()
    {
        var enemy = Node.Require<EnemyActor>();
        enemy.OnBeforeDie += () =>
        {
            if (!IsDestroyed && nextGenAbility != null && !enemy.VisualData.silence)
            {
                enemy.Attacker.ActivateAbility(nextGenAbility);
            }
        };
    }
}

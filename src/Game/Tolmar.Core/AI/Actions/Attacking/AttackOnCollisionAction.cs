using Engine.Behaviours;
using Engine.Collision;

namespace AI.Actions;

/// <summary>Fires the attack ability at each new touch of an opponent, with no cooldown, until the tree leaves it.</summary>
public sealed class AttackOnCollisionAction : EnemyTask
{
    protected override TreeStatus OnTick() => TreeStatus.Running;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Combatant>() is { } victim && Attack.BattleSide.CanDamage(other.Node))
        {
            Attack.ActivateAttackAbility(victim);
        }
    }
}

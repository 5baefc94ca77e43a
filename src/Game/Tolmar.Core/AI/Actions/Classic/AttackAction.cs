using System.Collections;
using AI.Core;
using Enemy;

namespace AI.Actions;

/// <summary>Starts the attack animation whenever the cooldown allows, and fires the attack ability at its strike or after a delay.</summary>
/// <param name="attackActionDelay">Seconds from the start to the shot; below 0, every strike event of the animation fires.</param>
public sealed class AttackAction(Func<Combatant?> target, float attackActionDelay, bool fireOnce, Node? switchMarkerAttackSpawn) : BaseAction
{
    private AnimationEvents? animationEvents;
    private float cooldownEnd;
    private bool wasFired;

    public AttackAction(Func<Combatant?> target, bool fireOnce, Node? switchMarkerAttackSpawn)
        : this(target, -1, fireOnce, switchMarkerAttackSpawn)
    {
    }

    private EnemyActor Actor => field ??= Node.Require<EnemyActor>();

    public override void Initialize(Component owner)
    {
        base.Initialize(owner);
        animationEvents = attackActionDelay < 0 ? Node.GetInChildren<AnimationEvents>() : null;
    }

    public override void Enter()
    {
        wasFired = false;
        animationEvents?.OnAttackEvent += ActivateAttackAbility;
    }

    public override void Exit() => animationEvents?.OnAttackEvent -= ActivateAttackAbility;

    public override void Execute()
    {
        if (Time.Elapsed < cooldownEnd || (fireOnce && wasFired) || Actor.CurrentStats.attackPerSecond <= 0)
        {
            return;
        }

        wasFired = true;
        cooldownEnd = Time.Elapsed + (1 / Actor.CurrentStats.attackPerSecond);
        Actor.enemyAnimationController?.Attack();
        if (attackActionDelay >= 0)
        {
            Owner.StartRoutine(FireAfterDelay());
        }
    }

    public void ActivateAttackAbility()
    {
        if (target() is { } victim)
        {
            Actor.Attacker.ActivateAttackAbility(victim, switchMarkerAttackSpawn);
        }
    }

    /// <summary>The delay stretches as the animation slows, so that the shot stays on the same pose.</summary>
    private IEnumerator FireAfterDelay()
    {
        var pace = Actor.AttackPace();
        yield return Wait.Seconds(pace > 0 ? attackActionDelay / pace : 0);
        if (!Actor.isDie && !Actor.isStunned)
        {
            ActivateAttackAbility();
        }
    }
}

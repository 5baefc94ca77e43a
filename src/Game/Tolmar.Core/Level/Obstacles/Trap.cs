/*
 * Holds whoever sets off the contact damage on the same node. That component's pass event starts
 * Snap, which shuts the jaws, clears CanDamage, applies the hold and reopens them when it ends.
 * Reopening does not arm the trap: only OnTriggerExit does, after RearmDelay.
 */
using System.Collections;
using AbilitySystemNextGen;
using Engine.Collision;

namespace Level;

/// <summary>Snaps shut and holds the hero. It is armed again shortly after something has stepped off it.</summary>
public sealed class Trap : InteractiveObstacle, ObstaclesDamageSupport, IContactListener
{
    public const string ClosedParameter = "is_closed";

    private const float RearmDelay = 0.5f;

    private Animator? animator;

    public bool CanDamage { get; private set; } = true;

    public void OnTriggerExit(Collider other) => Tween.After(RearmDelay, () => CanDamage = true).SetTarget(this).OnGameTime();

    protected override void OnStart()
    {
        animator = Node.GetInChildren<Animator>();
        Node.Require<ObstacleCollisionDamage>().OnCollisionPass += victim => StartRoutine(Snap(victim));
    }

    /// <summary>A shut trap opens again even when its section has been left.</summary>
    protected override void InternalOnDeactivate()
    {
    }

    private IEnumerator Snap(Combatant victim)
    {
        animator?.SetBool(ClosedParameter, true);
        CanDamage = false;
        OnCharge();
        var hold = Runtime.ConstantGameSettings.runtimeAbilities.trapEnchantment;
        // The hero is passed as the ability's owner, while the override directs the hold at the
        // victim.
        var hero = Runtime.OnBattle.LevelController.Player().Node.Require<IAbilityOwner>();
        hold.Execute(new AbilityContext(hold).WithTargetOverride(victim.Node.Require<IAbilityOwner>()), Runtime.AbilityEnvironment, hero);
        // A life time of zero or less still waits for the end of the frame before the jaws open.
        yield return hold.enchantment.lifeTime > 0 ? Wait.Seconds(hold.enchantment.lifeTime) : Wait.EndOfFrame;
        animator?.SetBool(ClosedParameter, false);
    }
}

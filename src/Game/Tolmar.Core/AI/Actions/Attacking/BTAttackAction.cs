using AbilitySystemNextGen;
using AI.Core;
using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Attacks once and waits for the animation to end, or attacks at every cooldown until the tree leaves it.</summary>
public sealed class BTAttackAction : ActionTask
{
    public bool fireOnce;

    /// <summary>Becomes the enemy's attack ability at every start, and stays so afterwards.</summary>
    public Ability? ability;

    /// <summary>Plays in place of <see cref="animationClipName"/> while the task runs.</summary>
    public Motion? animationClip;

    public string animationClipName = "Attack";

    /// <summary>Seconds from the start to the shot; below 0 the animation's strike event fires it.</summary>
    public float manualAttackActionDelay = -1;

    public Variable<Node> switchMarkerAttackSpawn;

    private ChangeAnimation? clipChange;

    protected override TreeStatus Result => RunningUntil(fireOnce && Animation is not { IsAttacking: true });

    protected override BaseAction CreateAction() =>
        new AttackAction(Attack.FindAimObject, manualAttackActionDelay, fireOnce, Read(switchMarkerAttackSpawn));

    protected override void OnSetUp()
    {
        base.OnSetUp();
        clipChange = animationClip == null ? null : new ChangeAnimation(animationClipName, animationClip);
        clipChange?.Initialize(Tree);
    }

    protected override void OnStart()
    {
        Attack.attackAbility = ability ?? Attack.attackAbility;
        if (Attack.attackAbility?.id is { } id && !string.IsNullOrWhiteSpace(id))
        {
            Runtime.EventService.Battle.EnemyAttackStart.Publish(new AttackStartEventData(Node, id));
        }

        clipChange?.Enter();
        base.OnStart();
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        if (clipChange != null)
        {
            clipChange.Exit();
            Animation?.InAttack = false;
        }
    }
}

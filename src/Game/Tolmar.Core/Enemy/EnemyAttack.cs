using AbilitySystemNextGen;
using Combat;
using Tolmar.Battle;

namespace Enemy;

/// <summary>Fires an enemy's abilities.</summary>
public sealed class EnemyAttack : Attacker
{
    public Ability? attackAbility;

    /// <summary>Run once, when the enemy starts.</summary>
    public Ability?[] echantments = [];

    /// <summary>The point the enemy aims at, kept by its walking and facing tasks.</summary>
    public Vector3? lookOn;

    [Transient] public Action? onBeforeAttack;
    [Transient] public Action? onAfterAttack;

    public override IEntityWithStats Stats => Actor;

    public bool AllowCritical => false;

    protected override BattleSide DefaultSide => BattleSide.Enemy;

    private EnemyActor Actor => field ??= Node.Require<EnemyActor>();

    public void ActivateAbility(Ability ability) => Fire(ability, new AbilityContext(ability));

    /// <param name="target">Who the attack was started for; the ability finds its own target.</param>
    /// <param name="marker">Replaces the point and direction that the ability starts from, for as long as it runs.</param>
    public void ActivateAttackAbility(Combatant? target, Node? marker = null)
    {
        onBeforeAttack?.Invoke();
        try
        {
            if (attackAbility != null)
            {
                var context = new AbilityContext(attackAbility);
                Fire(attackAbility, marker == null ? context : FromMarker(context, marker));
            }
        }
        finally
        {
            onAfterAttack?.Invoke();
        }
    }

    protected override void OnStart()
    {
        foreach (var ability in echantments.OfType<Ability>())
        {
            ability.Execute(new AbilityContext(ability), Runtime.AbilityEnvironment, Node.Require<IAbilityOwner>());
        }
    }

    private static AbilityContext FromMarker(AbilityContext context, Node marker) =>
        context.WithAttackSpawnOverride(() => marker.Position).WithRotationOverride(() => Quaternion.LookRotation(marker.Forward));

    private void Fire(Ability ability, AbilityContext context)
    {
        ability.Execute(context, Runtime.AbilityEnvironment, Node.Require<IAbilityOwner>());
        Actor.onAttack?.Invoke(ability);
    }
}

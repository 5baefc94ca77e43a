/*
 * Lets abilities act on and through an enemy by mapping owner properties onto its EnemyActor and
 * that actor's EnemyAttack. Damage enters at TakeDamage, which sorts it by kind and source, turns
 * it into a hit and passes it to HitSelf in the base class, where the filters run before the
 * fighter is struck. Marker lookups fall back step by step to the enemy's own node, so a model
 * without markers still has a centre and a spawn point.
 */
using Combat;
using Enemy;
using Services;
using Tolmar.Common;
using Tolmar.Domain;

namespace AbilitySystemNextGen;

/// <summary>An enemy as an ability owner.</summary>
public sealed class EnemyAbilityEnemy : FighterAbilityOwner
{
    public Element Element => Actor.element;

    public override bool IsBossEnemy => Node.Get<EnemyBoss>() != null;

    public override bool AllowProcessAbilitiesAfterDie => false;

    /// <summary>
    /// The tint is added on demand: a read that finds no additionColorMaterial calls AddTint.
    /// </summary>
    public override Material? AdditionColor =>
        Actor.additionColorMaterial ?? Actor.AddTint(Runtime.ConstantGameSettings.gameObjects.additiveColor!, new Color(1, 1, 1, 0));

    public override Matter Matter => Actor.IsAlive() ? Actor.Matter : Matter.NotSet;

    public override Vector3 Center => (Actor.marketCenter ?? Node.FindDeepChild(Markers.Center) ?? Node).Position;

    public override Vector3 AbilitySpawnView => AbilitySpawn;

    public override Vector3 LookOn => Attack.lookOn ?? Node.Position + Node.Forward;

    /// <summary>
    /// OwnerOf gives null for a target that is no longer alive, so the search then moves on to the
    /// attacker's own aim object.
    /// </summary>
    public override IAbilityOwner? Target => OwnerOf(Actor.target) ?? OwnerOf(Attack.FindAimObject());

    public override IEnumerable<Ability> BulletAdditions => [];

    public override Ability? AttackAbility { get => Attack.attackAbility; set => Attack.attackAbility = value; }

    public override Action<Ability>? onAttack { get => Actor.onAttack; set => Actor.onAttack = value; }

    public override Action<Ability>? onBaseAbilityChange { get; set; }

    public override Action? onBeforeAttack { get => Attack.onBeforeAttack; set => Attack.onBeforeAttack = value; }

    public override Action? onAfterAttack { get => Attack.onAfterAttack; set => Attack.onAfterAttack = value; }

    protected override Combatant Fighter => Actor;

    protected override Attacker Attacker => Attack;

    protected override Node SpawnMarker =>
        Actor.markerAttackSpawn ?? Actor.marketCenter ?? Node.FindDeepChild(Markers.AttackSpawn) ?? Node.FindDeepChild(Markers.Center)
            ?? Node;

    protected override Channel<NextGenEnchantmentEventData> EnchantmentApplied => Runtime.EventService.Battle.AbilityEnchantmentApplyEnemy;

    protected override Channel<NextGenEnchantmentEventData> EnchantmentCancelled => Runtime.EventService.Battle.AbilityEnchantmentCancelEnemy;

    private EnemyActor Actor => field ??= Node.Require<EnemyActor>();

    private EnemyAttack Attack => Actor.Attacker;

    /// <summary>
    /// Fixed damage skips the formula and may come without an ability or a source. Other damage
    /// must come from the hero and name its ability, because the formula reads the hero's stats.
    /// </summary>
    public override IDamageResult TakeDamage(Ability? ability, IAbilityOwner? from, DamageValue value)
    {
        if (value.isFixed)
        {
            return HitSelf(new HitData(ability?.id ?? "", from, this, PhysicalHit(value, value.value)));
        }

        if (from is EnemyAbilityEnemy)
        {
            throw new NotSupportedException("Enemies deal only fixed damage to each other");
        }

        if (from is not PlayerAbilityEnemy)
        {
            throw new ArgumentException("Non fixed damage from unknown source not supported");
        }

        ArgumentNullException.ThrowIfNull(ability);
        var log = StartLog("PLAYER ATTACKED");
        var formula = new DamageToEnemy(Element, Actor.IsBoss, Stats.CurrentStats.health, Runtime.BattleModule.Settings.elementDamageBonus);
        return HitSelf(new HitData(ability.id, from, this, formula.Compute(value, from.Stats, log)), log);
    }

    public override void LockModel(bool value, bool lockAnimation)
    {
        // The die animation is blocked for as long as the lock holds, whatever lockAnimation says.
        // The animator's speed changes just when lockAnimation is true, so a lock that froze it
        // has to be released with lockAnimation true as well, or the speed stays 0.
        Actor.allowDieAnimation = !value;
        if (lockAnimation && Actor.enemyAnimationController?.animator is { } animator)
        {
            animator.Speed = value ? 0 : 1;
        }
    }

    protected override void OnStunChanged(bool stunned) => Actor.Stun(stunned);
}

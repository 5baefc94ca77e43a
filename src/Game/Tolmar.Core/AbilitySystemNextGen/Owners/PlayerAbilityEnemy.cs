/*
 * Lets abilities act on and through the hero by mapping owner properties onto PlayerActor and its
 * PlayerAttack. TakeDamage sorts damage into fixed, obstacle and enemy hits, and each kind ends in
 * HitSelf of the base class, where the filters run. The centre and view markers are found in
 * OnStart and fall back to other nodes when missing, while the attack spawn marker is searched on
 * first use and is required. The class also decides how assets that share an enchantment id add to
 * its count.
 */
using Combat;
using Enemy;
using Player;
using Services;
using Tolmar.Common;

namespace AbilitySystemNextGen;

/// <summary>The hero as an ability owner.</summary>
public sealed class PlayerAbilityEnemy : FighterAbilityOwner
{
    /// <summary>For an id that several assets share: the name of the first one applied, which alone adds stacks.</summary>
    [Transient] private readonly Dictionary<string, string> multiEnchantmentKeys = [];

    private Node? markerCenter;
    private Node? markerAttackSpawn;
    private Node? markerAttackSpawnView;

    public override bool IsBossEnemy => false;

    public override bool AllowProcessAbilitiesAfterDie => true;

    public override Material? AdditionColor => null;

    public override Matter Matter => Matter.NotSet;

    public override Vector3 Center => (markerCenter ?? Node).Position;

    public override Vector3 AbilitySpawnView => (markerAttackSpawnView ?? SpawnMarker).Position;

    public override Vector3 LookOn => Attack.LookOn;

    public override IAbilityOwner? Target => OwnerOf(Attack.toAttack.target);

    /// <summary>
    /// A lazy query: it is filtered again on each enumeration and so follows changes in the hero's
    /// abilities.
    /// </summary>
    public override IEnumerable<Ability> BulletAdditions => Attack.abilities.Where(ability => ability.type == AbilityType.BulletAddition);

    public override Ability? AttackAbility { get => Attack.AttackAbility; set => Attack.AttackAbility = value; }

    public override Action<Ability>? onAttack { get => Attack.onAttack; set => Attack.onAttack = value; }

    public override Action<Ability>? onBaseAbilityChange { get => Attack.onBaseAbilityChange; set => Attack.onBaseAbilityChange = value; }

    public override Action? onBeforeAttack { get => Attack.onBeforeAttack; set => Attack.onBeforeAttack = value; }

    public override Action? onAfterAttack { get => Attack.onAfterAttack; set => Attack.onAfterAttack = value; }

    protected override Combatant Fighter => Hero;

    protected override Attacker Attacker => Attack;

    /// <summary>
    /// Throws when the marker is missing rather than falling back to the node as the enemy does.
    /// </summary>
    protected override Node SpawnMarker => markerAttackSpawn ??= Node.FindDeepChild(Markers.AttackSpawn)
        ?? throw new InvalidOperationException($"{Node.Name} has no {Markers.AttackSpawn}");

    protected override Channel<NextGenEnchantmentEventData> EnchantmentApplied => Runtime.EventService.Battle.AbilityEnchantmentApplyPlayer;

    protected override Channel<NextGenEnchantmentEventData> EnchantmentCancelled =>
        Runtime.EventService.Battle.AbilityEnchantmentCancelPlayer;

    private PlayerActor Hero => field ??= Node.Require<PlayerActor>();

    private PlayerAttack Attack => Hero.PlayerAttack;

    /// <summary>
    /// The order of checks matters: fixed damage is let through from any source, the hero itself
    /// included, before sources are told apart. Just the last case, a hit from an enemy, needs an
    /// ability.
    /// </summary>
    public override IDamageResult TakeDamage(Ability? ability, IAbilityOwner? from, DamageValue value)
    {
        if (value.isFixed)
        {
            return HitSelf(new HitData(ability?.id, from, this, PhysicalHit(value, value.value)));
        }

        if (from is PlayerAbilityEnemy)
        {
            throw new NotSupportedException("The hero takes only fixed damage from itself");
        }

        // An obstacle, or no source at all. The resistance is a fraction taken off the damage:
        // 0.25 against a value of 40 leaves 0.75 * 40 = 30, which is then rounded. The hit carries
        // neither ability nor source.
        if (from is not EnemyAbilityEnemy enemy)
        {
            var amount = MathFns.RoundPowerValue((1 - Stats.CurrentStats.resistanceFromObstacles) * value.value);
            return HitSelf(new HitData(null, null, this, PhysicalHit(value, amount)));
        }

        ArgumentNullException.ThrowIfNull(ability);
        var log = StartLog("ENEMY ATTACKED");
        var formula = new DamageToHero(enemy.Stats.CurrentStats.dps, enemy.Element, ability.type, Attack.isStanding);
        return HitSelf(new HitData(ability.id, enemy, this, formula.Compute(value, Stats.CurrentStats, log)), log);
    }

    /// <summary>
    /// Does nothing: the hero's model and animation are not frozen by abilities.
    /// </summary>
    public override void LockModel(bool value, bool lockAnimation)
    {
    }

    protected override void OnStart()
    {
        // The base call collects the visuals that Hidden fades; without it the hero would not
        // fade.
        base.OnStart();
        markerCenter = Node.FindDeepChild(Markers.Center);
        markerAttackSpawnView = Node.FindDeepChild(Markers.AttackSpawnView);
    }

    /// <summary>
    /// IsDead is checked as well, so a stun that ends after the hero's death doesn't let the body
    /// move again.
    /// </summary>
    protected override void OnStunChanged(bool stunned) => Hero.PlayerMovement.allowMove = !stunned && !IsDead;

    /// <summary>
    /// An asset named like its id adds 1 each time. Otherwise TryAdd records the first name seen
    /// for the id, and other names add 0. If assets A and B share an id and are applied as A, B, A,
    /// the count goes 1, 1, 2.
    /// </summary>
    protected override int StacksAddedBy(Ability ability) =>
        ability.Name == ability.id || multiEnchantmentKeys.TryAdd(ability.id, ability.Name)
            || multiEnchantmentKeys[ability.id] == ability.Name
            ? 1
            : 0;
}

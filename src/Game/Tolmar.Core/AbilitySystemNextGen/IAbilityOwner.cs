using Combat;
using Enemy;
using Tolmar.Battle;

namespace AbilitySystemNextGen;

/// <summary>Anything that casts abilities or is hit by them: the hero, an enemy or an obstacle.</summary>
public interface IAbilityOwner
{
    Node Self { get; }

    bool IsBossEnemy { get; }

    bool IsDead { get; }

    Vector3 Position { get; }

    /// <summary>The middle of the body.</summary>
    Vector3 Center { get; }

    /// <summary>The layers that the owner's projectiles collide with.</summary>
    int CollisionMask { get; }

    /// <summary>The layers of the fighters that the owner may target.</summary>
    int CollisionMaskTarget { get; }

    /// <summary>The layers that the owner may damage.</summary>
    int[] CollisionLayersTarget { get; }

    /// <summary>The owner's auras and enchantments keep working after its death.</summary>
    bool AllowProcessAbilitiesAfterDie { get; }

    /// <summary>The material whose "AdditiveColor" tints the whole model; null for an owner that cannot be tinted.</summary>
    Material? AdditionColor { get; }

    Matter Matter { get; }

    Action? onBeforeDie { get; set; }

    Action? onAfterDie { get; set; }

    Action? onDestroy { get; set; }

    Action<float, AttackType, bool>? onHit { get; set; }

    /// <summary>Raised after the base attack ran.</summary>
    Action<Ability>? onAttack { get; set; }

    Action<Ability>? onBaseAbilityChange { get; set; }

    BattleSide BattleSide { get; set; }

    /// <summary>Where the owner's abilities start.</summary>
    Vector3 AbilitySpawn { get; }

    /// <summary>Where they seem to start.</summary>
    Vector3 AbilitySpawnView { get; }

    Quaternion AbilitySpawnRotation { get; }

    Quaternion Rotation { get; }

    /// <summary>The point that the owner aims at.</summary>
    Vector3 LookOn { get; }

    IAbilityOwner? Target { get; }

    /// <summary>Every aim candidate, nearest first.</summary>
    IAbilityOwner[] Targets { get; }

    IEntityWithStats Stats { get; }

    bool Unbreakable { get; set; }

    bool Hidden { get; set; }

    bool Stunned { get; set; }

    bool CantDamageByObstacles { get; set; }

    Ability? AttackAbility { get; set; }

    /// <summary>The modifiers that the owner's projectiles carry.</summary>
    IEnumerable<Ability> BulletAdditions { get; }

    Action? onBeforeAttack { get; set; }

    Action? onAfterAttack { get; set; }

    /// <summary>Whether the object is on a layer that the owner may damage.</summary>
    bool IsTarget(Node other);

    IDamageResult TakeDamage(Ability? ability, IAbilityOwner? from, DamageValue value);

    void Impact(Vector3 force);

    /// <summary>
    /// Counts an enchantment, or refuses a second one of its id unless forced. The owner calls <paramref name="cancel"/> to ask it to
    /// end, and hands <paramref name="registerCancelEvent"/> the action that the enchantment must run once it has ended.
    /// </summary>
    bool ApplyEnchantment(Ability ability, bool force, Action cancel, Action<Action> registerCancelEvent);

    bool UnApplyEnchantment(Ability ability);

    /// <summary>Heals by a percentage (0 to 100) of the maximum health.</summary>
    void HealPercent(float percent);

    void Heal(int value);

    /// <summary>Adds a step that sees every incoming hit. It drops one by returning null, or hit data without a hit.</summary>
    void AddDamageMiddleware(Func<HitData, HitData?> middleware);

    void RemoveDamageMiddleware(Func<HitData, HitData?> middleware);

    bool HasDamageMiddleware(Func<HitData, HitData?> middleware);

    /// <summary>Holds back the death animation and, if asked, freezes the animator.</summary>
    void LockModel(bool value, bool lockAnimation);

    /// <summary>A value that an ability stored on this owner, or null when there is none.</summary>
    T? GetData<T>(string name, T? def = default);

    void SetData<T>(string name, T data);

    bool IsDestroyed();
}

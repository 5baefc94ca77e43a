/*
 * Gives a scene node the full owner interface so that abilities can be cast from it without a
 * fighter behind it. Position, rotation and spawn point are read live from the node, and the
 * target is the hero of the current level. Members fall into three groups: those that work, such
 * as stored data and battle side; those that accept a call and do nothing, such as healing and
 * damage filters; and the attack members, which throw. Code that handles owners in general must
 * therefore not touch the attack members before it knows the owner's kind.
 */
using Combat;
using Enemy;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Domain;

namespace AbilitySystemNextGen;

/// <summary>A laser or mine as an ability owner. It casts and aims at the hero, and can't be hurt, healed, enchanted or pushed.</summary>
public sealed class ObstacleAbilityEnemy(Node self, Func<Vector3>? lookOnCalculate = null) : IAbilityOwner, IEntityWithStats
{
    /// <summary>
    /// Searched once, when the owner is built; a marker added to the node later is not picked up.
    /// Without a marker, abilities start from the node itself.
    /// </summary>
    private readonly Node markerAttackSpawn = self.FindDeepChild(Markers.AttackSpawn) ?? self;
    private readonly OwnerData data = new();
    /// <summary>
    /// Plain fields rather than auto-properties, because DefaultStats and CurrentStats return them
    /// by reference and callers can write straight into them. The two are separate values, so
    /// changing the current stats leaves the defaults alone.
    /// </summary>
    private EntityStats _defaultStats = new() { health = 100 };
    private EntityStats _currentStats = new() { health = 100 };

    public Node Self => self;

    public bool IsBossEnemy => false;

    public bool IsDead => false;

    public bool AllowProcessAbilitiesAfterDie => true;

    public Matter Matter => Matter.NotSet;

    public Vector3 Position => self.Position;

    public Vector3 Center => self.Position;

    public Quaternion Rotation => self.Rotation;

    public Vector3 AbilitySpawn => markerAttackSpawn.Position;

    public Vector3 AbilitySpawnView => AbilitySpawn;

    public Quaternion AbilitySpawnRotation => markerAttackSpawn.Rotation;

    /// <summary>
    /// The delegate runs on each read, so the aim can follow a moving point. Without one, the
    /// obstacle looks straight ahead.
    /// </summary>
    public Vector3 LookOn => lookOnCalculate?.Invoke() ?? self.Position + self.Forward;

    /// <summary>
    /// Can be switched, and the collision masks, layers and IsTarget below follow the new side at
    /// once.
    /// </summary>
    public BattleSide BattleSide { get; set; } = BattleSide.Enemy;

    public int CollisionMask => BattleSide.CollisionLayerMask;

    public int CollisionMaskTarget => BattleSide.CollisionLayerMaskTarget;

    public int[] CollisionLayersTarget => BattleSide.CollisionLayerTarget;

    public Material? AdditionColor => self.Get<IAdditionColorSupport>()?.AdditionColor;

    /// <summary>
    /// Looked up on each read instead of being kept, and null while the level has no player.
    /// </summary>
    public IAbilityOwner? Target => Runtime.OnBattle.LevelController.Player()?.Node.Get<IAbilityOwner>();

    /// <summary>
    /// Target is read once into hero, so the check and the array use the same result. There is one
    /// entry or none.
    /// </summary>
    public IAbilityOwner[] Targets => Target is { } hero ? [hero] : [];

    public IEntityWithStats Stats => this;

    public ref EntityStats DefaultStats => ref _defaultStats;

    public ref EntityStats CurrentStats => ref _currentStats;

    /// <summary>
    /// This flag and the three after it merely store what was set. TakeDamage refuses every hit
    /// whatever Unbreakable says.
    /// </summary>
    public bool Unbreakable { get; set; }

    public bool Hidden { get; set; }

    public bool Stunned { get; set; }

    public bool CantDamageByObstacles { get; set; }

    public Action? onBeforeDie { get; set; }

    public Action? onAfterDie { get; set; }

    public Action? onDestroy { get; set; }

    public Action<float, AttackType, bool>? onHit { get; set; }

    public Action<Ability>? onAttack { get; set; }

    public Action<Ability>? onBaseAbilityChange { get; set; }

    public Ability? AttackAbility { get => throw Unsupported(); set => throw Unsupported(); }

    public IEnumerable<Ability> BulletAdditions => throw Unsupported();

    public Action? onBeforeAttack { get => throw Unsupported(); set => throw Unsupported(); }

    public Action? onAfterAttack { get => throw Unsupported(); set => throw Unsupported(); }

    public bool IsTarget(Node other) => BattleSide.CanDamage(other);

    public IDamageResult TakeDamage(Ability? ability, IAbilityOwner? from, DamageValue value) => DamageResultNone.Instance;

    public IDamageResult TakeDamage(Ability? ability, IAbilityOwner? from, float coefficient) =>
        TakeDamage(ability, from, new DamageValue(coefficient, AttackType.Default, Element.None));

    /// <summary>
    /// Refuses even with force, and calls neither cancel nor registerCancelEvent, so the caller has
    /// nothing to release.
    /// </summary>
    public bool ApplyEnchantment(Ability ability, bool force, Action cancel, Action<Action> registerCancelEvent) => false;

    public bool UnApplyEnchantment(Ability ability) => false;

    public bool HasDamageMiddleware(Func<HitData, HitData?> middleware) => false;

    public T? GetData<T>(string name, T? def = default) => data.Get<T>(name);

    public void SetData<T>(string name, T data) => this.data.Set(name, data);

    /// <summary>
    /// IsDead stays false for good, so this is the check that tells when the obstacle has gone.
    /// </summary>
    public bool IsDestroyed() => !self.IsAlive();

    public void Impact(Vector3 force)
    {
    }

    public void HealPercent(float percent)
    {
    }

    public void Heal(int value)
    {
    }

    public void AddDamageMiddleware(Func<HitData, HitData?> middleware)
    {
    }

    public void RemoveDamageMiddleware(Func<HitData, HitData?> middleware)
    {
    }

    public void LockModel(bool value, bool lockAnimation)
    {
    }

    /// <summary>
    /// The compiler fills in the name of the calling property, so reading AttackAbility reports
    /// "This obstacle has no AttackAbility".
    /// </summary>
    private static NotSupportedException Unsupported([System.Runtime.CompilerServices.CallerMemberName] string member = "") =>
        new($"This obstacle has no {member}");
}

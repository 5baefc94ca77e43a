/*
 * Holds the state that abilities put on a fighter and forwards the rest to the Combatant and
 * Attacker that a subclass supplies. A subclass's TakeDamage works out a hit and gives it to
 * HitSelf, which runs the filters and then strikes the fighter. Enchantments live in two
 * collections that must agree: applications has one entry per running application, enchantments
 * one count per id. ApplyEnchantment fills both, and Release, handed out through
 * registerCancelEvent, empties them. OnStart has to run before Hidden can fade anything, since it
 * collects the visuals.
 */
using System.Collections;
using Combat;
using Enemy;
using Services;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Domain;

namespace AbilitySystemNextGen;

/// <summary>What the hero and enemies share as ability owners: damage filters, enchantment counts, hiding and stored data.</summary>
public abstract class FighterAbilityOwner : Component, IAbilityOwner
{
    private const float HideDuration = 0.3f;

    /// <summary>
    /// Strips the hit's value, which HitSelf takes as a refusal. One shared delegate serves all
    /// owners, so Unbreakable can find and remove it by equality.
    /// </summary>
    private static readonly Func<HitData, HitData?> unbreakableMiddleware = static hit => hit.WithHit(null);

    /// <summary>The running enchantments and their stack counts, oldest first. Each id has one entry.</summary>
    [Transient] public readonly OrderedDictionary<Ability, int> enchantments = [];

    /// <summary>
    /// Several entries may share an id. Release decides from this list whether an id is still
    /// running.
    /// </summary>
    [Transient] private readonly List<Application> applications = [];
    [Transient] private readonly OwnerData data = new();

    // Replaced, never changed: a filter may add or remove filters while a hit passes through them.
    [Transient] private Func<HitData, HitData?>[] _damageMiddlewares = [];
    [Transient] private Visual[] renderers = [];
    [Transient] private Routine? fade;
    private bool isHidden;
    private bool isStunned;
    private bool destroyed;

    public Node Self => Node;

    public bool IsDead => Fighter.isDie;

    public Vector3 Position => Node.Position;

    public Quaternion Rotation => Node.Rotation;

    public int CollisionMask => BattleSide.CollisionLayerMask;

    public int CollisionMaskTarget => BattleSide.CollisionLayerMaskTarget;

    public int[] CollisionLayersTarget => BattleSide.CollisionLayerTarget;

    public IEntityWithStats Stats => Fighter.Stats;

    /// <summary>
    /// Fighters that are not alive, or whose node has no owner, come out of OwnerOf as null and are
    /// dropped by OfType.
    /// </summary>
    public IAbilityOwner[] Targets => [.. Attacker.FindForAimObjects().Select(OwnerOf).OfType<IAbilityOwner>()];

    public Vector3 AbilitySpawn => SpawnMarker.Position;

    public Quaternion AbilitySpawnRotation => SpawnMarker.Rotation;

    public BattleSide BattleSide { get => Attacker.BattleSide; set => Attacker.BattleSide = value; }

    public bool CantDamageByObstacles { get => Fighter.cantDamageByObstacles; set => Fighter.cantDamageByObstacles = value; }

    public Action? onBeforeDie { get => Fighter.OnBeforeDie; set => Fighter.OnBeforeDie = value; }

    public Action? onAfterDie { get => Fighter.OnDie; set => Fighter.OnDie = value; }

    public Action<float, AttackType, bool>? onHit { get => Fighter.OnHit; set => Fighter.OnHit = value; }

    public Action? onDestroy { get; set; }

    public bool Unbreakable
    {
        get => HasDamageMiddleware(unbreakableMiddleware);
        set
        {
            if (value)
            {
                AddDamageMiddleware(unbreakableMiddleware);
            }
            else
            {
                RemoveDamageMiddleware(unbreakableMiddleware);
            }
        }
    }

    public bool Hidden
    {
        get => isHidden;
        set
        {
            if (isHidden != value)
            {
                isHidden = value;
                // A fade still under way is stopped first, or two routines would pull the same
                // alpha in opposite directions. The new one starts from the alpha reached so far.
                StopRoutine(fade);
                fade = StartRoutine(Fade());
            }
        }
    }

    public bool Stunned
    {
        get => isStunned;
        set
        {
            // Setting the same value again does nothing, so OnStunChanged runs once per change.
            // Stuns are not counted: one false ends the stun however often true was set.
            if (isStunned != value)
            {
                isStunned = value;
                OnStunChanged(value);
            }
        }
    }

    public abstract bool IsBossEnemy { get; }

    public abstract Vector3 Center { get; }

    public abstract bool AllowProcessAbilitiesAfterDie { get; }

    public abstract Material? AdditionColor { get; }

    public abstract Matter Matter { get; }

    public abstract Vector3 AbilitySpawnView { get; }

    public abstract Vector3 LookOn { get; }

    public abstract IAbilityOwner? Target { get; }

    public abstract Ability? AttackAbility { get; set; }

    public abstract IEnumerable<Ability> BulletAdditions { get; }

    public abstract Action<Ability>? onAttack { get; set; }

    public abstract Action<Ability>? onBaseAbilityChange { get; set; }

    public abstract Action? onBeforeAttack { get; set; }

    public abstract Action? onAfterAttack { get; set; }

    protected abstract Combatant Fighter { get; }

    protected abstract Attacker Attacker { get; }

    protected abstract Node SpawnMarker { get; }

    protected abstract Channel<NextGenEnchantmentEventData> EnchantmentApplied { get; }

    protected abstract Channel<NextGenEnchantmentEventData> EnchantmentCancelled { get; }

    public abstract IDamageResult TakeDamage(Ability? ability, IAbilityOwner? from, DamageValue value);

    public abstract void LockModel(bool value, bool lockAnimation);

    public bool IsTarget(Node other) => BattleSide.CanDamage(other);

    /// <summary>
    /// Splits the force into a direction and a strength, which AddImpact takes separately.
    /// </summary>
    public void Impact(Vector3 force) => Fighter.AddImpact(force.Normalized, force.Length());

    /// <summary>
    /// Takes whole percents and passes on a fraction: 25 becomes 0.25.
    /// </summary>
    public void HealPercent(float percent) => Fighter.HealPercent(percent / 100);

    public void Heal(int value) => Fighter.Heal(value);

    /// <summary>
    /// Union keeps the order and drops duplicates, so a filter added twice runs once and a single
    /// removal takes it out.
    /// </summary>
    public void AddDamageMiddleware(Func<HitData, HitData?> middleware) => _damageMiddlewares = [.. _damageMiddlewares.Union([middleware])];

    public void RemoveDamageMiddleware(Func<HitData, HitData?> middleware) =>
        _damageMiddlewares = [.. _damageMiddlewares.Except([middleware])];

    public bool HasDamageMiddleware(Func<HitData, HitData?> middleware) => Array.IndexOf(_damageMiddlewares, middleware) >= 0;

    public T? GetData<T>(string name, T? def = default) => data.Get<T>(name);

    public void SetData<T>(string name, T data) => this.data.Set(name, data);

    bool IAbilityOwner.IsDestroyed() => destroyed;

    public bool EnchantmentAlreadyApplied(Ability ability) => Counted(ability.id) != null;

    /// <summary>
    /// Returns false, keeping nothing, when the id already runs and force is not set. Otherwise the
    /// application is recorded, cancel is tied to the fighter's death, and the caller receives the
    /// action that must run when the enchantment ends.
    /// </summary>
    public bool ApplyEnchantment(Ability ability, bool force, Action cancel, Action<Action> registerCancelEvent)
    {
        var counted = Counted(ability.id);
        if (counted != null && !force)
        {
            return false;
        }

        // Asked on a first application too, because an override may need to note which ability
        // came first. The answer is then ignored: a first application counts 1.
        var increment = StacksAddedBy(ability);
        var application = new Application(Describe(ability), cancel, counted == null ? 1 : increment);
        if (counted != null)
        {
            // The key stays the ability that was applied first, even if another asset with the
            // same id is added now.
            enchantments[counted] += increment;
        }
        else
        {
            enchantments[ability] = 1;
            EnchantmentApplied.Publish(application.Announcement);
        }

        // Must be listed before the release action is handed out, since Release does nothing for
        // an application it can't find here.
        applications.Add(application);
        Fighter.OnDie += cancel;
        registerCancelEvent(() => Release(application));
        return true;
    }

    public bool UnApplyEnchantment(Ability ability)
    {
        // FindAll makes a separate list, so a Cancel that leads to Release can shrink applications
        // during the loop.
        var running = applications.FindAll(application => application.Id == ability.id);
        running.ForEach(application => application.Cancel());
        return running.Count > 0;
    }

    protected static IAbilityOwner? OwnerOf(Combatant? fighter) => fighter.IsAlive() ? fighter.Node.Get<IAbilityOwner>() : null;

    protected static Hit PhysicalHit(DamageValue value, int amount) => new(value.attackType) { [Element.None] = amount };

    protected static HitLog? StartLog(string header) => Runtime.ConstantGameSettings.isDebug ? new HitLog(header) : null;

    protected abstract void OnStunChanged(bool stunned);

    /// <summary>What one more application adds to the count of an id that is already counted.</summary>
    protected virtual int StacksAddedBy(Ability ability) => 1;

    protected override void OnStart() => renderers = [.. Node.GetAllInChildren<Visual>(includeInactive: true)];

    protected override void OnDestroy()
    {
        // Listeners run before destroyed is set, so an enchantment released by one of them still
        // announces its end. Those released later stay silent.
        onDestroy?.Invoke();
        destroyed = true;
    }

    /// <summary>Passes a hit through the damage filters in the order they were added, and on to the fighter.</summary>
    protected IDamageResult HitSelf(HitData hit, HitLog? log = null)
    {
        if (log != null)
        {
            // Written before the filters run, so the log shows what the formula computed even if a
            // filter then changes or stops the hit.
            Logger.GetLogger(Node.Name).Info(log.ToString());
        }

        // The loop holds the array it began with, so filters added or removed during this hit
        // count from the next one.
        foreach (var middleware in _damageMiddlewares)
        {
            // A filter stops the hit by returning null or a hit without a value. Later filters and
            // the fighter then see nothing of it.
            if (middleware(hit) is not { Value: not null } filtered)
            {
                return DamageResultNone.Instance;
            }

            hit = filtered;
        }

        Fighter.Hit(hit);
        return DamageResultSome.Instance;
    }

    private Ability? Counted(string id) => enchantments.Keys.FirstOrDefault(ability => ability.id == id);

    private NextGenEnchantmentEventData Describe(Ability ability) => new(
        Fighter,
        ability.id,
        ability.hitPopup,
        AbilityLocalizeFormatter.GetAbilityTitle(ability.id),
        AbilityLocalizeFormatter.GetAbilityDescription(ability.id),
        ability.icon,
        ability.iconStatus,
        ability.abilityDomain);

    /// <summary>
    /// May be called more than once, for example by a cancel and again by its owner: the first call
    /// removes the application and later ones return at once.
    /// </summary>
    private void Release(Application application)
    {
        if (!applications.Remove(application))
        {
            return;
        }

        Fighter.OnDie -= application.Cancel;
        if (Counted(application.Id) is not { } counted)
        {
            return;
        }

        if (applications.Exists(other => other.Id == application.Id))
        {
            // Takes back what this application added, but an id that still runs keeps at least 1.
            // If one application added 1 and a second added 0, releasing the first gives 1 - 1 =
            // 0, which is raised to 1.
            enchantments[counted] = Math.Max(enchantments[counted] - application.Stacks, 1);
            return;
        }

        enchantments.Remove(counted);
        if (!destroyed)
        {
            EnchantmentCancelled.Publish(application.Announcement);
        }
    }

    private IEnumerator Fade()
    {
        var target = isHidden ? 0 : 1;
        var visuals = Array.FindAll(renderers, visual => visual.IsAlive());
        // Enabled before the fade, as visuals hidden earlier were switched off and would otherwise
        // appear at once at the end.
        Array.ForEach(visuals, visual => visual.Enabled = true);
        for (var left = HideDuration; left > 0; left -= Time.Delta)
        {
            foreach (var visual in visuals)
            {
                // Dividing by the time left gives even steps from any starting alpha. With frames
                // of 0.1 s, fading from 1 to 0 uses the factors 1/3, 1/2 and 1, so alpha goes
                // 0.67, 0.33, 0. The cap at 1 prevents overshoot when a frame is longer than the
                // time left.
                visual.Alpha = float.Lerp(visual.Alpha, target, MathF.Min(Time.Delta / left, 1));
            }

            yield return null;
        }

        foreach (var visual in visuals)
        {
            // Sets the exact end value, which the loop may miss by rounding.
            visual.Alpha = target;
            visual.Enabled = !isHidden;
        }
    }

    /// <summary>One running application of an enchantment, and what it added to the count.</summary>
    private sealed class Application(NextGenEnchantmentEventData announcement, Action cancel, int stacks)
    {
        public NextGenEnchantmentEventData Announcement => announcement;

        public string Id => announcement.id;

        public Action Cancel => cancel;

        public int Stacks => stacks;
    }
}

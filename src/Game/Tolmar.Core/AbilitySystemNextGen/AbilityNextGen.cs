/*
 * Execute settles the context, registers the run, announces it and starts the coroutine of the
 * module that the type selects. The caller gets back an action that only raises a flag, which the
 * module can read through the function passed to it. When the module calls Done on its context,
 * OnDone leads to Finish, which announces the end and removes the attached addition. Modify is the
 * other way in: it changes another ability instead of starting a run.
 */
using AbilitySystemNextGen.AdditionFns;
using AbilitySystemNextGen.Extensions;

namespace AbilitySystemNextGen;

/// <summary>An ability made of modules, of which <see cref="Ability.type"/> picks the one that runs.</summary>
public sealed class AbilityNextGen : Ability, IEquatable<AbilityNextGen>
{
    /// <summary>A copy of this template is attached to the caster for as long as a run lasts.</summary>
    public CoreFn? additionFn;

    // Runs and copies share these records: change one by replacing it ("bullet = bullet with { ... }"), never in place.
    public BulletModule bullet = new();
    public EnchantmentModule enchantment = new();
    public AuraModule aura = new();
    public BulletAdditionModule bulletAddition = new();
    public MeleeModule melee = new();
    public ExplosionModule explosion = new();
    public MeteoritModule meteorit = new();
    public LightningSpellModule lightningSpell = new();
    public SimpleDamageModule simpleDamage = new();
    public EnemySpawnModule enemySpawn = new();
    public AbilityChoiceModule abilityChoice = new();
    public MultiAbilityExecutionModule multiAbilityExecution = new();
    public SpawnModule spawnModule = new();
    public ApplyEnchantmentOnAnyTargetsModule applyEnchantmentOnAnyTargetsModule = new();
    public DelayExecutionModule delayExecutionModule = new();
    public AbilityCustomCommandModule abilityCustomCommandModule = new();
    public AuraCombinationModule auraCombination = new();
    public ShieldModule shield = new();

    /// <summary>
    /// The last arm serves Bullet and any value not listed. BulletAddition would land there too,
    /// but Execute returns before it reads this property for that type.
    /// </summary>
    private IAbilityModule Module => type switch
    {
        AbilityType.Enchantment => enchantment,
        AbilityType.Aura => aura,
        AbilityType.Melee => melee,
        AbilityType.Explosion => explosion,
        AbilityType.Meteorit => meteorit,
        AbilityType.LightningSpell => lightningSpell,
        AbilityType.SimpleDamage => simpleDamage,
        AbilityType.EnemySpawn => enemySpawn,
        AbilityType.AbilityChoice => abilityChoice,
        AbilityType.MultiAbilityExecution => multiAbilityExecution,
        AbilityType.Spawn => spawnModule,
        AbilityType.ApplyEnchantmentOnAnyTargets => applyEnchantmentOnAnyTargetsModule,
        AbilityType.DelayExecution => delayExecutionModule,
        AbilityType.CustomCommand => abilityCustomCommandModule,
        AbilityType.AuraCombination => auraCombination,
        AbilityType.Shield => shield,
        _ => bullet,
    };

    /// <summary>
    /// The section-clean flag decides first, and otherwise an active ability is refused. A
    /// multi-execution asks its children in turn: one entry without an ability makes the answer
    /// false, while an empty list makes it true.
    /// </summary>
    public override bool IsAutoPickUp() => autoPickupOnSectionClean || (!canBeActiveAbility && type switch
    {
        AbilityType.Enchantment or AbilityType.BulletAddition => true,
        AbilityType.MultiAbilityExecution => multiAbilityExecution.executeAbilities.All(entry => entry.ability?.IsAutoPickUp() == true),
        _ => false,
    });

    public override Action Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner)
    {
        context.ability ??= this;
        // The caller's overrides lie over the preset's: with a preset radius of 3 and a caller's
        // radius of 5, the module reads 5.
        context = this.context?.Merge(context) ?? context;

        // The children of a run outlive their caster; only a fresh cast needs it alive.
        if (type == AbilityType.BulletAddition || (owner.IsDead && !context.IsChild))
        {
            return static () => { };
        }

        var module = Module;
        var cancelled = false;
        Action cancel = () => cancelled = true;
        // Registration comes before the coroutine starts, so that a module that finishes at once
        // completes a run that is already known.
        env.Register(context, this, owner, cancel);
        Runtime.EventService.Battle.AbilityExecuted.Publish(new AbilityEventData(owner.Self, id));

        var addition = additionFn?.AttachTo(owner.Self, id);
        // WithAbility gives a copy with the same id and no OnDone, so the callback set next stays
        // off the caller's context while completion still matches the registration.
        var run = context.WithAbility(this);
        run.OnDone = () => Finish(owner, addition);
        env.StartCoroutine(module.Execute(run, env, owner, () => cancelled));
        return cancel;
    }

    /// <summary>
    /// Only multi-executions and bullet additions change anything; for other types, or a target of
    /// another class, the target stays as it was.
    /// </summary>
    public override void Modify(Ability target)
    {
        if (target is not AbilityNextGen modified)
        {
            return;
        }

        if (type == AbilityType.MultiAbilityExecution)
        {
            multiAbilityExecution.Modify(modified);
        }
        else if (type == AbilityType.BulletAddition)
        {
            bulletAddition.Modify(modified);
        }
    }

    public new AbilityNextGen Copy() => (AbilityNextGen)base.Copy();

    /// <summary>
    /// A modified copy that keeps its id and name equals its source even when their modules differ,
    /// so a set or dictionary treats the two as one.
    /// </summary>
    public bool Equals(AbilityNextGen? other) => other != null && other.id == id && other.Name == Name;

    public override bool Equals(object? obj) => Equals(obj as AbilityNextGen);

    public override int GetHashCode() => HashCode.Combine(id, Name);

    private void Finish(IAbilityOwner owner, Node? addition)
    {
        if (!owner.IsDestroyed())
        {
            Runtime.EventService.Battle.AbilityFinished.Publish(new AbilityEventData(owner.Self, id));
        }

        // Runs even when the owner is destroyed, since only the event needs the owner's node.
        addition?.Destroy();
    }
}

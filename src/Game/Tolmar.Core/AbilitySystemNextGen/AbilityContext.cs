using AbilitySystemNextGen.Extensions;
using Tolmar.Battle;
using Tolmar.Domain;

namespace AbilitySystemNextGen;

/// <summary>
/// Travels with one run of an ability and carries the overrides that callers hand down to modules and child abilities.
/// Every change returns a copy with the same id, so a child's overrides never leak back to its parent.
/// </summary>
public sealed class AbilityContext
{
    private const string TargetKey = "Target";
    private const string AttackSpawnKey = "AttackSpawn";
    private const string RotationKey = "Rotation";
    private const string FixedPositionKey = "FixedPosition";
    private const string RadiusKey = "Radius";
    private const string SpawnPositionKey = "AbilitySpawnPosition";
    private const string DamageKey = "Damage";
    private const string HealKey = "EnchantmentHealMultiplicator";
    private const string ReRollKey = "CanReRoll";
    private const string CommandKey = "CustomCommand";

    private static int IdGen;

    public readonly int id;
    public Ability? ability;

    // Newest first. Copies share the older entries, so a copy costs one entry instead of a whole dictionary.
    private readonly Entry? data;

    static AbilityContext() => Statics.OnReset(() => IdGen = 0);

    public AbilityContext(Ability? ability = null)
    {
        this.ability = ability;
        id = IdGen++;
    }

    private AbilityContext(Ability? ability, Entry? data, int id)
    {
        this.ability = ability;
        this.data = data;
        this.id = id;
        IsChild = true;
    }

    /// <summary>True for every copy. Only a child may start for a dead caster.</summary>
    public bool IsChild { get; set; }

    /// <summary>Runs when the run ends. Copies start without one.</summary>
    public Action? OnDone { get; set; }

    public T GetData<T>(string key, T def) => Find(key) is { } entry ? (T)entry.Value! : def;

    public AbilityContext WithNewData(string key, object? value) => new(ability, new Entry(key, value, data), id);

    public AbilityContext WithAbility(Ability? other) => new(other, data, id);

    /// <summary>This context's ability and id, with the other's overrides written over its own.</summary>
    public AbilityContext Merge(AbilityContext other) => new(ability, Stack(other.data, data), id);

    public AbilityContext WithTargetOverride(IAbilityOwner? target) => WithNewData(TargetKey, target);

    public IAbilityOwner? GetTarget(IAbilityOwner? def) => GetData(TargetKey, def);

    public AbilityContext WithAttackSpawnOverride(Vector3 point) => WithNewData(AttackSpawnKey, point);

    /// <summary>The function is called at every read, so that the point can follow a moving caster.</summary>
    public AbilityContext WithAttackSpawnOverride(Func<Vector3> point) => WithNewData(AttackSpawnKey, point);

    public Vector3 GetAttackSpawn(Vector3 def) => GetLive(AttackSpawnKey, def);

    public AbilityContext WithRotationOverride(Quaternion rotation) => WithNewData(RotationKey, rotation);

    public AbilityContext WithRotationOverride(Func<Quaternion> rotation) => WithNewData(RotationKey, rotation);

    public Quaternion GetRotation(Quaternion def) => GetLive(RotationKey, def);

    public AbilityContext WithFixedPosition(bool isFixed) => WithNewData(FixedPositionKey, isFixed);

    public bool GetFixedPosition(bool def) => GetData(FixedPositionKey, def);

    public AbilityContext WithRadiusOverride(float radius) => WithNewData(RadiusKey, radius);

    public float GetRadius(float def) => GetData(RadiusKey, def);

    public AbilityContext WithAbilitySpawnPosition(Vector3 position) => WithNewData(SpawnPositionKey, position);

    public Vector3 GetAbilitySpawnPosition(Vector3 def) => GetData(SpawnPositionKey, def);

    public AbilityContext WithEnchantmentHealMultiplicator(float factor) => WithNewData(HealKey, factor);

    public float GetEnchantmentHealMultiplicator(float def) => GetData(HealKey, def);

    public AbilityContext WithCanReRoll(bool allowed) => WithNewData(ReRollKey, allowed);

    public bool CanReRoll(bool def) => GetData(ReRollKey, def);

    public AbilityCustomCommandType GetCustomCommand() => GetData(CommandKey, AbilityCustomCommandType.none);

    public AbilityContext WithDamage(DamageValue? damage) => WithNewData(DamageKey, damage);

    /// <summary>What a module deals. Damage handed down by a parent wins over the module's own type and element.</summary>
    public DamageValue GetDamage(DamageType damageType, Element element, float coefficient) =>
        GetData<DamageValue?>(DamageKey, null) is { } inherited
            ? inherited * coefficient
            : damageType switch
            {
                DamageType.None => DamageValue.Fixed(0, Element.None),
                DamageType.Absolute => DamageValue.Fixed((int)coefficient, element),
                DamageType.PassiveEnchantment => new DamageValue(coefficient, AttackType.PassiveEnchantment, element),
                _ => new DamageValue(coefficient, AttackType.Default, element),
            };

    /// <summary>Ends the run. Every module calls it exactly once.</summary>
    public void Done(IAbilityEnvironment env)
    {
        OnDone?.Invoke();
        env.RegisterComplete(this);
    }

    private static Entry? Stack(Entry? top, Entry? bottom) => top == null ? bottom : top with { Older = Stack(top.Older, bottom) };

    private T GetLive<T>(string key, T def) => Find(key) switch
    {
        null => def,
        { Value: Func<T> current } => current(),
        var entry => (T)entry.Value!,
    };

    private Entry? Find(string key)
    {
        var entry = data;
        while (entry != null && entry.Key != key)
        {
            entry = entry.Older;
        }

        return entry;
    }

    private sealed record Entry(string Key, object? Value, Entry? Older);
}

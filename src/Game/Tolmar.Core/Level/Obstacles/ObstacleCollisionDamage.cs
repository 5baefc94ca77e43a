/*
 * Turns touches into damage at a limited rate. Trigger and collision callbacks, on entering and on
 * staying, all lead to CheckCollision, which filters the victim, checks the timer, deals the
 * damage and raises OnCollisionPass. Mine and Trap react to that event, and through
 * ObstaclesDamageSupport on the same node they can switch the contact off.
 */
using AbilitySystemNextGen;
using Combat;
using Engine.Collision;
using Tolmar.Domain;

namespace Level;

/// <summary>Hurts the hero's side on contact. Hazards share one timer, so together they hit at most once a second.</summary>
public sealed class ObstacleCollisionDamage : Component, IContactListener
{
    private const float HitInterval = 1;

    /// <summary>
    /// Last hit time by the id of the node that was hit. Being static, it outlives single hazards,
    /// so the static constructor registers its clearing.
    /// </summary>
    private static readonly Dictionary<int, float> globalDamageTimes = [];

    /// <summary>Zero or less takes the level's damage for <see cref="defaultDamageType"/>.</summary>
    public int damage;

    /// <summary>Keeps a timer of its own instead of the shared one.</summary>
    public bool localDamageTimeTracker;

    public DefaultDamageType defaultDamageType;

    private readonly Dictionary<int, float> localDamageTimes = [];
    private ObstaclesDamageSupport? supportCheck;

    static ObstacleCollisionDamage() => Statics.OnReset(globalDamageTimes.Clear);

    public event Action<Combatant>? OnCollisionPass;

    public enum DefaultDamageType
    {
        Trap = 0,
        Saw = 1,
        SpikeStatic = 2,
        SpikeDynamic = 3,
    }

    /// <summary>
    /// A hazard without a support component can hurt at any time.
    /// </summary>
    public bool CanDamage => supportCheck?.CanDamage ?? true;

    public void OnTriggerEnter(Collider other) => CheckCollision(other.Node);

    public void OnTriggerStay(Collider other) => CheckCollision(other.Node);

    public void OnCollisionEnter(Collider other) => CheckCollision(other.Node);

    public void OnCollisionStay(Collider other) => CheckCollision(other.Node);

    public void CheckCollision(Node other)
    {
        // The victim must be alive and not exempt from obstacles. A node without an Attacker
        // passes the side test, because null is not Enemy.
        if (!CanDamage || other.Get<Combatant>() is not { cantDamageByObstacles: false, isDie: false } victim
            || other.Get<Attacker>()?.BattleSide == BattleSide.Enemy)
        {
            return;
        }

        var times = localDamageTimeTracker ? localDamageTimes : globalDamageTimes;
        // After a hit at 10.0 seconds, a contact at 10.6 is dropped and one at 11.0 counts.
        if (times.TryGetValue(other.Id, out var lastHit) && Time.Elapsed - lastHit < HitInterval)
        {
            return;
        }

        times[other.Id] = Time.Elapsed;
        // A victim without an ability owner takes no damage, yet its timer has started and the
        // event still fires.
        other.Get<IAbilityOwner>()?.TakeDamage(null, null, new DamageValue(damage, Element.None));
        OnCollisionPass?.Invoke(victim);
    }

    protected override void OnCreate()
    {
        supportCheck = Node.Get<ObstaclesDamageSupport>();
        var level = Runtime.LevelSettingsProvider.Current.LevelDataToLoad.meta;
        // An unset type means Trap, the zero value. A type outside the enum leaves the damage as
        // it was.
        damage = damage > 0 ? damage : defaultDamageType switch
        {
            DefaultDamageType.Trap => level.trapDamage,
            DefaultDamageType.Saw => level.sawDamage,
            DefaultDamageType.SpikeStatic => level.staticSpikeDamage,
            DefaultDamageType.SpikeDynamic => level.dynamicSpikeDamage,
            _ => damage,
        };
    }
}

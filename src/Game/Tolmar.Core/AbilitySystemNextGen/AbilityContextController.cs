/*
 * Registering a run stores its ability, cancel action and start time under the context id, and
 * completion takes them out again. The bulk endings call the stored cancel actions, which for
 * bullets are found through a separate set of ids. A routine begun on creation reads the start
 * times at intervals and logs runs that are too old, and destroying the component cancels what is
 * still registered.
 */
using System.Collections;
using System.Globalization;
using Tolmar.Common;

namespace AbilitySystemNextGen;

/// <summary>Keeps the runs of a battle by context id, so that the level can end them, and reports those that never end.</summary>
public sealed class AbilityContextController : Component
{
    private const float LongLife = 10;

    /// <summary>
    /// Shares its keys with abilitiesCancel and abilitiesStart. The three must change together,
    /// because WatchLongLives indexes this one by the keys of abilitiesStart and would throw on a
    /// missing id.
    /// </summary>
    private readonly Dictionary<int, Ability> abilitiesInstances = [];
    private readonly Dictionary<int, Action> abilitiesCancel = [];
    private readonly Dictionary<int, float> abilitiesStart = [];
    private readonly HashSet<int> bulletAbilities = [];
    private readonly Logger _logger = Logger.GetLogger<AbilityContextController>();

    public int abilitiesCount { get; private set; }

    public int abilitiesBulletCount { get; private set; }

    /// <summary>Runs that share an id share one entry: the latest start replaces it and the first end removes it.</summary>
    public void RegisterAbility(int instanceId, Ability ability, Action cancel)
    {
        abilitiesInstances[instanceId] = ability;
        abilitiesCancel[instanceId] = cancel;
        abilitiesStart[instanceId] = Time.Elapsed;
        abilitiesCount++;
        if (ability.type == AbilityType.Bullet)
        {
            abilitiesBulletCount++;
            bulletAbilities.Add(instanceId);
        }
    }

    public void RegisterAbilityComplete(int instanceId)
    {
        // A second completion of the same id finds no entry and leaves here, so the counts are not
        // lowered twice.
        if (!abilitiesInstances.Remove(instanceId, out var ability))
        {
            return;
        }

        abilitiesCancel.Remove(instanceId);
        abilitiesStart.Remove(instanceId);
        bulletAbilities.Remove(instanceId);
        abilitiesCount--;
        if (ability.type == AbilityType.Bullet)
        {
            abilitiesBulletCount--;
        }
    }

    public void EndAllAbilitiesNow()
    {
        // Loops over a copy, since a cancel action that registers another run would otherwise
        // break the enumeration.
        foreach (var cancel in abilitiesCancel.Values.ToArray())
        {
            cancel();
        }

        abilitiesCancel.Clear();
        abilitiesInstances.Clear();
        abilitiesStart.Clear();
    }

    public void EndAllBulletAbilitiesNow()
    {
        foreach (var id in bulletAbilities.ToArray())
        {
            // Caught per bullet, so one failing cancel action does not keep the remaining bullets
            // from being cancelled.
            try
            {
                abilitiesCancel.GetValueOrDefault(id)?.Invoke();
            }
            catch (Exception error)
            {
                _logger.Error(error, "Failed execute action after cancel");
            }
        }
    }

    protected override void OnCreate() => StartRoutine(WatchLongLives());

    protected override void OnDestroy() => EndAllAbilitiesNow();

    private static bool MayLastForever(Ability ability) => ability is AbilityNextGen
        and ({ type: AbilityType.Enchantment, enchantment.useLifeTime: false }
            or { type: AbilityType.Aura, aura.useLifeTime: false }
            or { type: AbilityType.AuraCombination or AbilityType.Shield });

    private IEnumerator WatchLongLives()
    {
        var pause = Wait.Seconds(LongLife);
        while (true)
        {
            yield return pause;
            // With passes at 10, 20 and 30 seconds, a run begun at 12 is 8 seconds old at the
            // second pass and goes unreported, then 18 at the third and is logged. It is logged
            // again at each later pass while it stays registered.
            foreach (var (id, start) in abilitiesStart)
            {
                var ability = abilitiesInstances[id];
                var age = Time.Elapsed - start;
                if (age >= LongLife && !MayLastForever(ability))
                {
                    _logger.Error("Ability live too long", ("id", ability.id), ("time", age.ToString(CultureInfo.CurrentCulture)));
                }
            }
        }
    }
}

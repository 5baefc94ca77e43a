/*
 * Rolls loot at a section change and holds it until enemies die. OnSectionChanged files each bag
 * either under one enemy in dropSetup or in dropOnLastEnemy. OnEnemyDie spills the bags of that
 * enemy where it fell, and OnSectionClean spills the rest at the last recorded death. Both go
 * through ProcessDrop, which turns the items into pickups that are registered with the arena and
 * activated. Bags last for one section, since the next change clears them.
 */
using AbilitySystemNextGen;
using Environment;
using Environment.Arena;
using Services;
using Tolmar.RewardSystem;
using static Level.RewardOnLevel;

namespace Level;

/// <summary>Rolls a section's loot when the section starts, binds each bag to a death, and spills it as pickups.</summary>
public sealed class DropController : Component
{
    public AbilityDrop? prefDrop;
    public GearDrop? prefGearDrop;
    public GearReceiptDrop? prefGearReceiptDrop;

    /// <summary>
    /// Keyed by the node id of the carrier. One enemy holds several bags when several drops choose
    /// it.
    /// </summary>
    private readonly Dictionary<int, List<RewardData>> dropSetup = [];
    private readonly List<RewardData> dropOnLastEnemy = [];
    private Subscription[] _subscriptions = [];
    private ILevelSettings currentLevelSettings = null!;
    /// <summary>
    /// Null until a death is recorded in the current section. Spill needs it to place anything.
    /// </summary>
    private Vector3? lastEnemyDiePosition;

    private static LevelController Arena => Runtime.OnBattle.LevelController;

    /// <summary>The elements whose ability exists and may drop in the running battle.</summary>
    public static T[] FilterAllowedForDrop<T>(IEnumerable<T> elements, Func<T, Ability?> abilityOf) =>
        [.. elements.Where(element => abilityOf(element) is { } ability && ability.dropRules.IsAllowDrop(ability, Arena, Arena.Player()))];

    public static Ability GetAbility(string name) => Runtime.OnBattle.GameObjectsFactory.AbilityInstantiate(name);

    public static void ProcessDrop(Vector3 position, RewardData bag, SectionData section)
    {
        foreach (var item in bag.Items)
        {
            if (item is RewardKey keys)
            {
                DropKeys(position, keys, section);
                continue;
            }

            var order = item is RewardAbility ability
                ? OrderOf(Runtime.OnBattle.GameObjectsFactory.AbilityOriginal(ability.AbilityName))
                : RewardOrder.Resources;
            ProcessDropItem(position, item, section, order, null);
        }
    }

    /// <summary>
    /// With a null onExecute the pickup publishes its own item when collected. DropKeys passes an
    /// action so that single keys stay silent.
    /// </summary>
    public static void ProcessDropItem(Vector3 position, IRewardItem item, SectionData section, RewardOrder order, Action? onExecute)
    {
        var pickup = Create(item, order, section.sectionRoot, position);
        pickup.onExecute = onExecute;
        Arena.RegisterDropOnSection(pickup);
        pickup.Activate();
    }

    protected override void OnEnable()
    {
        var battle = Runtime.EventService.Battle;
        currentLevelSettings = Runtime.LevelSettingsProvider.Current;
        _subscriptions =
        [
            battle.SectionChanged.Subscribe(OnSectionChanged),
            battle.EnemyDie.Subscribe(OnEnemyDie),
            battle.SectionClean.Subscribe(OnSectionClean),
        ];
    }

    protected override void OnDisable() => Array.ForEach(_subscriptions, subscription => subscription.Dispose());

    /// <summary>One pickup for each key; the last one collected pays for them all.</summary>
    private static void DropKeys(Vector3 position, RewardKey keys, SectionData section)
    {
        // Shared by the callbacks of all pickups from this call. With 3 keys the first two
        // collected only raise it, and the third publishes the reward of 3 at once. A value of 0
        // creates no pickup and publishes nothing.
        var collected = 0;
        for (var i = 0; i < keys.Value; i++)
        {
            ProcessDropItem(position, new RewardKey(1), section, RewardOrder.Keys, () =>
            {
                if (++collected == keys.Value)
                {
                    Publish(keys);
                }
            });
        }
    }

    /// <summary>
    /// A blank name picks any enemy at random. Otherwise the pick is among those whose BaseName
    /// matches, whatever the case, and falls back to all of them. The caller passes only a
    /// non-empty array.
    /// </summary>
    private static EnemyActor ChooseCarrier(EnemyActor[] enemies, string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return Rng.Pick(enemies);
        }

        var named = Array.FindAll(enemies, enemy => name.Equals(enemy.BaseName, StringComparison.OrdinalIgnoreCase));
        if (named.Length == 0)
        {
            Log.Error($"No target enemy {name} for drop, use random enemy");
        }

        return Rng.Pick(named.Length > 0 ? named : enemies);
    }

    private void OnSectionChanged(SectionData section)
    {
        lastEnemyDiePosition = null;
        dropSetup.Clear();
        dropOnLastEnemy.Clear();
        var enemies = Arena.GetEnemies(null);
        // Without enemies nothing is rolled at all, not even the loot meant for the end of the
        // section.
        foreach (var drop in enemies.Length > 0 ? section.meta.drops : [])
        {
            var bags = dropOnLastEnemy;
            if (drop.dropTime == GameSettings.LevelSectionDropTime.OnEnemyDie)
            {
                var carrier = ChooseCarrier(enemies, drop.toEnemy).Node.Id;
                // Leaves an existing list in place, so a second drop for the same carrier joins
                // the first.
                dropSetup.TryAdd(carrier, []);
                bags = dropSetup[carrier];
            }

            bags.Add(Roll(drop));
        }
    }

    private RewardData Roll(GameSettings.LevelSectionDrop drop)
    {
        var bag = Runtime.RewardModule.Calculate(drop.rewordIds);
        // Keys are scaled only when the current level is the last open one, and the result is
        // rounded down: 3 keys at a multiplicator of 0.5 leave 1.
        if (bag.KeysCount > 0 && currentLevelSettings.LastOpenWorldIndex == currentLevelSettings.CurrentLevelIndex)
        {
            bag.KeysCount = Maths.FloorToInt(currentLevelSettings.LevelDataToLoad.meta.keyMultiplicator * bag.KeysCount);
        }

        return bag;
    }

    private void OnEnemyDie(EnemyActor enemy)
    {
        // Such a death spills nothing and does not move the spot where the section's final loot
        // falls.
        if (enemy.overrideSilence)
        {
            return;
        }

        lastEnemyDiePosition = enemy.Node.Position.Flat;
        if (dropSetup.TryGetValue(enemy.Node.Id, out var bags))
        {
            Spill(bags, Arena.GetCurrentSectionData()!.Value);
        }
    }

    private void OnSectionClean(SectionData section) => Spill(dropOnLastEnemy, section);

    /// <summary>
    /// Bags without a recorded death have no place to fall and are discarded. Clearing the list
    /// also keeps a repeated event from spilling the same loot twice.
    /// </summary>
    private void Spill(List<RewardData> bags, SectionData section)
    {
        if (lastEnemyDiePosition is { } position)
        {
            bags.ForEach(bag => ProcessDrop(position, bag, section));
        }

        bags.Clear();
    }
}

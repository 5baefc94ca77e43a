/*
 * Gathers the enemy kinds of all worlds into one list and turns ids into definitions. Of builds a
 * definition through EnemyTemplates and shares it under a key made from the id. TasksOf and
 * AttacksOf read such a definition, walking a newly built behaviour tree to find its tasks and
 * abilities.
 */
using AbilitySystemNextGen;
using AI.Actions;
using Content.Kit;
using Enemy;
using Engine.Behaviours;
using Environment;
using Level;

namespace Content.Enemies;

/// <summary>Every enemy of the game, by id.</summary>
public static class Bestiary
{
    /// <summary>The box that breaks after a few hits.</summary>
    public const string Crate = nameof(Crate);

    /// <summary>
    /// Must stay above Kinds, since static initializers run in textual order and Kinds reads this
    /// array.
    /// </summary>
    private static readonly (WorldType World, EnemyKind[] Kinds)[] Worlds =
    [
        (WorldType.Forest, ForestEnemies.Kinds),
        (WorldType.Cemetery, CemeteryEnemies.Kinds),
        (WorldType.Suburb, SuburbEnemies.Kinds),
        (WorldType.Lava, LavaEnemies.Kinds),
        (WorldType.Winter, WinterEnemies.Kinds),
        (WorldType.Aqua, AquaEnemies.Kinds),
        (WorldType.Nightmare, NightmareEnemies.Kinds),
    ];

    /// <summary>
    /// The world is stamped on here, so a value set in a world's own list is overwritten.
    /// </summary>
    public static IReadOnlyList<EnemyKind> Kinds { get; } =
        [.. Worlds.SelectMany(home => home.Kinds.Select(kind => kind with { World = home.World }))];

    public static IEnumerable<EnemyDesignerData> All => Kinds.Select(kind => kind.Id).Append(Crate).Select(Of);

    /// <summary>
    /// The crate has no EnemyKind and is handled before the lookup. Of two kinds with the same id
    /// the first wins, and an unknown id throws.
    /// </summary>
    public static EnemyDesignerData Of(string id) => Assets.Shared($"Enemy.{id}", () => id == Crate
        ? EnemyTemplates.Crate()
        : EnemyTemplates.Define(Kinds.FirstOrDefault(kind => kind.Id == id) ?? throw new KeyNotFoundException($"There is no enemy {id}")));

    public static void Register(Catalog catalog) => catalog.Amend<GameObjects>(objects =>
    {
        objects.additiveColor = Materials.Tint;
        objects.epicEnemyHealthBar = Materials.HealthBar(0xc566ff);
        objects.playerEnemyHealthBar = Materials.HealthBar(0x58b4ff);
    });

    /// <summary>The tasks of a fresh copy of the enemy's tree.</summary>
    public static IEnumerable<TreeTask> TasksOf(EnemyDesignerData enemy) => enemy.ai == null ? [] : Flatten(enemy.ai.Build());

    /// <summary>The abilities that the enemy starts itself, without those they chain to.</summary>
    public static IEnumerable<Ability> AttacksOf(EnemyDesignerData enemy) => TasksOf(enemy)
        .Select(task => (task as BTAttackAction)?.ability ?? (task as BTExecuteAbilityAction)?.nextGenAbility)
        .Concat([enemy.baseAbility, enemy.executeAbilityBeforeDie])
        .OfType<Ability>()
        .DistinctBy(ability => ability.id);

    /// <summary>
    /// Parents come before their children, depth first: a root with children A and B, where A has
    /// child C, yields root, A, C, B.
    /// </summary>
    private static IEnumerable<TreeTask> Flatten(TreeTask task) => task.Children.SelectMany(Flatten).Prepend(task);
}

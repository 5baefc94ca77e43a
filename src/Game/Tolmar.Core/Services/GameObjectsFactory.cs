using AbilitySystemNextGen;
using Enemy;
using Environment;

namespace Services;

/// <summary>Makes the battle's abilities and enemies. Abilities are found by name or id, in any letter case.</summary>
public sealed class GameObjectsFactory
{
    private const int CACHE_SIZE = 2;
    private const int SecondModelVersion = 2;

    // Each template stands under its name and its id, the copies made ahead of it in the one stack under both.
    private readonly Dictionary<string, Ability> originalAbilities = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Stack<Ability>> cachedAbilities = new(StringComparer.OrdinalIgnoreCase);
    private readonly GameSettings settings;
    private readonly ConstantGameSettings constantGameSettings;

    public GameObjectsFactory(GameSettings settings, ConstantGameSettings constantGameSettings)
    {
        this.settings = settings;
        this.constantGameSettings = constantGameSettings;
        foreach (var template in constantGameSettings.gameObjects.runtimeAbilities)
        {
            originalAbilities[template.Name] = originalAbilities[template.id] = template;
            var copies = cachedAbilities[template.Name] = cachedAbilities[template.id] = new Stack<Ability>();
            RefillIfEmpty(template, copies);
        }
    }

    public Ability AbilityOriginal(string name) =>
        originalAbilities.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"Ability {name} not found");

    /// <summary>A copy that belongs to the caller. Copies are made ahead so that a pick in the middle of a fight finds one ready.</summary>
    public Ability AbilityInstantiate(string name)
    {
        var template = AbilityOriginal(name);
        var copies = cachedAbilities[name];
        var copy = copies.Pop();
        RefillIfEmpty(template, copies);
        return copy;
    }

    public Ability AbilityInstantiateWithContext(string name, AbilityContext context) => AbilityOriginal(name).WithInContext(context);

    public Action? AbilityExecute(string name, AbilityContext context, IAbilityEnvironment environment, IAbilityOwner owner) =>
        AbilityOriginal(name).Execute(context, environment, owner);

    /// <summary>The enemy comes switched off; its spawner switches it on.</summary>
    public EnemyActor EnemyInstantiate(
        EnemyDesignerData data, int level, GameSettings.LevelSectionEnemyProgression progression, Vector3 position, int version)
    {
        data.UpdateStats(settings.data);
        var enemy = data.Create(constantGameSettings, version == SecondModelVersion, level);
        enemy.Node.Position = position;
        Prepare(enemy, data);
        ApplyProgression(enemy, progression);
        return enemy;
    }

    /// <summary>Refreshes an enemy that stands in the map already. An obstacle keeps its stats.</summary>
    public void EnemyUpdate(
        EnemyActor enemy, EnemyDesignerData data, int level, GameSettings.LevelSectionEnemyProgression progression, int version)
    {
        data.UpdateStats(settings.data);
        enemy = data.UpdateModel(constantGameSettings, enemy, level, version == SecondModelVersion);
        Prepare(enemy, data);
        if (data.side != Side.DestroyedObstacle)
        {
            ApplyProgression(enemy, progression);
            enemy.element = data.element;
        }
    }

    private static void Prepare(EnemyActor enemy, EnemyDesignerData data)
    {
        enemy.Node.Name = data.Name;
        enemy.Enabled = false;
    }

    private static void ApplyProgression(EnemyActor enemy, GameSettings.LevelSectionEnemyProgression progression)
    {
        ref var stats = ref enemy.Stats.DefaultStats;
        stats.health = (int)(progression.hpMultiplicator * stats.health);
        stats.dps = (int)(progression.damageMultiplicator * stats.dps);
        enemy.Stats.CurrentStats = stats;
    }

    private static void RefillIfEmpty(Ability template, Stack<Ability> copies)
    {
        for (var missing = copies.Count == 0 ? CACHE_SIZE : 0; missing > 0; missing--)
        {
            copies.Push(template.Copy());
        }
    }
}

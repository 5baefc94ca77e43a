using AbilitySystemNextGen;
using Enemy;
using Environment;

namespace Services;

/// <summary>Makes the battle's abilities and enemies. Abilities are found by name or id, in any letter case.</summary>
public sealed class GameObjectsFactory
{
    private const int CACHE_SIZE = 2;
    private const int SecondModelVersion = 2;

    private readonly Dictionary<string, AbilityStock> abilities = new(StringComparer.OrdinalIgnoreCase);
    private readonly GameSettings settings;
    private readonly ConstantGameSettings constantGameSettings;

    public GameObjectsFactory(GameSettings settings, ConstantGameSettings constantGameSettings)
    {
        this.settings = settings;
        this.constantGameSettings = constantGameSettings;
        foreach (var template in constantGameSettings.gameObjects.runtimeAbilities)
        {
            abilities[template.Name] = abilities[template.id] = new AbilityStock(template);
        }
    }

    public Ability AbilityOriginal(string name) => Stock(name).Template;

    /// <summary>A copy that belongs to the caller.</summary>
    public Ability AbilityInstantiate(string name) => Stock(name).Take();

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

    private AbilityStock Stock(string name) => abilities.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"Ability {name} not found");

    /// <summary>Copies of one template, made ahead so that a pick in the middle of a fight finds one ready.</summary>
    private sealed class AbilityStock
    {
        private readonly Stack<Ability> copies = new();

        public AbilityStock(Ability template)
        {
            Template = template;
            RefillIfEmpty();
        }

        public Ability Template { get; }

        public Ability Take()
        {
            var copy = copies.Pop();
            RefillIfEmpty();
            return copy;
        }

        private void RefillIfEmpty()
        {
            for (var missing = copies.Count == 0 ? CACHE_SIZE : 0; missing > 0; missing--)
            {
                copies.Push(Template.Copy());
            }
        }
    }
}

/*
 * Turns one definition into a playing enemy. Create instantiates a template and hands it to
 * UpdateModel, which lays the definition over it: tree, abilities, mass, rank and look, then for
 * V2 the body's sizes, and the stats last. An unset tree or base ability, or an empty material
 * table, leaves what the template has. UpdateStats has to run before UpdateModel to affect that
 * enemy, because StatsFor reads the rows at that moment.
 */
using AbilitySystemNextGen;
using AI;
using Combat;
using Engine.Behaviours;
using Engine.Collision;
using Engine.Navigation;
using Environment;
using Tolmar.Domain;
using Tools;
using static Tools.NavMeshAgentExtensions;

namespace Enemy;

/// <summary>The definition of one kind of enemy. Its name is the enemy's, and picks its rows from the settings.</summary>
public sealed class EnemyDesignerData : Asset
{
    private const float TurnSpeed = 5000;

    public EnemyActor model = null!;
    /// <summary>
    /// Tried first for V2. When it is null, V2 falls back to model but still goes through
    /// SetUpBody.
    /// </summary>
    public EnemyActor? modelV2;
    public Side side;
    public Element element;
    public EnemyHitEffectTemplates.HitEffectType hitEffectType;
    public NavMeshAgentType agentType;
    public float acceleration;
    public float scale = 1;
    public float mass = 3;

    // The body's size before scaling.
    public float radius;
    public float height;

    /// <summary>A tint, used only when its alpha is above 0.</summary>
    public Color additionColor = new(1, 1, 1, 0);

    /// <summary>Materials by the name of the node that draws with them.</summary>
    public Dictionary<string, Material> materialOverride = [];

    public AbilityNextGen? baseAbility;
    public AbilityNextGen? executeAbilityBeforeDie;
    public TreeAsset? ai;
    public IsBoss IsBoss;
    public EnemyDieSpawn.DieSpawnConfig dieSpawnConfig = new();
    public EnemyStats[] stats = [];

    /// <summary>The part of an enemy that is scaled, tinted and squashed.</summary>
    public static Node? FindEnemyModel(Node enemy) =>
        enemy.GetInChildren<Animator>()?.Node
        ?? enemy.GetInChildren<SkinView>()?.Node.Parent
        ?? enemy.Children.FirstOrDefault(child => child.Name.Equals("model", StringComparison.OrdinalIgnoreCase));

    /// <summary>Builds a new enemy, in the current section when a battle is running.</summary>
    public EnemyActor Create(ConstantGameSettings settings, bool isV2, int level)
    {
        var parent = Runtime.InBattleNow ? Runtime.OnBattle.LevelController.GetCurrentSectionData()?.sectionRoot : null;
        var enemy = ((isV2 ? modelV2 : null) ?? model).Instantiate(parent);
        // UpdateModel does not set the element, so an existing enemy passed straight to it keeps
        // the one it has.
        enemy.element = element;
        return UpdateModel(settings, enemy, level, isV2);
    }

    /// <summary>
    /// The order matters: SetupModel may swap the model node, as EnemyDestroyedObstacle does, so
    /// SetUpLook has to come after it, or the scale and materials would go to the node that is
    /// thrown away.
    /// </summary>
    public EnemyActor UpdateModel(ConstantGameSettings settings, EnemyActor enemy, int level, bool isV2)
    {
        var row = StatsFor(level);
        enemy.level = level;
        enemy.BattleSide = side == Side.Enemy ? BattleSide.Enemy : BattleSide.DestroyedObstacle;
        SetUpTree(enemy.Node);
        SetUpAbilities(enemy);
        enemy.Node.Get<ImpactReceiver>()?.mass = mass;
        // Default skips both calls and keeps the template's marks. Boss adds EnemyBoss and removes
        // EnemyEpic, Epic does the reverse, and Simple equals neither, so both are removed.
        if (IsBoss != IsBoss.Default)
        {
            Mark<EnemyBoss>(enemy.Node, IsBoss == IsBoss.Boss);
            Mark<EnemyEpic>(enemy.Node, IsBoss == IsBoss.Epic);
        }

        enemy.Node.Get<EnemyDynamicModel>()?.SetupModel();
        SetUpLook(enemy, settings);
        if (isV2)
        {
            SetUpBody(enemy.Node);
        }

        enemy.SyncSettings(row);
        return enemy;
    }

    /// <summary>Replaces the stats by this enemy's rows of the settings, when there are any.</summary>
    public void UpdateStats(GameSettings.Settings data)
    {
        EnemyStats[] rows =
        [
            .. data.enemies.Where(row => row.name == Name).OrderBy(row => row.level)
                .Select(row => new EnemyStats(row.level, row.health, row.damage, row.attackSpeed, row.movementSpeed, row.missChance)),
        ];
        // With no row of this name the definition's own stats stay, so StatsFor still has
        // something to choose from.
        stats = rows.Length > 0 ? rows : stats;
    }

    /// <summary>The first row at or above the level, else the highest, with its gaps filled from the rows below it.</summary>
    public EnemyStats StatsFor(int level)
    {
        var rows = stats.OrderBy(row => row.level).ToList();
        if (rows.Count == 0)
        {
            throw new InvalidOperationException($"Enemy {Name} has no stats");
        }

        // With rows for levels 1, 5 and 10, level 3 gets row 5, and level 12, above them all, gets
        // row 10.
        var chosen = rows.FirstOrDefault(row => row.level >= level, rows[^1]);
        // Walks down from the chosen row, so the nearest lower value wins. If row 10 lacks health,
        // row 5 has 80 and row 1 has 50, the result is level 10 with health 80. A value that none
        // of these rows has stays unset.
        return rows.Where(row => row.level <= chosen.level).OrderByDescending(row => row.level)
            .Aggregate(chosen, (row, lower) => row.Or(lower));
    }

    private static void Mark<T>(Node node, bool present)
        where T : Component, new()
    {
        if (present)
        {
            node.GetOrAdd<T>();
        }
        else
        {
            node.Get<T>()?.RemoveNow();
        }
    }

    private void SetUpTree(Node node)
    {
        if (ai == null)
        {
            return;
        }

        // Another kind of brain has to go first, or it would stay on the enemy beside the one that
        // runs the tree.
        if (node.Get<BrainAI>() is { } brain and not BehaviorExternalAI)
        {
            brain.RemoveNow();
        }

        node.GetOrAdd<BehaviorExternalAI>();
        node.GetOrAdd<BehaviourTree>().Asset = ai;
    }

    private void SetUpAbilities(EnemyActor enemy)
    {
        if (baseAbility != null)
        {
            enemy.Attacker.attackAbility = baseAbility;
        }

        // Three cases: a set ability is installed, an unset one beside a base ability removes the
        // template's, and with both unset the template keeps its own.
        if (executeAbilityBeforeDie != null)
        {
            enemy.Node.GetOrAdd<EnemyExecuteAbilityBeforeDie>().nextGenAbility = executeAbilityBeforeDie;
        }
        else if (baseAbility != null)
        {
            enemy.Node.Get<EnemyExecuteAbilityBeforeDie>()?.RemoveNow();
        }

        if (dieSpawnConfig.spawn.Count > 0)
        {
            // The config is assigned by reference, so enemies of this kind share the definition's
            // instance.
            enemy.Node.GetOrAdd<EnemyDieSpawn>().config = dieSpawnConfig;
        }
    }

    private void SetUpLook(EnemyActor enemy, ConstantGameSettings settings)
    {
        var figure = FindEnemyModel(enemy.Node);
        // Assigned rather than multiplied, so a repeated update does not compound it.
        figure?.LocalScale = new Vector3(scale);
        if (materialOverride.Count > 0)
        {
            var visuals = figure?.GetAllInChildren<Visual>() ?? throw new InvalidOperationException($"Enemy {Name} has no model to repaint");
            // A visual whose node is not named in the table keeps its material.
            visuals.ForEach(visual => visual.Material = materialOverride.GetValueOrDefault(visual.Node.Name) ?? visual.Material);
        }

        if (additionColor.A > 0)
        {
            enemy.AddTint(settings.gameObjects.additiveColor!, additionColor);
        }
    }

    /// <summary>Only the trigger has the full radius: the solid capsule and the agent have half, so that enemies can crowd.</summary>
    private void SetUpBody(Node node)
    {
        foreach (var capsule in node.GetAll<CapsuleCollider>())
        {
            capsule.Center = new Vector3(0, height / 2, 0);
            // SetUpLook puts the scale on the model's node, so the body's sizes multiply it in
            // themselves. Radius 0.8 with scale 2 gives a trigger of 1.6 and a solid capsule of
            // 0.8, equal to the agent's radius.
            capsule.Radius = radius * scale * (capsule.IsTrigger ? 1 : 0.5f);
            capsule.Height = height * scale;
        }

        if (node.Get<NavAgent>() is { } agent)
        {
            agent.AgentTypeId = GetAgentIdByName(agentType.GetName());
            agent.AreaMask = agentType.GetAreaMask();
            agent.AngularSpeed = TurnSpeed;
            agent.Acceleration = acceleration;
            agent.StoppingDistance = 0;
            agent.Radius = radius * scale / 2;
            agent.Height = height * scale;
            agent.Avoidance = NavAvoidance.High;
            agent.AvoidancePriority = 0;
            agent.AutoBraking = agent.AutoTraverseLinks = agent.AutoRepath = true;
        }
    }
}
